/*
 * Plays keyframed clips on a small bone hierarchy and checks clip time, bone pose and play state
 * after a known number of frames. Rig supplies a looping Run clip that turns the arm and a shorter
 * Jump clip that lifts it, both held by one ClipPlayer on the root. Each clip has a state, looked
 * up by name through the player's indexer, that carries its time and speed. Play picks the clip,
 * and World.Frame then advances the time and writes the pose to the bones.
 */
using System.Numerics;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Tests.Animation;

public sealed class ClipPlayerTests
{
    // Binary-exact steps so clip ends land on a frame, not a rounding error away from it.
    private const float Dt = 0.0625f;

    private sealed class Rig
    {
        public readonly World World = new();
        public readonly SceneObject Hero;
        public readonly Transform Arm;
        public readonly ClipPlayer Player;
        public readonly AnimationClipData Run;
        public readonly AnimationClipData Jump;

        public Rig()
        {
            Hero = new SceneObject(World, "Hero");
            var spine = new SceneObject(World, "Spine", Hero.Transform);
            // The arm sits two levels below the player, yet the tracks name it just \"Arm\", so
            // bones must be found by name at depth.
            Arm = new SceneObject(World, "Arm", spine.Transform).Transform;

            Run = new AnimationClipData("Run", 1f, WrapMode.Loop);
            // A quarter turn about Y in one second, so the expected angle is 90 times the clip
            // time.
            Run.Track("Arm").Rotation(0f, 0f, 0f, 0f).Rotation(1f, 0f, 90f, 0f);
            Run.Track("Tail").Position(0f, Vector3.One); // no such bone: skipped

            Jump = new AnimationClipData("Jump", 0.5f);
            Jump.Track("Arm").Position(0f, 0f, 0f, 0f).Position(0.5f, 0f, 2f, 0f);

            Player = Hero.AddComponent<ClipPlayer>();
            // Switched off so that no clip starts until a test calls Play.
            Player.PlayAutomatically = false;
            Player.AddClip(Run);
            Player.AddClip(Jump);
        }

        public void Frames(int n, float dt = Dt)
        {
            for (var i = 0; i < n; i++) World.Frame(dt);
        }
    }

    [Fact]
    public void Play_switches_clips_and_rewinds_the_stopped_one()
    {
        var rig = new Rig();
        rig.Player.Play("Run");
        rig.Frames(4);
        Assert.Equal(0.25f, rig.Player["Run"]!.Time, 5);

        Assert.True(rig.Player.Play("Jump"));
        Assert.True(rig.Player.IsPlaying("Jump"));
        Assert.False(rig.Player.IsPlaying("Run"));
        // No frame has run since Play(\"Jump\"), so the rewind of the stopped clip happens inside
        // Play itself.
        Assert.Equal(0f, rig.Player["Run"]!.Time);
        // An unknown name is answered with false and does not raise an exception in the world.
        Assert.False(rig.Player.Play("Missing"));
        Assert.Equal(0, rig.World.ExceptionCount);
    }

    [Fact]
    public void Playing_a_clip_again_keeps_its_time_unless_time_is_set()
    {
        var rig = new Rig();
        var run = rig.Player["Run"]!;
        rig.Player.Play("Run");
        rig.Frames(2);
        rig.Player.Play("Run");
        rig.Frames(1);
        // Three frames in all, 3 × 0.0625 = 0.1875; a Play that rewound a running clip would give
        // 0.0625.
        Assert.Equal(0.1875f, run.Time, 5);

        run.Time = 0f;
        rig.Player.Play("Run");
        rig.Frames(1);
        Assert.Equal(0.0625f, run.Time, 5);
    }

    [Fact]
    public void Once_clip_stops_at_length_over_speed_and_holds_its_last_pose()
    {
        var rig = new Rig();
        var jump = rig.Player["Jump"]!;
        jump.Speed = 2f; // 0.5 s clip lasts 0.25 s: four frames
        rig.Player.Play("Jump");

        rig.Frames(3);
        Assert.True(rig.Player.IsPlaying());
        // Three frames are 0.1875 s, doubled by the speed to 0.375 s of clip time: 0.375 / 0.5 × 2
        // = 1.5.
        Assert.Equal(1.5f, rig.Arm.LocalPosition.Y, 4);

        rig.Frames(1);
        Assert.False(rig.Player.IsPlaying());
        Assert.False(rig.Player.IsPlaying("Jump"));
        Assert.Equal(2f, rig.Arm.LocalPosition.Y, 4);

        // Further frames must neither move the arm nor put it back to its first key.
        rig.Frames(3);
        Assert.Equal(2f, rig.Arm.LocalPosition.Y, 4);

        // Played again it starts over rather than ending at once.
        rig.Player.Play("Jump");
        rig.Frames(1);
        Assert.True(rig.Player.IsPlaying("Jump"));
        // One frame at speed 2 is 0.125 s of clip time, a quarter of the way to 2.
        Assert.Equal(0.5f, rig.Arm.LocalPosition.Y, 4);
    }

