using System.Numerics;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// Moves this object's rect to another anchor and position while the window is wider than tall,
/// and back when it turns portrait again: the menu's "Tap to play" would cover the runner's board
/// in a landscape window, where there is room beside it. Size and pivot stay as built.
/// </summary>
public sealed class LandscapePlacement : Component
{
    public Vector2 landscapeAnchor = new(0.78f, 0f);
    public Vector2 landscapePosition;

    [NotCloned] private Vector2 _portraitAnchor;
    [NotCloned] private Vector2 _portraitPosition;
    [NotCloned] private bool _started;
    [NotCloned] private int _shown = -1;

    public override void Start() => Apply();

    public override void Update() => Apply();

    private void Apply()
    {
        var rect = RectTransform.Of(GameObject);
        if (!_started)
        {
            _started = true;
            _portraitAnchor = rect.AnchorMin;
            _portraitPosition = rect.AnchoredPosition;
        }
        var wide = World.ScreenWidth > World.ScreenHeight ? 1 : 0;
        if (wide == _shown) return;
        _shown = wide;
        var anchor = wide == 1 ? landscapeAnchor : _portraitAnchor;
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.AnchoredPosition = wide == 1 ? landscapePosition : _portraitPosition;
    }
}
