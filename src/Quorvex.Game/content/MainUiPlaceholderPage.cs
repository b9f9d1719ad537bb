using System.Globalization;
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>
/// Stands in for a page that is not built yet: shows the run's score and coins with "home" and
/// "play" buttons, so a run that ends still leads back to the menu.
/// </summary>
public sealed class MainUiPlaceholderPage : Component, IPageController, IContinuePage
{
    /// <summary>The page root this controller shows and hides.</summary>
    public SceneObject? containPage;
    public Label? textScore;
    public Label? textCoin;
    public string namePage = "";

    public void CallStart()
    {
        Modules.MissingOnce("page " + namePage);
        if (textScore is not null) textScore.Text = MathUtil.RoundToInt(Modules.scorePlayer).ToString(CultureInfo.InvariantCulture);
        if (textCoin is not null) textCoin.Text = Modules.coinPlayer.ToString(CultureInfo.InvariantCulture);
    }

    public void ButtonHomeClick() => Leave(false);

    public void ButtonPlayClick() => Leave(true);

    public void Continue() => ButtonPlayClick();

    private void Leave(bool play)
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        var main = Modules.pageMainGame;
        if (main is null || main.IsDestroyed)
        {
            Modules.MissingOnce("main screen (PageMainGame)");
            return;
        }
        containPage?.SetActive(false);
        Modules.containMainGame?.SetActive(true);
        Modules.autoTapPlay = play;
        main.ResetGame();
    }
}
