/*
 * Four directions numbered 0 to 3, counter-clockwise from Right, the default.
 */
namespace Quorvex.Platform.Ui;

public enum ArrowDirection
{
    Right,
    Up,
    Left,
    Down,
}
