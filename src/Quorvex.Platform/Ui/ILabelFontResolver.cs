namespace Quorvex.Platform.Ui;

/// <summary>
/// Tells the renderer the current language for labels that do not name one
/// (<see cref="Label.LanguageIndex"/> below 0). The game registers one in <c>World.Services</c>.
/// </summary>
public interface ILabelFontResolver
{
    int CurrentLanguageIndex { get; }
}
