using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>The two looks of a button: usable, or greyed out and not pressable.</summary>
public sealed class ButtonStatus : Component
{
    public Image? myBackground;
    public Label? myText;
    public Image? myIcon;
    public Color4 enableColorBackground = Color4.White;
    public Color4 disableColorBackground = new(0.55f, 0.55f, 0.58f, 1f);
    public Color4 enableColorText = Color4.White;
    public Color4 disableColorText = new(0.8f, 0.8f, 0.82f, 1f);
    /// <summary>The darker base under a raised button's face (may be absent), so a greyed face does not sit on a coloured edge.</summary>
    public Image? myDepth;
    public Color4 enableColorDepth = Color4.White;
    public Color4 disableColorDepth = new(0.3f, 0.3f, 0.34f, 1f);

    public void Enable() => Apply(true, enableColorBackground, enableColorText, enableColorDepth);

    public void Disable() => Apply(false, disableColorBackground, disableColorText, disableColorDepth);

    private void Apply(bool interactable, Color4 background, Color4 text, Color4 depth)
    {
        if (myDepth is not null) myDepth.Color = depth;
        var button = GetComponent<Button>();
        if (button is not null) button.Interactable = interactable;
        if (myBackground is not null) myBackground.Color = background;
        if (myText is not null) myText.Color = text;
        if (myIcon is not null) myIcon.Color = text;
    }
}
