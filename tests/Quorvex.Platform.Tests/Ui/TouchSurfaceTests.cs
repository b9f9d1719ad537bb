/*
 * Checks a surface that takes the presses no button or other control has caught, and reports them
 * both as events and as flags to poll. A press belongs to whatever it began on until it is
 * released, wherever the pointer goes meanwhile. The flags for press and release hold for a single
 * frame, so they are read right after the step that caused them.
 */
using System.Numerics;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Platform.Tests.Ui;

public sealed class TouchSurfaceTests
{
    [Fact]
    public void Reports_press_hold_and_release_of_presses_beside_the_buttons()
    {
        var fx = new UiFixture();
        var button = fx.ButtonBox("pause", new Vector2(400f, 720f), new Vector2(60f, 60f));
        var hud = fx.Box("score", new Vector2(0f, 700f), new Vector2(300f, 100f)).AddComponent<Label>();
        hud.Text = "12345";
        var surface = new SceneObject(fx.World, "Touch").AddComponent<TouchSurface>();
        var log = new List<string>();
        // The position is read when the event fires, so the log shows both the order of the events
        // and where the pointer was at each.
        surface.OnPress.AddListener(() => log.Add("press " + surface.Position));
        surface.OnHold.AddListener(() => log.Add("hold " + surface.Position));
        surface.OnRelease.AddListener(() => log.Add("release " + surface.Position));

        fx.Press(100f, 750f); // over the score label, which does not catch presses
        Assert.True(surface.PressedThisFrame);
        Assert.False(fx.World.Ui.PointerOverUi);
        fx.Move(180f, 760f);
        fx.Release(180f, 760f);
        Assert.True(surface.ReleasedThisFrame);
        // The start stays where the press began, even after the pointer moved and let go.
        Assert.Equal(new Vector2(100f, 750f), surface.StartPosition);
        // The frame of the press already reports a hold, while the frame of the release reports
        // none.
        Assert.Equal(["press <100, 750>", "hold <100, 750>", "hold <180, 760>", "release <180, 760>"], log);

        log.Clear();
        fx.Press(420f, 740f); // on the pause button
        fx.Move(200f, 300f);  // a swipe that began on a button is the button's
        Assert.True(fx.World.Ui.PointerOverUi);
        Assert.False(surface.IsPressed);
        fx.Release(200f, 300f);
        Assert.Empty(log);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void Reads_the_same_press_when_polled_before_the_ui_updates()
    {
        var world = new World { ScreenWidth = 480, ScreenHeight = 800 };
        var reader = new SceneObject(world, "Page").AddComponent<Poller>();
        reader.Surface = new SceneObject(world, "Touch").AddComponent<TouchSurface>();
        // One frame without input first, so that the press falls in a later frame than the start
        // of the components.
        world.Frame(0.016f);
        world.Input.PressPointer(new Vector2(10f, 20f));
        world.Frame(0.016f);
        Assert.True(reader.SawPress);
    }

    private sealed class Poller : Component
    {
        public TouchSurface? Surface;
        public bool SawPress;
        /// <summary>
        /// Keeps a press once seen, since the flag is gone by the next frame. Surface must be set
        /// before the first frame runs.
        /// </summary>
        public override void Update() => SawPress |= Surface!.PressedThisFrame;
    }
}
