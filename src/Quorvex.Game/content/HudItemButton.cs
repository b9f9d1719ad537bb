using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>
/// Older name of the in-run item button, still read by a few callers: forwards a press to the
/// <see cref="ButtonItemBuy"/> on the same object, which does the work.
/// </summary>
public sealed class HudItemButton : Component
{
    /// <summary>"headStart" or "scoreBooster", kept equal to the button's own.</summary>
    public string codeItem = "";

    public void ClickButton() => GetComponent<ButtonItemBuy>()?.ClickButton();
}
