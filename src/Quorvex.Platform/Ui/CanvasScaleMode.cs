namespace Quorvex.Platform.Ui;

/// <summary>How a canvas maps its reference resolution onto the window.</summary>
public enum CanvasScaleMode
{
    /// <summary>The smaller of the two ratios: the whole reference rect stays visible, the canvas grows along the other axis.</summary>
    Expand,

    /// <summary>The larger ratio: the reference rect fills the window and is cropped along one axis.</summary>
    Shrink,

    /// <summary>Blend of width (0) and height (1) matching, geometric as usual for canvas scalers.</summary>
    MatchWidthOrHeight,
}
