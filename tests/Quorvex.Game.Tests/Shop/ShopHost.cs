/*
 * Boots the main screen, opens the shop over it and hands tests the live page, with helpers that
 * reach rows by item code and their parts by child name. Purchases go through Tap, which turns an
 * object's screen rectangle into a touch, so layout and input are exercised along with the page
 * logic. The host owns the booted game and must be disposed.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Tests.MainScreen;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Shop;

/// <summary>A booted game with the shop page open, and taps on its rows through the real input.</summary>
internal sealed class ShopHost : IDisposable
{
    public ShopHost()
    {
        Main = new MainScreenHost();
        Modules.OpenPage(Modules.containShopItem, nameof(Modules.containShopItem));
        Main.Host.StepFrames(2);
        Page = Modules.containShopItem!.Transform.Find("MainCamera")!.GameObject.GetComponent<PageShopItems>()!;
    }

    public MainScreenHost Main { get; }

    public PageShopItems Page { get; }

    /// <summary>
    /// Single throws if no row or more than one row has the code, so a broken row list fails here.
    /// </summary>
    public BuyItemController BuyRow(int code) => Page.listBuyItems.Single(r => r.codeItem == code);

    public UpgradesController UpgradeRow(int code) => Page.listUpgrades.Single(r => r.codeItem == code);

    public static ButtonDownItem Expander(Component row) =>
        row.Transform.Find("AllElements")!.Find("ButDown")!.GameObject.GetComponent<ButtonDownItem>()!;

    /// <summary>Taps the buy button of a row where it shows on the screen.</summary>
    public void TapBuy(Component row) => Tap(Modules.GetChildObject(row.GameObject, "ButtonBuy")!.Transform.Find("Face")!.GameObject);

    public void Tap(SceneObject obj)
    {
        // A rectangle of 100 by 40 with its corner at (20, 10) is tapped at (70, 30).
        var rect = RectTransform.Of(obj).ScreenRect;
        Main.Host.Input.Tap(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
    }

    public static int Price(Component row) => Modules.IntParseFast(Modules.GetChildObject(row.GameObject, "TextCost")!.GetComponent<Label>()!.Text);

    public static Label NoteOf(Component row) => Modules.GetChildObject(row.GameObject, "TextNote")!.GetComponent<Label>()!;

    /// <summary>
    /// The resting note colour lives in the row's button component: the buy button is tried first,
    /// then the upgrade button.
    /// </summary>
    public static Color4 NormalNote(Component row) => row.GameObject.GetComponentInChildren<ButtonBuyItem>() is { } b
        ? b.originColorNote
        : row.GameObject.GetComponentInChildren<ButtonUpgradesItem>()!.originColorNote;

    public void Dispose() => Main.Dispose();
}
