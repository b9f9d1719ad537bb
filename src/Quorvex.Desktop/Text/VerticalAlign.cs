namespace Quorvex.Desktop.Text;

/// <summary>Where the block of lines sits within the text rectangle's height.</summary>
public enum VerticalAlign
{
    Top = 0,
    Middle = 1,
    Bottom = 2,
}
