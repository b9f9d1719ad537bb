using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>The worn power-up models, one template each, kept under an inactive holder.</summary>
public sealed record PowerUpModelSet(SceneObject Holder, SceneObject ShoeLeft, SceneObject ShoeRight, SceneObject Magnet, SceneObject Rocket, SceneObject Cable);
