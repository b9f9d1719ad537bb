/*
 * Per-axis choice that a ContentSizeFitter stores and returns from Fit.
 */
namespace Quorvex.Platform.Ui;

public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}
