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

    public void CallStart()
    {
        originText = AllLanguages.Text(AllLanguages.topLoading);
        if (textLoading is not null) AllLanguages.ApplyFont(textLoading, FontSlot.A);
        CancelInvoke(nameof(UpdateText));
        numDots = 0;
        Invoke(UpdateText, 0.25f);
    }

    private void UpdateText()
    {
        numDots++;
        if (numDots >= 4) numDots = 0;
        if (textLoading is not null) textLoading.Text = originText + s_dots[numDots];
        Invoke(UpdateText, 1f);
    }
}
