using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Core;

/// <summary>The "Loading" text, cycling through one, two, three and no dots.</summary>
public sealed partial class TextLoading : Component
{
    private static readonly string[] s_dots = ["", ".", "..", "..."];

    public Label? textLoading;
    public string originText = "Loading";
    public int numDots;

    // The four texts of the current language, shared by every loading text and built when the language
    // changes rather than every second.
    private static readonly string[] s_texts = new string[4];
    private static string? s_textsOf;

    /// <summary>Builds the texts for the current language, if not yet done; the menu calls it so a page opening builds none.</summary>
    public static void PrepareTexts()
    {
        var origin = AllLanguages.Text(AllLanguages.topLoading);
        if (string.Equals(s_textsOf, origin, StringComparison.Ordinal)) return;
        s_textsOf = origin;
        for (var i = 0; i < s_texts.Length; i++) s_texts[i] = origin + s_dots[i];
    }

    public void CallStart()
    {
        PrepareTexts();
        originText = s_textsOf!;
        if (textLoading is not null) AllLanguages.ApplyFont(textLoading, FontSlot.A);
        CancelInvoke(nameof(UpdateText));
        numDots = 0;
        InvokeUpdateText(0.25f);
    }

    /// <summary>Stops the dots and shows a fixed text in their place (a board that cannot load).</summary>
    public void ShowFixed(IReadOnlyList<string> key)
    {
        CancelInvoke(nameof(UpdateText));
        if (textLoading is null) return;
        AllLanguages.Apply(textLoading, key, FontSlot.A);
    }

    [TimedCall]
    private void UpdateText()
    {
        numDots++;
        if (numDots >= 4) numDots = 0;
        if (textLoading is not null) textLoading.Text = s_texts[numDots] ?? originText;
        InvokeUpdateText(1f);
    }
}
