using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

/// <summary>Marks a copy kept by <see cref="CopyPool"/> and hands it back after a delay when asked.</summary>
public sealed class PooledCopy : Component
{
    /// <summary>The template the copy was made from.</summary>
    public SceneObject? template;

    [NotCloned] private float _returnAt;
    [NotCloned] private bool _returnPending;

    /// <summary>Back to the pool after <paramref name="seconds"/> of game time, as a timed destroy would.</summary>
    public void ReturnAfter(float seconds)
    {
        _returnAt = Time.Time + MathF.Max(0f, seconds);
        _returnPending = true;
    }

    internal void CancelReturn() => _returnPending = false;

    public override void Update()
    {
        if (!_returnPending || Time.Time < _returnAt) return;
        _returnPending = false;
        CopyPool.ReturnOrDestroy(GameObject);
    }
}
