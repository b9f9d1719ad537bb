namespace Quorvex.Platform.Ui;

/// <summary>Which of a language's two fonts a label uses (the renderer maps slot and language to a face).</summary>
public enum FontSlot
{
    A,
    B,
}
