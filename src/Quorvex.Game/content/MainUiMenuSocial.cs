using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;
using static Quorvex.Game.Content.MainUiStyle;

namespace Quorvex.Game.Content;

/// <summary>The menu's sharing buttons: share and invite on the sides, and the recorder's column under the settings.</summary>
internal static class MainUiMenuSocial
{
    private static readonly Color4 Red = new(0.93f, 0.27f, 0.3f);
    private static readonly Color4 RedDark = new(0.55f, 0.1f, 0.14f);

    public static void BuildSideButtons(World world, SceneObject menu, PageMainGame page)
    {
        // The two side buttons mirror each other: anchors at x 0 and 1 with offsets 22 and -22,
        // both 90 below the middle.
        MainUiMenu.SideButton(world, menu, page, "ButtonShareFacebook", new Vector2(0f, 0.5f), new Vector2(22f, -90f), UiIcon.Share,
            Blue, BlueDark, nameof(PageMainGame.ButtonShareFacebook), out var share);
        LocalizedLabel.Apply(share!, AllLanguages.menuShare, FontSlot.A);
        MainUiMenu.SideButton(world, menu, page, "ButtonInviteFacebook", new Vector2(1f, 0.5f), new Vector2(-22f, -90f), UiIcon.Invite,
            Green, GreenDark, nameof(PageMainGame.ButtonInviteFacebook), out var invite);
        LocalizedLabel.Apply(invite!, AllLanguages.menuInvite, FontSlot.A);
    }

    /// <summary>Record, stop and share-video, shown only where the recorder can record.</summary>
    public static void BuildRecordButtons(World world, SceneObject menu, PageMainGame page)
    {
        // Small enough to sit between the settings button and the side column in a landscape window too.
        var column = Place(world, "ContainRecord", menu, TopRight, new Vector2(-15f, -76f), new Vector2(44f, 144f));
        var shown = menu.AddComponent<RecorderButtonsShown>();
        shown.containRecord = column;

        var record = RaisedButton(world, "ButtonRecord", column, TopCentre, Vector2.Zero, new Vector2(44f, 44f), Red, RedDark, 14, page,
            nameof(PageMainGame.ButtonRecord));
        page.imgRecordIcon = Icon(world, record, "Icon", UiIcon.Record, Vector2.Zero, 26f, page.colorRecordStop);

        var stop = RaisedButton(world, "ButtonStopRecord", column, TopCentre, new Vector2(0f, -50f), new Vector2(44f, 44f), Purple, PurpleDark,
            14, page, nameof(PageMainGame.ButtonStopRecord));
        Icon(world, stop, "Icon", UiIcon.Stop, Vector2.Zero, 22f, Color4.White);

        var video = RaisedButton(world, "ButtonUploadVideo", column, TopCentre, new Vector2(0f, -100f), new Vector2(44f, 44f), Orange,
            OrangeDark, 14, page, nameof(PageMainGame.ButtonUploadVideo));
        var status = video.AddComponent<ButtonStatus>();
        status.myBackground = video.GetComponent<Image>();
        status.myIcon = Icon(world, video, "Icon", UiIcon.Video, Vector2.Zero, 26f, Color4.White);
        status.enableColorBackground = Orange;
        status.disableColorBackground = new Color4(0.45f, 0.45f, 0.5f);
        status.myDepth = video.Transform.Parent!.Find("Base")!.GameObject.GetComponent<Image>();
        status.enableColorDepth = OrangeDark;
        status.disableColorDepth = new Color4(0.27f, 0.27f, 0.31f);
        // The status draws the greyed look itself; the button's own half-clear tint would show the base through it.
        video.GetComponent<Button>()!.DisabledColor = Color4.White;
        page.butShareVideo = video;
        shown.butShareVideo = video;
    }
}
