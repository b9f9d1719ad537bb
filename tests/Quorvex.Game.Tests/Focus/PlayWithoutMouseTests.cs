using Quorvex.Game.Core;
using Quorvex.Game.Tests.MainScreen;
using Quorvex.Game.Ui;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;
using Xunit.Abstractions;

namespace Quorvex.Game.Tests.Focus;

[Collection("Modules")]
public sealed class PlayWithoutMouseTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_whole_loop_is_played_with_keys_or_pad_buttons_only(bool pad)
    {
        using var m = new MainScreenHost();
        var host = m.Host;
        var drive = new FocusDriver(host, pad);
        Modules.totalCoin = 100000;
        Modules.totalKey = 20;
        try
        {
            Assert.Equal("TapToPlayArea", drive.Focus.Current?.Name);

            // Shop: buy a board, open an upgrade row, buy a level.
            drive.Activate(Named(m, "ButtonShop"));
            host.StepFrames(20);
            Assert.True(Modules.containShopItem!.ActiveSelf);
            var shop = Modules.containShopItem.Transform.Find("MainCamera")!.GameObject.GetComponent<PageShopItems>()!;
            var boards = Modules.totalSkis;
            drive.Activate(Modules.GetChildObject(shop.listBuyItems.Single(r => r.codeItem == BuyItemController.codeHoverboard).GameObject, "ButtonBuy")!);
            Assert.Equal(boards + 1, Modules.totalSkis);

            drive.Press(GameKey.TabNext);
            Assert.True(shop.panelUpgrades!.ActiveSelf);
            var upgrade = shop.listUpgrades[^1];
            var level = UpgradesController.GetLevel(upgrade.codeItem);
            drive.Activate(upgrade.Transform.Find("AllElements")!.Find("ButDown")!.GameObject);
            host.StepSeconds(0.5f);
            drive.Activate(Modules.GetChildObject(upgrade.GameObject, "ButtonBuy")!);
            Assert.Equal(level + 1, UpgradesController.GetLevel(upgrade.codeItem));
            drive.Press(GameKey.Back);
            Assert.False(Modules.containShopItem.ActiveSelf);
        }
        finally
        {
            output.WriteLine(drive.Trail);
        }
    }

    private static SceneObject Named(MainScreenHost m, string name) => m.World.FindObject(name) ?? throw new InvalidOperationException("no " + name);
}