    [Fact]
    public void Loop_wraps_and_sampling_slerps_bone_rotation()
    {
        var rig = new Rig();
        rig.Player.Play("Run");
        rig.Frames(8); // 0.5 s
        AssertRotation(MathUtil.Euler(0f, 45f, 0f), rig.Arm.LocalRotation);

        rig.Frames(12); // 1.25 s in all
        Assert.True(rig.Player.IsPlaying("Run"));
        // Twenty frames make 1.25 s, which wraps to 0.25 s in the 1 s loop and so to 22.5 degrees.
        Assert.Equal(0.25f, rig.Player["Run"]!.Time, 4);
        AssertRotation(MathUtil.Euler(0f, 22.5f, 0f), rig.Arm.LocalRotation);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.25f)]
    public void Paused_game_stops_clips_unless_unscaled(bool unscaled, float expectedTime)
    {
        var rig = new Rig();
        rig.Player.UseUnscaledTime = unscaled;
        rig.World.Time.TimeScale = 0f;
        rig.Player.Play("Run");
        // Four frames are 0.25 s of real time but 0 s of scaled time at this time scale.
        rig.Frames(4);
        Assert.Equal(expectedTime, rig.Player["Run"]!.Time, 4);
    }

    [Fact]
    public void Copy_animates_its_own_bones_with_its_own_clip_states()
    {
        var rig = new Rig();
        var copy = SceneObject.Instantiate(rig.Hero);
        var copyPlayer = copy.GetComponent<ClipPlayer>()!;
        var copyArm = copy.Transform.FindPath("Spine/Arm")!;

        copyPlayer.Play("Jump");
        // The copy joined the same World, so stepping the rig advances it as well: 0.125 s of 0.5
        // s gives height 0.5.
        rig.Frames(2);

        Assert.False(rig.Player.IsPlaying());
        Assert.NotSame(rig.Player["Jump"], copyPlayer["Jump"]);
        Assert.Equal(0.125f, copyPlayer["Jump"]!.Time, 4);
        Assert.Equal(0.5f, copyArm.LocalPosition.Y, 4);
        Assert.Equal(0f, rig.Arm.LocalPosition.Y);
    }

    [Fact]
    public void Lookup_follows_clips_replaced_and_removed()
    {
        var rig = new Rig();
        var first = rig.Player["Jump"];
        // Adding a clip under a name in use replaces its state, and AddClip returns the new one
        // that the lookup must then find.
        var replaced = rig.Player.AddClip(new AnimationClipData("Jump", 2f));
        Assert.NotSame(first, rig.Player["Jump"]);
        Assert.Same(replaced, rig.Player["Jump"]);

        Assert.True(rig.Player.RemoveClip("Run"));
        Assert.Null(rig.Player["Run"]);
        Assert.False(rig.Player.Play("Run"));
        // Copied after the replacement, so the name lookup must work in the copy and lead to a
        // state of its own.
        var copied = SceneObject.Instantiate(rig.Hero).GetComponent<ClipPlayer>()!["Jump"];
        Assert.NotNull(copied);
        Assert.NotSame(replaced, copied);
    }

    [Fact]
    public void Clip_event_fires_once_per_pass()
    {
        var rig = new Rig();
        var calls = 0;
        // Added after the clip was handed to the player, and still expected to fire.
        rig.Run.AddEvent(0.5f, _ => calls++);
        rig.Player.Play("Run");
        // Eight frames land exactly on the event at 0.5 s, which counts as reached. Sixteen reach
        // the loop end without a second call, and 24 reach 0.5 s of the next pass.
        rig.Frames(8);
        Assert.Equal(1, calls);
        rig.Frames(8);
        Assert.Equal(1, calls);
        rig.Frames(8);
        Assert.Equal(2, calls);
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, so the sign of the dot product is
    /// dropped. The limit of 0.9999 allows about 1.6 degrees of difference.
    /// </summary>
    private static void AssertRotation(Quaternion expected, Quaternion actual)
    {
        var dot = MathF.Abs(Quaternion.Dot(expected, actual));
        Assert.True(dot > 0.9999f, $"expected {expected}, got {actual}");
    }
}
