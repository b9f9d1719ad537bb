namespace Quorvex.Game.Tests.Hosting;

/// <summary>The game keeps its state in statics, so tests that run it never run in parallel.</summary>
[CollectionDefinition("Modules", DisableParallelization = true)]
public sealed class ModulesCollection;
