/*
 * Checks three accessibility settings (reduced motion, high contrast, text size) by playing the
 * booted game frame by frame and reading the scene back. Each test builds its own MainScreenHost,
 * changes a setting through the static Modules or a settings button, steps the host so the change
 * can act, and then looks at the camera, the meshes or the labels. Tests that go through the
 * buttons also read the value back from SaveLoadData, so a switch that works but is not stored
 * still fails. The classes share the "Modules" collection because the settings are process-wide
 * statics.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Tests.MainScreen;
using Quorvex.Game.Track;
using Quorvex.Game.Ui;

namespace Quorvex.Game.Tests.Focus;

[Collection("Modules")]
public sealed class ReducedMotionTests
{
    // The largest turn of the camera's pitch in one frame and its lowest pitch over a jetpack's climb.
    private static (float Step, float Lowest) FlightPitch(bool reduced)
    {
        using var m = new MainScreenHost();
        // Set before the run starts, so the whole climb is measured under one setting.
        Modules.reducedMotion = reduced ? 1 : 0;
        m.StartRun();
        var camera = Modules.cameraController!.Transform;
        m.Hero.RunFunctionItem(TypeItems.jetpack, m.Hero.Transform.Position.X, false);
        var last = camera.EulerAngles.X;
        var step = 0f;
        var lowest = last;
        for (var i = 0; i < 120; i++)
        {
            m.Host.StepFrames(1);
            var pitch = camera.EulerAngles.X;
            // Shortest turn between two angles, so crossing 0/360 is not taken for a huge step.
            // From 359 to 1 the sum is -358 + 540 = 182, and 182 - 180 gives 2 degrees. Adding 540
            // also keeps the left side of % positive.
            var d = MathF.Abs((pitch - last + 540f) % 360f - 180f);
            step = MathF.Max(step, d);
            lowest = MathF.Min(lowest, pitch);
            last = pitch;
        }
        Assert.Equal(0, m.World.ExceptionCount);
        return (step, lowest);
    }

    [Fact]
    public void With_reduced_motion_the_flight_camera_turns_more_gently()
    {
        var full = FlightPitch(reduced: false);
        var gentle = FlightPitch(reduced: true);
        // Without this floor a camera that never moved would leave nothing to compare.
        Assert.True(full.Step > 0.05f, "the flight did not move the camera: " + full);
        // Relative to the full flight, so retuning the camera does not break the test: a full step
        // of 1 degree needs a reduced one below 0.7.
        Assert.True(gentle.Step < full.Step * 0.7f, $"pitch steps: full {full.Step}, reduced {gentle.Step}");
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_fall_towards_the_screen_cracks_it_only_without_reduced_motion(int reduced, bool cracks)
    {
        using var m = new MainScreenHost();
        Modules.reducedMotion = reduced;
        m.StartRun();
        // Triggers the hit directly, with no barrier needed on the street.
        m.Hero.ColliderWithBarrier(TypeFalling.backScene);
        m.Host.StepSeconds(1.5f);
        Assert.Equal(cracks, m.Page.panelCrackGlass!.ActiveSelf);
    }

    [Fact]
    public void The_settings_row_switches_it_and_it_is_kept()
    {
        using var m = new MainScreenHost();
        var drive = new FocusDriver(m.Host, pad: false);
        drive.Activate(m.World.FindObject("ButtonSetting")!);
        m.Host.StepSeconds(0.5f);
        drive.Activate(m.World.FindObject("ButtonReducedMotion")!);
        Assert.Equal(1, Modules.reducedMotion);
        Assert.Equal(AllLanguages.Text(AllLanguages.menuOn), m.Page.mesSetting!.GetComponent<MessageSetting>()!.valueReducedMotion!.Text);
        Assert.Equal("1", SaveLoadData.LoadData("SaveReducedMotion", true));
    }
}

[Collection("Modules")]
public sealed class HighContrastTests
{
    /// <summary>
    /// Counts the active contrast meshes by mesh name; an empty result means no mark is shown.
    /// </summary>
    private static Dictionary<string, int> ShownMarks(MainScreenHost m)
    {
        var shown = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var r in m.World.FindObjectsOfType<Quorvex.Platform.Rendering.MeshRenderer>())
        {
            if (!r.IsActiveAndEnabled || r.Mesh is not { } mesh || !mesh.Name.StartsWith("Contrast", StringComparison.Ordinal)) continue;
            shown[mesh.Name] = shown.GetValueOrDefault(mesh.Name) + 1;
        }
        return shown;
    }

    [Fact]
    public void The_setting_puts_a_mark_of_its_own_shape_on_every_kind_of_barrier_in_the_drawn_street_and_takes_it_off_again()
    {
        using var m = new MainScreenHost();
        m.StartRun();
        // Past the empty start of the street, before the first barrier is reached.
        m.Host.StepSeconds(2.5f);
        Assert.NotEmpty(m.World.FindObjectsOfType<Quorvex.Game.Track.BarrierController>());
        Assert.Empty(ShownMarks(m));
        var setting = m.Page.mesSetting!.GetComponent<MessageSetting>()!;

        // Calls the button's handler directly, so the run goes on without the settings dialog
        // being opened.
        setting.ButtonHighContrast();
        var shown = ShownMarks(m);
        Assert.Equal(1, Modules.highContrast);
        Assert.NotEmpty(shown);
        // Chunks laid later come with their marks on; the kinds keep their own shapes.
        var kinds = new HashSet<string>(shown.Keys, StringComparer.Ordinal);
        // One street view may lack a kind, so up to 12 more seconds are run and the kinds seen are
        // gathered, stopping early at three.
        for (var i = 0; i < 12 && kinds.Count < 3; i++)
        {
            m.Host.StepSeconds(1f);
            kinds.UnionWith(ShownMarks(m).Keys);
        }
        // Compares the whole sorted set, so a missing kind and an unexpected fourth both fail.
        Assert.Equal(["ContrastBlock", "ContrastJump", "ContrastRoll"], kinds.Order(StringComparer.Ordinal));

        setting.ButtonHighContrast();
        Assert.Empty(ShownMarks(m));
        Assert.Equal("0", SaveLoadData.LoadData("SaveHighContrast", true));
    }
}

[Collection("Modules")]
public sealed class TextSizeTests
{
    [Fact]
    public void At_125_percent_auto_sized_texts_grow_where_their_boxes_have_room_and_none_spills_out()
    {
        using var m = new MainScreenHost();
        m.Host.Input.Key(GameKey.Back);
        m.Host.StepSeconds(0.5f);
        var labels = m.World.FindObjectsOfType<Quorvex.Platform.Ui.Label>().Where(l => l.AutoSize && l.PlainText.Length > 0).ToList();
        // Sizes are recorded before the switch, and the same label objects are measured again
        // after it.
        var before = labels.ToDictionary(l => l, l => l.ResolveFontSize());

        m.Page.mesSetting!.GetComponent<MessageSetting>()!.ButtonTextSize();
        m.Host.StepFrames(2);
        Assert.Equal(1.25f, m.World.Ui.TextScale);
        Assert.Equal("125 %", m.Page.mesSetting.GetComponent<MessageSetting>()!.valueTextSize!.Text);
        var grown = 0;
        foreach (var label in labels)
        {
            var size = label.ResolveFontSize();
            Assert.True(size >= before[label] - 0.01f, label.Name + " shrank");
            // Only growth above 10 percent counts: a text at 20 must pass 22. Labels whose boxes
            // are full may stay as they were.
            if (size > before[label] * 1.1f) grown++;
            if (size > before[label])
            {
                var rect = label.RectTransform.Rect.Size;
                // A wrapping label is measured within its box width, a single-line one without a
                // limit, so its full length shows.
                var text = label.GetPreferredSize(label.Wrap ? rect.X : float.PositiveInfinity);
                // The measured width is for FontSize and is scaled to the size in use: 100 wide at
                // 40 becomes 75 at 30. One unit of slack absorbs rounding.
                Assert.True(text.X * size / label.FontSize <= rect.X + 1f, label.Name + " spills out at " + size);
            }
        }
        Assert.True(grown >= 5, "only " + grown + " texts grew");
        Assert.Equal("1", SaveLoadData.LoadData("SaveTextSize", true));
    }
}
