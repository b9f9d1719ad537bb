/*
 * Steps an Animator through a World frame by frame and checks when states change and what pose the
 * tweens leave behind. The Dialog fixture builds a root with a child panel and lets
 * DialogAnimations.Build set up the states reached through TriOpen and TriClose; other tests build
 * their own animator. Setting a trigger or bool only asks for a change, and the frames that follow
 * carry it out. The tests therefore set, step, and then read state, scale and colour.
 */
using System.Numerics;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Tests.Animation;

public sealed class AnimatorTests
{
    /// <summary>
    /// One sixteenth of a second is exact in binary, so 8 frames add up to exactly 0.5 s and 16 to
    /// exactly 1 s.
    /// </summary>
    private const float Dt = 0.0625f;

    /// <summary>
    /// Gives colour tweens a target on the animated object. It starts opaque, so in the copy test
    /// an alpha still at 1 shows the original was left alone.
    /// </summary>
    private sealed class Fade : Component, ITweenColorTarget
    {
        public Color4 Color { get; set; } = Color4.White;
    }

    private sealed class Hider : Component
    {
        public int Calls;

        public void DeactiveBox()
        {
            Calls++;
            // Runs as the close callback, so the animator's own object is switched off while the
            // frame is still in progress.
            GameObject.SetActive(false);
        }
    }

    private sealed class Dialog
    {
        public readonly World World = new();
        public readonly SceneObject Root;
        public readonly Transform Panel;
        public readonly Animator Animator;
        public readonly Fade Fade;
        public readonly Hider Hider;

        public Dialog()
        {
            Root = new SceneObject(World, "Dialog");
            Panel = new SceneObject(World, "Panel", Root.Transform).Transform;
            Fade = Root.AddComponent<Fade>();
            Hider = Root.AddComponent<Hider>();
            Animator = Root.AddComponent<Animator>();
            // Hider must have been added by now, because the delegate binds to that instance.
            DialogAnimations.Build(Animator, Panel, onCloseFinished: Hider.DeactiveBox);
        }

        public void Frames(int n)
        {
            for (var i = 0; i < n; i++) World.Frame(Dt);
        }
    }

    [Fact]
    public void Triggers_open_and_close_while_the_game_is_paused()
    {
        var d = new Dialog();
        // With a time scale of 0 the dialog can move only if its animator runs on unscaled time,
        // which it does here without being told to.
        d.World.Time.TimeScale = 0f;
        d.Frames(1);
        Assert.True(d.Animator.CurrentStateIs("Idle"));

        d.Animator.SetTrigger("TriOpen");
        d.Frames(2);
        Assert.True(d.Animator.CurrentStateIs("Open"));
        // The transition uses the trigger up; left set, it could open the dialog again later.
        Assert.False(d.Animator.IsTriggerSet("TriOpen"));
        Assert.InRange(d.Panel.LocalScale.X, 0.81f, 0.99f);
        Assert.InRange(d.Fade.Color.A, 0.01f, 0.99f);

        d.Frames(4);
        Assert.Equal(1f, d.Panel.LocalScale.X, 4);
        Assert.Equal(1f, d.Fade.Color.A, 4);

        d.Animator.SetTrigger("TriClose");
        // The close has to end on the fourth frame exactly: no call after three frames, one call
        // after the next.
        d.Frames(3);
        Assert.Equal(0, d.Hider.Calls);
        d.Frames(1);
        Assert.Equal(1, d.Hider.Calls);
        Assert.False(d.Root.ActiveSelf);
        // The end pose must be in place even though the callback has just hidden the root.
        Assert.Equal(0.8f, d.Panel.LocalScale.X, 4);
        Assert.Equal(0f, d.Fade.Color.A, 4);

        d.Frames(10);
        Assert.Equal(1, d.Hider.Calls);
    }

    [Fact]
    public void Normal_mode_stands_still_while_the_game_is_paused()
    {
        var d = new Dialog();
        d.Animator.UpdateMode = AnimatorUpdateMode.Normal;
        d.World.Time.TimeScale = 0f;
        d.Frames(1);
        d.Animator.SetTrigger("TriOpen");
        d.Frames(10);
        // The trigger is still taken at time scale 0; it is the state's clock that stands still,
        // so Open shows its first pose, scale 0.8.
        Assert.True(d.Animator.CurrentStateIs("Open"));
        Assert.Equal(0f, d.Animator.StateTime);
        Assert.Equal(0.8f, d.Panel.LocalScale.X, 4);
    }

