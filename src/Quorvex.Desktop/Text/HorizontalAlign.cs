namespace Quorvex.Desktop.Text;

/// <summary>Where each line sits across the text rectangle.</summary>
public enum HorizontalAlign
{
    Left = 0,
    Center = 1,
    Right = 2,
}
