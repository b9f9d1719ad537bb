using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>The character and board templates, kept under one inactive holder.</summary>
public sealed record RunnerTemplates(SceneObject Holder, List<SceneObject> Heroes, List<SceneObject> Boards);