    [Fact]
    public void Close_end_fires_once_and_returns_to_idle_when_nothing_hides_the_dialog()
    {
        var world = new World();
        var obj = new SceneObject(world, "Panel");
        var animator = obj.AddComponent<Animator>();
        var finished = 0;
        DialogAnimations.Build(animator, onCloseFinished: () => finished++);
        animator.SetTrigger("TriOpen");
        for (var i = 0; i < 6; i++) world.Frame(Dt);
        animator.SetTrigger("TriClose");
        // Twenty frames run well past the end of the close, so a callback repeated on later frames
        // would push the count above 1.
        for (var i = 0; i < 20; i++) world.Frame(Dt);
        Assert.Equal(1, finished);
        Assert.True(animator.CurrentStateIs("Idle"));
    }

    [Fact]
    public void Hiding_resets_to_the_default_state_and_hidden_triggers_are_ignored()
    {
        var d = new Dialog();
        d.Animator.SetTrigger("TriOpen");
        d.Frames(2);
        d.Root.SetActive(false);
        // Sent while hidden, so it is dropped. Hiding also discards the Open state, hence Idle one
        // frame after showing.
        d.Animator.SetTrigger("TriClose");
        d.Root.SetActive(true);
        d.Frames(1);
        Assert.True(d.Animator.CurrentStateIs("Idle"));

        // A disabled component keeps a trigger for when it is enabled again.
        d.Animator.Enabled = false;
        d.Animator.SetTrigger("TriOpen");
        d.Frames(1);
        d.Animator.Enabled = true;
        d.Frames(1);
        Assert.True(d.Animator.CurrentStateIs("Open"));
    }

    [Fact]
    public void Copied_dialog_tweens_and_hides_itself()
    {
        var d = new Dialog();
        var copy = SceneObject.Instantiate(d.Root);
        var animator = copy.GetComponent<Animator>()!;
        var panel = copy.Transform.Find("Panel")!;
        var fade = copy.GetComponent<Fade>()!;

        animator.SetTrigger("TriOpen");
        // The original lives in the same World and is stepped too, but it gets no trigger and must
        // keep its pose.
        d.Frames(5);
        animator.SetTrigger("TriClose");
        d.Frames(6);

        // Build was given the original's Hider, so copying has to point the callback at the copy's
        // own Hider; otherwise the original would be counted and hidden instead.
        Assert.Equal(1, copy.GetComponent<Hider>()!.Calls);
        Assert.False(copy.ActiveSelf);
        Assert.Equal(0f, fade.Color.A, 4);
        Assert.Equal(0.8f, panel.LocalScale.X, 4);
        Assert.Equal(0, d.Hider.Calls);
        Assert.True(d.Root.ActiveSelf);
        Assert.Equal(Vector3.One, d.Panel.LocalScale);
        Assert.Equal(1f, d.Fade.Color.A);
    }

    [Fact]
    public void State_end_moves_to_next_and_bools_and_colours_drive()
    {
        var world = new World();
        var cam = new SceneObject(world, "Camera");
        var fade = cam.AddComponent<Fade>();
        var animator = cam.AddComponent<Animator>();
        // The first state added is the one the animator starts in, and a null path targets the
        // animator's own object.
        animator.AddState("CameraMenuIntro", 1f)
            .TweenPosition(null, Vector3.Zero, new Vector3(0f, 8f, 0f))
            .TweenColor(null, Color4.Red, Color4.Blue);
        animator.AddState("CameraMenuRun");
        animator.AddState("Shake", 0.5f);
        animator.GetState("CameraMenuIntro")!.Next = "CameraMenuRun";
        animator.AddBoolTransition("CameraMenuRun", "Shake", "hit", true);

        // Eight frames are 0.5 s of a 1 s state: height 8 × 0.5 = 4, and halfway from red to blue
        // is (0.5, 0, 0.5).
        for (var i = 0; i < 8; i++) world.Frame(Dt);
        Assert.Equal(4f, cam.Transform.LocalPosition.Y, 4);
        Assert.Equal(new Color4(0.5f, 0f, 0.5f, 1f), fade.Color);

        for (var i = 0; i < 8; i++) world.Frame(Dt);
        Assert.True(animator.CurrentStateIs("CameraMenuRun"));
        // CameraMenuRun has no tweens, so the height reached by the intro must simply stay.
        Assert.Equal(8f, cam.Transform.LocalPosition.Y, 4);

        animator.SetBool("hit", true);
        world.Frame(Dt);
        Assert.True(animator.CurrentStateIs("Shake"));
    }
}
