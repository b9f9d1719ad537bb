/*
 * Checks the runner templates and boards that RunnerFactory.BuildTemplates makes: that each
 * character has its bones, clips and body, that loops close, and that no two characters share a
 * look or the same menu and run motions. Reflection supplies the lists of bones and clip fields,
 * so new ones are covered without touching the tests. Most tests inspect the inactive templates
 * directly; those that need a live runner first instantiate a copy and activate it. Palette and
 * Motion reduce a character's colours and a clip to values that can be compared.
 */
using System.Numerics;
using System.Reflection;
using Quorvex.Game.Content;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Runner;

[Collection("Modules")]
public sealed class RunnerModelTests
{
    /// <summary>
    /// Takes the public constants of RunnerBones and skips other static fields. Each must be a
    /// string, since the cast would throw while the class is being initialised.
    /// </summary>
    private static readonly string[] s_bones = typeof(RunnerBones).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!).ToArray();

    [Fact]
    public void Every_character_is_complete_with_every_bone_every_clip_and_its_body()
    {
        var game = new GameFixture();
        var t = RunnerFactory.BuildTemplates(game.World);
        // The holder is inactive, which keeps the templates beneath it from running in the world.
        Assert.False(t.Holder.ActiveSelf);
        // Compares order as well as content, so templates must be built in the order of HeroCodes.
        Assert.Equal(RunnerFactory.HeroCodes, t.Heroes.Select(h => h.GetComponent<HeroController>()!.idHero));
        Assert.Equal(10, t.Boards.Count);

        foreach (var template in t.Heroes)
        {
            var hero = template.GetComponent<HeroController>()!;
            foreach (var bone in s_bones) Assert.True(Modules.GetChildObject(template, bone) is not null, template.Name + " lacks " + bone);

            // The prefix also matches aniHero, which is neither a clip nor a list of clips and so
            // passes through here; it is used just below.
            foreach (var field in typeof(HeroController).GetFields().Where(f => f.Name.StartsWith("ani", StringComparison.Ordinal)))
            {
                var value = field.GetValue(hero);
                if (value is List<AnimationClipData> list) Assert.True(list.Count > 0, field.Name);
                else if (field.FieldType == typeof(AnimationClipData)) Assert.True(value is not null, field.Name);
            }
            var player = hero.aniHero!;
            foreach (var state in player.States)
            {
                // Tracks find their bones by name under the player's own object, so a misspelt
                // bone would leave that track with nothing to move.
                foreach (var track in state.Clip.Tracks) Assert.True(Modules.GetChildObject(player.GameObject, track.Bone) is not null, state.Name + " keys a missing bone " + track.Bone);
            }

            Assert.NotNull(template.GetComponent<Rigidbody>());
            var body = hero.myCollider!;
            Assert.NotNull(body.GetComponent<BoxCollider>());
            Assert.Equal(new Vector3(0.8f, 2f, 0.8f), body.Transform.LocalScale);
            Assert.Equal(GameLayers.Hero, body.Layer);
            // The same board object is expected on each hero, not a copy of it.
            Assert.Same(t.Boards[0], hero.mySkis);
        }
    }

    [Fact]
    public void Looping_clips_end_on_the_pose_they_start_from()
    {
        var game = new GameFixture();
        var t = RunnerFactory.BuildTemplates(game.World);
        foreach (var state in t.Heroes.SelectMany(h => h.GetComponent<HeroController>()!.aniHero!.States))
        {
            if (state.Clip.WrapMode != WrapMode.Loop) continue;
            foreach (var track in state.Clip.Tracks)
            {
                var a = track.SampleRotation(0f);
                var b = track.SampleRotation(state.Clip.Length);
                // A quaternion and its negative are the same rotation, hence the absolute value.
                // The dot product is the cosine of half the angle between the poses, so 0.9999
                // allows about 1.6 degrees.
                Assert.True(MathF.Abs(Quaternion.Dot(a, b)) > 0.9999f, state.Name + " " + track.Bone);
                Assert.True(Vector3.Distance(track.SamplePosition(0f), track.SamplePosition(state.Clip.Length)) < 1e-4f, state.Name + " " + track.Bone);
            }
        }
    }

    [Fact]
    public void The_characters_look_different_from_one_another()
    {
        var game = new GameFixture();
        var t = RunnerFactory.BuildTemplates(game.World);
        var looks = t.Heroes.Select(Palette).ToList();
        for (var i = 0; i < looks.Count; i++)
        {
            for (var j = i + 1; j < looks.Count; j++) Assert.False(looks[i].SetEquals(looks[j]), $"{t.Heroes[i].Name} and {t.Heroes[j].Name} share a look");
        }
    }

    // Each character moves in its own way: its menu loops and run differ from every other's,
    // and the crashes come in more than one kind.
    [Fact]
    public void The_characters_move_differently_from_one_another()
    {
        var game = new GameFixture();
        var t = RunnerFactory.BuildTemplates(game.World);
        var heroes = t.Heroes.Select(h => h.GetComponent<HeroController>()!).ToList();
        foreach (var pick in new Func<HeroController, AnimationClipData?>[] { h => h.aniIdleMenu, h => h.aniActionMenu, h => h.aniRunNormal })
        {
            var motions = heroes.Select(h => Motion(pick(h)!)).ToList();
            // As many distinct motions as heroes means that no two are equal. The crashes below
            // are held to a looser rule, at least three kinds among all heroes.
            Assert.Equal(heroes.Count, motions.Distinct().Count());
        }
        Assert.True(heroes.Select(h => Motion(h.aniDieFront!)).Distinct().Count() >= 3);
        Assert.True(heroes.Select(h => Motion(h.aniDieBack!)).Distinct().Count() >= 3);
    }

    // The clip sampled at a few moments, rounded, as one comparable text.
    private static string Motion(AnimationClipData clip)
    {
        var parts = new List<string> { clip.Length.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture) };
        // Sorting by bone name makes the text independent of the order in which the tracks were
        // added.
        foreach (var track in clip.Tracks.OrderBy(t => t.Bone, StringComparer.Ordinal))
        {
            for (var k = 0; k <= 4; k++)
            {
                // Samples at each quarter of the clip, so a 2 s clip is read at 0, 0.5, 1, 1.5 and
                // 2 s. Only rotations enter the text, rounded to two decimals, so smaller
                // differences do not count as another motion.
                var q = track.SampleRotation(clip.Length * k / 4f);
                parts.Add($"{track.Bone}{MathF.Round(q.X, 2)},{MathF.Round(q.Y, 2)},{MathF.Round(q.Z, 2)}");
            }
        }
        return string.Join(";", parts);
    }

    [Fact]
    public void Every_board_fits_every_character_on_its_board_point()
    {
        var game = new GameFixture();
        var t = RunnerFactory.BuildTemplates(game.World);
        foreach (var template in t.Heroes)
        {
            var copy = SceneObject.Instantiate(template);
            copy.SetActive(true);
            var hero = copy.GetComponent<HeroController>()!;
            foreach (var board in t.Boards)
            {
                var worn = Modules.SetModelUseItem(copy.Transform, hero.codeBody, board, "Skis", true);
                Assert.NotNull(worn);
                Assert.Equal(RunnerBones.SkisPoint, worn.Transform.Parent!.Name);
                // Takes the board off again so that the next one is tried on an empty board point.
                SceneObject.Destroy(worn);
            }
        }
    }

    [Fact]
    public void A_copy_of_a_template_wakes_with_its_body_measured_and_runs()
    {
        var game = new GameFixture();
        var t = RunnerFactory.BuildTemplates(game.World);
        var copy = SceneObject.Instantiate(t.Heroes[3]);
        // Activating the copy is what wakes it, and the origin values checked next are measured
        // then: width 0.8, height 2 and centre at 1.
        copy.SetActive(true);
        var hero = copy.GetComponent<HeroController>()!;
        Assert.Equal(0.8f, hero.originScaleX);
        Assert.Equal(2f, hero.originScaleY);
        Assert.Equal(1f, hero.originPointY);
        // The copy must drive its own animation player, found on a direct child of the copy;
        // sharing the template's would move the wrong model.
        Assert.NotSame(t.Heroes[3].GetComponent<HeroController>()!.aniHero, hero.aniHero);
        Assert.Same(copy, hero.aniHero!.GameObject.Transform.Parent!.GameObject);

        Assert.True(hero.CallAniMenu(hero.aniIdleMenu, 1f, true) > 0f);
        game.Frames(10);
        // The world counts exceptions thrown during its frames, so a failing component would go
        // unnoticed without this check.
        Assert.Equal(0, game.World.ExceptionCount);
    }

    private static HashSet<Color4> Palette(SceneObject hero)
    {
        var colours = new HashSet<Color4>();
        // Inactive renderers are included because the templates sit under an inactive holder and
        // would otherwise give empty sets.
        foreach (var r in hero.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (r.Material is { } m) colours.Add(m.Color);
        }
        return colours;
    }
}
