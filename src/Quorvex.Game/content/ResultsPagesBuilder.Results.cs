/*
 * Builds the results page as a switched-off object tree and fills a PageAchievement controller
 * with the widgets it updates. BuildResultsPage makes the root, camera and canvas first, because
 * the controller sits on the camera object and the later steps hang their widgets on the canvas.
 * BuildScoreCard, BuildBoard and BuildButtons then each receive that controller, and the score
 * card and buttons bind clicks to its methods by name. Whatever text must change at run time is
 * reached through the controller's fields, so a new label needs both a place here and a field
 * there.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;
using static Quorvex.Game.Content.MainUiStyle;

namespace Quorvex.Game.Content;

// The results page: totals, the run's numbers with the double-coins offer, the preview corner, the rankings and the buttons.
internal static partial class ResultsPagesBuilder
{
    /// <summary>
    /// The score card starts 74 below the top edge and is 214 tall, so it ends at 288; starting at
    /// -300 leaves a gap of 12.
    /// </summary>
    private const float BoardTop = -300f;
    /// <summary>
    /// The bottom buttons stand at 20 and are 84 tall, so they end at 104; 124 leaves 20 above
    /// them.
    /// </summary>
    private const float BoardBottom = 124f;

    private static SceneObject BuildResultsPage(World world)
    {
        // The camera looks straight ahead from 1.56 to the hero's right, which puts the hero left
        // of centre, beside the score card at x = 100. The downward pitch of 17.6 degrees aims the
        // view below the stand, which lifts the preview into the upper part of the screen.
        var root = PageRoot(world, "ContainAchievement", ResultsHeroPoint, new Vector3(1.56f, 2.5f, -13.8f), new Vector3(17.6f, 0f, 0f),
            out var mainCamera, out var canvas);
        var page = mainCamera.AddComponent<PageAchievement>();
        page.pointShowHero = ResultsHeroPoint;
        page.scaleShowHero = Vector3.One;
        Podium(world, root, ResultsHeroPoint, 1.5f, ground: false);

        // Darkens the sky under the rankings so the rows read. The page is one centred column, so a
        // landscape window keeps the preview beside the score card.
        var shade = Place(world, "Shade", canvas, BottomCentre, Vector2.Zero, new Vector2(480f, 560f)).AddComponent<Image>();
        shade.Sprite = world.Ui.Sprites.RadialGradient(128);
        shade.Color = new Color4(0.05f, 0.08f, 0.2f, 0.55f);
        // Keeps this purely decorative image out of pointer hits.
        shade.RaycastTarget = false;

        page.textCoin = Pill(world, "PanelCoins", canvas, TopCentre, new Vector2(-138f, -18f), new Vector2(160f, 42f), UiIcon.Coin, Gold, out _);
        page.textKey = Pill(world, "PanelKeys", canvas, TopCentre, new Vector2(26f, -18f), new Vector2(132f, 42f), UiIcon.Key, Color4.White, out _);

        BuildScoreCard(world, canvas, page);
        BuildBoard(world, canvas, page);
        BuildButtons(world, canvas, page);
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Rows are stacked from the card's top: score text 10 to 40, large number 40 to 98, coin row
    /// 102 to 146. The button is measured from the bottom, 12 to 58, which is 156 to 202 from the
    /// top, so a taller card widens only the gap above it.
    /// </summary>
    private static void BuildScoreCard(World world, SceneObject canvas, PageAchievement page)
    {
        var card = Place(world, "PanelScore", canvas, TopCentre, new Vector2(100f, -74f), new Vector2(252f, 214f));
        Rounded(world, card, Panel, 28);
        page.textScore = FitText(world, Place(world, "TextScore", card, TopCentre, new Vector2(0f, -10f), new Vector2(220f, 30f)), 24f, Pale);
        var score = Text(world, Place(world, "TextHighScore", card, TopCentre, new Vector2(0f, -40f), new Vector2(232f, 58f)), "0", 46f,
            Color4.White);
        score.GameObject.AddComponent<EffectUpScore>();
        page.textHighScore = score;

        var coinRow = Place(world, "PanelCoinRun", card, TopCentre, new Vector2(0f, -102f), new Vector2(232f, 44f));
        Rounded(world, coinRow, PanelLight, 22);
        Icon(world, coinRow, "IconCoin", UiIcon.Coin, new Vector2(-90f, 0f), 36f, Gold);
        var coins = Text(world, Place(world, "TextHighCoin", coinRow, Centre, new Vector2(16f, 0f), new Vector2(180f, 44f)), "0", 32f, Gold);
        coins.GameObject.AddComponent<EffectUpScore>();
        page.textHighCoin = coins;

        // The returned face carries both the Button and the Image, so the page can reach the
        // control and its colour separately.
        var face = RaisedButton(world, "ButtonDoubleCoin", card, BottomCentre, new Vector2(0f, 12f), new Vector2(214f, 46f), Color4.White,
            new Color4(0.55f, 0.6f, 0.7f), 23, page, nameof(PageAchievement.Coins));
        page.doubleCoin = face.GetComponent<Button>();
        page.imageDoubleCoin = face.GetComponent<Image>();
        Icon(world, face, "IconVideo", UiIcon.Play, new Vector2(-78f, 0f), 26f, new Color4(0.1f, 0.46f, 0.17f));
        var label = PlainText(world, Place(world, "TextDoubleCoin", face, Centre, new Vector2(14f, 0f), new Vector2(160f, 40f)), "", 24f,
            Color4.Black, UiAlignment.MiddleCenter);
        label.AutoSize = true;
        label.MinFontSize = 10f;
        label.MaxFontSize = 24f;
        page.textDoubleCoin = label;
    }

    /// <summary>
    /// Play spans -98 to 98 and the side buttons begin at 112 either way, leaving gaps of 14.
    /// </summary>
    private static void BuildButtons(World world, SceneObject canvas, PageAchievement page)
    {
        var home = RaisedButton(world, "ButtonHome", canvas, BottomCentre, new Vector2(-160f, 20f), new Vector2(96f, 84f), Blue, BlueDark, 22, page,
            nameof(PageAchievement.ButtonGoHomeClick));
        Icon(world, home, "Icon", UiIcon.Home, Vector2.Zero, 48f, Color4.White);

        var play = RaisedButton(world, "ButtonPlay", canvas, BottomCentre, new Vector2(0f, 20f), new Vector2(196f, 84f), Green, GreenDark, 24, page,
            nameof(PageAchievement.ButtonPlayClick));
        Icon(world, play, "Icon", UiIcon.Play, new Vector2(-62f, 0f), 44f, Color4.White);
        page.textPlay = FitText(world, Place(world, "TextPlay", play, Centre, new Vector2(22f, 0f), new Vector2(120f, 50f)), 36f, Color4.White);

        var shop = RaisedButton(world, "ButtonShop", canvas, BottomCentre, new Vector2(160f, 20f), new Vector2(96f, 84f), Orange, OrangeDark, 22, page,
            nameof(PageAchievement.ButtonShopClick));
        Icon(world, shop, "Icon", UiIcon.Cart, Vector2.Zero, 48f, Color4.White);
    }
}
