using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Ui;

/// <summary>A sprite (or a plain colour when it has none) drawn over the object's rect.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;
    private int _fillOrigin;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>Start edge of the fill; see <see cref="Ui.FillMethod"/> for the values.</summary>
    public int FillOrigin
    {
        get => _fillOrigin;
        set => _fillOrigin = value < 0 ? 0 : value > 3 ? 3 : value;
    }

    /// <summary>Radial fills sweep clockwise when true.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Shown part, 0 to 1 (clamped; NaN reads as 0).</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : MathUtil.Clamp01(value);
    }

    /// <summary>Fits the sprite inside the rect without stretching it (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The rect actually covered, in the object's own space (narrower than the rect when preserving aspect).</summary>
    public Rect GetDrawRect()
    {
        var rect = RectTransform.Rect;
        return FitToSprite(rect, RectTransform.Pivot);
    }

    /// <summary>Sizes the rect to the sprite's pixel size (one canvas unit per pixel).</summary>
    public void SetNativeSize()
    {
        if (Sprite is null) return;
        var rt = RectTransform;
        rt.AnchorMax = rt.AnchorMin;
        rt.SizeDelta = new Vector2(Sprite.Rect.Width, Sprite.Rect.Height);
    }

    internal Rect FitToSprite(in Rect rect, Vector2 pivot)
    {
        if (!PreserveAspect || Sprite is null || Type == ImageType.Sliced) return rect;
        if (rect.Width <= 0f || rect.Height <= 0f || Sprite.Rect.Width <= 0f || Sprite.Rect.Height <= 0f) return rect;
        var spriteAspect = Sprite.Rect.Width / Sprite.Rect.Height;
        var rectAspect = rect.Width / rect.Height;
        if (spriteAspect > rectAspect)
        {
            var height = rect.Width / spriteAspect;
            return new Rect(rect.X, rect.Y + (rect.Height - height) * pivot.Y, rect.Width, height);
        }
        var width = rect.Height * spriteAspect;
        return new Rect(rect.X + (rect.Width - width) * pivot.X, rect.Y, width, rect.Height);
    }
}
