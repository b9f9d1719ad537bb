namespace Quorvex.Game.Core;

// The free hoverboard and free keys dialogs.
public sealed partial class PageMainGame
{
    public void ButtonSkisMenuClick() => NotBuiltYet("free hoverboard dialog (getSkisBox)");

    public void ButtonKeyMenuClick() => NotBuiltYet("free keys dialog (getKeysBox)");
}
