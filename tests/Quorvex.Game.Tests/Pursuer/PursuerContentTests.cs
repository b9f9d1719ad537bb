/*
 * Checks content that is built in code: the pursuer and police car templates and the pursuer's
 * sounds. The object tests build a template, clone it, activate the clone and step frames before
 * looking at its components. The sound test inspects raw samples and needs no game world.
 */
using Quorvex.Game.Content;
using Quorvex.Game.Online;
using Quorvex.Platform.Audio;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Pursuer;

[Collection("Modules")]
public sealed class PursuerContentTests
{
    [Fact]
    public void A_copy_of_the_template_plays_its_own_clips_on_every_bone_and_the_template_never_runs()
    {
        var game = new GameFixture();
        var holder = game.Object("Holder");
        var template = PursuerFactory.BuildTemplate(game.World, holder.Transform);
        Assert.False(template.ActiveSelf);

        var copy = SceneObject.Instantiate(template, holder.Transform);
        // The clone is inactive like its template, so it must be activated before the frames or
        // its components would not start.
        copy.SetActive(true);
        game.Frames(2);
        var enemy = copy.GetComponent<EnemyController>()!;
        var source = template.GetComponent<EnemyController>()!;
        Assert.NotNull(enemy.aniEnemy);
        // The clone's animation must sit under the clone itself. A reference still pointing into
        // the template would move the wrong bones.
        Assert.True(enemy.aniEnemy!.GameObject.Transform.IsChildOf(copy.Transform));
        Assert.False(source.aniEnemy!.IsPlaying());

        var clips = new[] { enemy.aniRun, enemy.aniJump, enemy.aniFall, enemy.aniStan, enemy.aniAttack, enemy.aniIdleStart };
        // All six clips must be different, and each must be registered with the animation under
        // its own name, since playback looks them up by name.
        Assert.Equal(clips.Length, clips.Distinct().Count());
        Assert.All(clips, c => Assert.NotNull(enemy.aniEnemy[c!.Name]));
        Assert.True(enemy.aniEnemy.IsPlaying(enemy.aniIdleStart!.Name));
        Assert.All(RunnerPoseBones(), bone => Assert.NotNull(FindDeep(copy.Transform, bone)));
        Assert.Equal(0, game.World.ExceptionCount);
    }

    [Fact]
    public void The_police_cars_roof_lights_take_turns()
    {
        var game = new GameFixture();
        var template = PoliceCarFactory.BuildTemplate(game.World);
        var car = SceneObject.Instantiate(template, null);
        car.SetActive(true);
        var lights = car.GetComponent<PoliceCarLights>()!;
        Assert.True(lights.lightRed!.Transform.IsChildOf(car.Transform));
        // Gather which lights were ever on. The check in the loop demands exactly one per frame,
        // which a light that never switches would also pass, so both must be seen within the 60
        // frames.
        bool red = false, blue = false;
        for (var i = 0; i < 60; i++)
        {
            game.Frames(1);
            Assert.NotEqual(lights.lightRed.ActiveSelf, lights.lightBlue!.ActiveSelf);
            red |= lights.lightRed.ActiveSelf;
            blue |= lights.lightBlue.ActiveSelf;
        }
        Assert.True(red && blue);
    }

    public static TheoryData<string> Sounds => ["siren", "near", "far"];

    [Theory]
    [MemberData(nameof(Sounds))]
    public void The_pursuers_sounds_are_audible_and_never_clip(string which)
    {
        // The default arm takes "far" and any unknown name, so a name added to Sounds needs its
        // own arm here.
        var clip = which switch
        {
            "siren" => PursuerSounds.Siren(),
            "near" => PursuerSounds.Whistle(),
            _ => PursuerSounds.FadingWail(),
        };
        var peak = 0f;
        foreach (var s in clip.Samples)
        {
            Assert.True(float.IsFinite(s));
            peak = MathF.Max(peak, MathF.Abs(s));
        }
        // A peak of at least 0.1 keeps the clip from being near silent, and one of at most 1 keeps
        // it within full scale.
        Assert.InRange(peak, 0.1f, 1f);
        Assert.InRange(clip.Length, 0.3f, 3f);
    }

    private static string[] RunnerPoseBones() => RunnerPose.Bones;

    /// <summary>
    /// Searches depth first, starting with the given transform itself, and returns the first match
    /// or null if no name fits.
    /// </summary>
    private static Transform? FindDeep(Transform t, string name)
    {
        if (t.Name == name) return t;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var found = FindDeep(t.GetChild(i), name);
            if (found is not null) return found;
        }
        return null;
    }
}
