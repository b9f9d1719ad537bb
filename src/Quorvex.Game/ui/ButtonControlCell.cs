using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

/// <summary>A key or pad button cell of the controls list; a press starts waiting for the new one.</summary>
public sealed class ButtonControlCell : Component
{
    public int indexAction;
    public bool pad;
    public MessageControls? controls;

    public void ClickButton() => controls?.ChooseCell(indexAction, pad);
}
