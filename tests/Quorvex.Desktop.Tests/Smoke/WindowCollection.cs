namespace Quorvex.Desktop.Tests.Smoke;

/// <summary>
/// The tests that start the real window, one at a time: each starts its own virtual display, and
/// xvfb-run's free-display search is not safe against another one starting at the same moment.
/// </summary>
[CollectionDefinition("Window", DisableParallelization = true)]
public sealed class WindowCollection;
