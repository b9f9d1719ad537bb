using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Core;

/// <summary>The "Loading" text, cycling through one, two, three and no dots.</summary>
public sealed class TextLoading : Component
{
    private static readonly string[] s_dots = ["", ".", "..", "..."];

    public Label? textLoading;
    public string originText = "Loading";
    public int numDots;

    // The four texts of the current language, built when the language changes rather than every second.
    [NotCloned] private readonly string[] _texts = new string[4];
    [NotCloned] private string? _textsOf;
    [NotCloned] private Action? _update;

    public void CallStart()
    {
        originText = AllLanguages.Text(AllLanguages.topLoading);
        if (textLoading is not null) AllLanguages.ApplyFont(textLoading, FontSlot.A);
        if (!string.Equals(_textsOf, originText, StringComparison.Ordinal))
        {
            _textsOf = originText;
            for (var i = 0; i < _texts.Length; i++) _texts[i] = originText + s_dots[i];
        }
        CancelInvoke(nameof(UpdateText));
        numDots = 0;
        Invoke(_update ??= UpdateText, 0.25f);
    }

    private void UpdateText()
    {
        numDots++;
        if (numDots >= 4) numDots = 0;
        if (textLoading is not null) textLoading.Text = _texts[numDots] ?? originText;
        Invoke(_update ??= UpdateText, 1f);
    }
}
