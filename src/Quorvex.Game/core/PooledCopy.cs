using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

/// <summary>Marks a copy kept by <see cref="CopyPool"/> and hands it back after a delay when asked.</summary>
public sealed partial class PooledCopy : Component
{
    /// <summary>The template the copy was made from.</summary>
    public SceneObject? template;

    /// <summary>
    /// Back to the pool after <paramref name="seconds"/> of game time, as a timed destroy would; the
    /// time runs on even while the copy's parent is hidden.
    /// </summary>
    public void ReturnAfter(float seconds)
    {
        CancelReturn();
        InvokeReturnNow(MathF.Max(0f, seconds));
    }

    internal void CancelReturn() => CancelInvoke(nameof(ReturnNow));

    [TimedCall]
    private void ReturnNow() => CopyPool.ReturnOrDestroy(GameObject);
}
