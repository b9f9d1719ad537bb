using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// A label whose background grows with its text: the background (this object) is
/// <see cref="widthStart"/> plus <see cref="widthPerUnit"/> for each character wide, and the label
/// keeps the margin it had beside the background at start. Full-width characters (Chinese,
/// Japanese, Korean) count as two, as they take about twice the room of a letter; the background
/// never grows past <see cref="widthMax"/>, where the label's own auto size takes over.
/// </summary>
public sealed class AutoScaleUILabel : Component
{
    public Label? textLabel;
    public float widthStart = 60f;
    public float widthPerUnit = 14f;
    /// <summary>Widest the background may grow (the canvas less its margins).</summary>
    public float widthMax = 460f;

    [NotCloned] private float _deltaWidth;
    [NotCloned] private bool _started;
    [NotCloned] private int _textVersion = -1;

    public override void Start() => Begin();

    public override void Update() => Refit();

    /// <summary>Grows the background to the label's current text now (a page applies its texts, then calls this).</summary>
    public void Refit()
    {
        if (textLabel is null || textLabel.IsDestroyed) return;
        Begin();
        if (textLabel.TextVersion == _textVersion) return;
        _textVersion = textLabel.TextVersion;
        var background = RectTransform.Of(GameObject);
        var width = Math.Clamp(widthStart + Units(textLabel.PlainText) * widthPerUnit, widthStart, Math.Max(widthStart, widthMax));
        background.SizeDelta = new System.Numerics.Vector2(width, background.SizeDelta.Y);
        var label = textLabel.RectTransform;
        label.SizeDelta = new System.Numerics.Vector2(Math.Max(1f, width - _deltaWidth), label.SizeDelta.Y);
    }

    private void Begin()
    {
        if (_started || textLabel is null) return;
        _started = true;
        _deltaWidth = RectTransform.Of(GameObject).SizeDelta.X - textLabel.RectTransform.SizeDelta.X;
    }

    /// <summary>Width of a text in character units: full-width characters count as two, line breaks not at all.</summary>
    public static int Units(string text)
    {
        var units = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '\n' || c == '\r') continue;
            units += c >= '\u2E80' && c < '\uFF60' || c >= '\uAC00' && c < '\uD7B0' ? 2 : 1;
        }
        return units;
    }
}
