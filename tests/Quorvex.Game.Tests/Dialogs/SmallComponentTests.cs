/*
 * Groups tests of four small scene and interface components: the speed line rotation, the board
 * carried by the runner, the enabled and disabled look of a button, and the text gradient. Each
 * test builds just the objects its component needs, and they share only the GameFixture world.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Dialogs;

[Collection("Modules")]
public sealed class SmallComponentTests
{
    private readonly GameFixture _f = new();

    /// <summary>
    /// A square window and wider ones all give -110 degrees; the upright 540 by 960 window turns 25
    /// degrees further, to -135.
    /// </summary>
    [Theory]
    [InlineData(540, 960, -135f)]
    [InlineData(800, 800, -110f)]
    [InlineData(1280, 720, -110f)]
    [InlineData(2560, 720, -110f)]
    public void Speed_lines_turn_by_the_window_shape(int width, int height, float yaw)
    {
        _f.World.ScreenWidth = width;
        _f.World.ScreenHeight = height;
        var lines = _f.Object("SpeedLines").AddComponent<RotateParticleSpeed>();

        _f.Frames(1);

        Assert.Equal(yaw, RotateParticleSpeed.AngleFor(width, height, 15f));
        var forward = lines.Transform.Forward;
        // The yaw is worked out from the forward vector, which proves the object was really
        // turned. Atan2 returns -180 to 180 degrees, so the result can be compared with the
        // negative angles directly.
        Assert.Equal(yaw, MathF.Atan2(forward.X, forward.Z) / MathUtil.Deg2Rad, 2);
    }

    [Fact]
    public void The_runner_carries_a_board_only_while_boards_are_owned_and_none_is_ridden()
    {
        var bone = _f.Object("BoneSkis");
        var carried = _f.Object("CarriedBoard");
        var check = _f.Object("Runner").AddComponent<CheckUseSkis>();
        check.boneControllSkis = bone.Transform;
        check.meshShowSkis = carried;
        var shown = new List<bool>();

        Modules.totalSkis = 2;
        _f.Frames(3);
        shown.Add(carried.ActiveSelf);
        // A child under the bone is what counts as a ridden board, so adding one hides the carried
        // board and destroying it brings that back.
        var ridden = _f.Object("Board", bone);
        _f.Frames(3);
        shown.Add(carried.ActiveSelf);
        SceneObject.Destroy(ridden);
        _f.Frames(3);
        shown.Add(carried.ActiveSelf);
        // With the bone empty again, the count of 0 is the only thing left that can hide the
        // board.
        Modules.totalSkis = 0;
        _f.Frames(3);
        shown.Add(carried.ActiveSelf);

        Assert.Equal([true, false, true, false], shown);
    }

    [Fact]
    public void A_disabled_button_gets_its_enabled_look_back()
    {
        var obj = _f.Object("Button");
        var background = obj.AddComponent<Image>();
        var button = obj.AddComponent<Button>();
        var text = _f.Object("Text", obj).AddComponent<Label>();
        var icon = _f.Object("Icon", obj).AddComponent<Image>();
        var status = obj.AddComponent<ButtonStatus>();
        status.myBackground = background;
        status.myText = text;
        status.myIcon = icon;
        status.enableColorBackground = Color4.Green;
        status.enableColorText = Color4.White;
        status.disableColorBackground = Color4.Gray;
        status.disableColorText = Color4.Black;

        status.Disable();
        // The icon has no colours of its own and takes the text colour in both states.
        Assert.Equal((false, Color4.Gray, Color4.Black, Color4.Black), (button.Interactable, background.Color, text.Color, icon.Color));
        status.Enable();
        Assert.Equal((true, Color4.Green, Color4.White, Color4.White), (button.Interactable, background.Color, text.Color, icon.Color));

        // Text and icon are optional.
        status.myText = null;
        status.myIcon = null;
        status.Disable();
        Assert.Equal(Color4.Gray, background.Color);
    }

    /// <summary>
    /// Position along the axis, from 0 to 1, minus the offset gives the share of the start colour.
    /// Vertically with offset 0.5 the top gives 1 - 0.5 = 0.5 and the middle 0.5 - 0.5 = 0, and the
    /// bottom stays at 0 instead of going negative. Horizontally the vertex at x 50 of 200 gives
    /// 0.25.
    /// </summary>
    [Theory]
    [InlineData(Gradient.Type.Vertical, 0f, 1f, 0.5f, 0f)]
    [InlineData(Gradient.Type.Vertical, 0.5f, 0.5f, 0f, 0f)]
    [InlineData(Gradient.Type.Horizontal, 0f, 0f, 0.25f, 1f)]
    public void The_gradient_blends_from_the_end_colour_to_the_start_colour(Gradient.Type type, float offset, float top, float middle,
        float right)
    {
        var gradient = _f.Object("Label").AddComponent<Gradient>();
        gradient.GradientType = type;
        gradient.Offset = offset;
        _f.Frames(1);
        var mesh = new UiMesh();
        mesh.Add(new Vector2(0f, 100f), Color4.White, Vector2.Zero);   // top left
        mesh.Add(new Vector2(0f, 50f), Color4.White, Vector2.Zero);    // middle left
        mesh.Add(new Vector2(200f, 0f), Color4.White, Vector2.Zero);   // bottom right
        // This vertex serves two checks: it is the middle point of the horizontal case, and its
        // alpha of 0.5 must survive the recolouring.
        mesh.Add(new Vector2(50f, 0f), Color4.White.WithAlpha(0.5f), Vector2.Zero);

        gradient.ModifyMesh(mesh);

        Assert.Equal(type == Gradient.Type.Vertical ? top : 0f, mesh.GetColor(0).R, 3);
        // The middle vertex depends on the axis: index 1 is halfway up, index 3 a quarter of the
        // way across.
        Assert.Equal(middle, mesh.GetColor(type == Gradient.Type.Vertical ? 1 : 3).R, 3);
        Assert.Equal(right, mesh.GetColor(2).R, 3);
        Assert.Equal(0.5f, mesh.GetColor(3).A, 3);
    }
}
