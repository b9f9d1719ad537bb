using Quorvex.Game.Ui;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Core;

/// <summary>Labels that name no language are drawn in the player's current one.</summary>
public sealed class CurrentLanguageFonts : ILabelFontResolver
{
    public int CurrentLanguageIndex => AllLanguages.CurrentIndex;
}
