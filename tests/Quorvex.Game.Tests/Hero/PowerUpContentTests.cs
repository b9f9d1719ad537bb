/*
 * Checks the built content behind the power-ups without booting the full game: worn models on
 * runners, the bonus-road backdrop and the cracked-glass texture. The first two use a GameFixture,
 * whose world is stepped by hand at 1/60 second a frame; the texture is painted and inspected on
 * its own.
 */
using Quorvex.Game.Content;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Audio;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Hero;

[Collection("Modules")]
public sealed class PowerUpContentTests
{
    /// <summary>
    /// Feeds the theory from the factory's own list, so a runner added there is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Bodies()
    {
        var data = new TheoryData<string>();
        foreach (var code in RunnerFactory.HeroCodes) data.Add(code);
        return data;
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void Every_worn_model_fits_every_runner_on_its_bone(string idHero)
    {
        var f = new GameFixture();
        var hero = RunnerFactory.Create(f.World, null, idHero);
        var set = PowerUpModels.Build(f.World, null);
        (SceneObject Model, string Bone)[] worn =
        [
            (set.ShoeLeft, RunnerBones.FootL), (set.ShoeRight, RunnerBones.FootR), (set.Magnet, RunnerBones.HandR),
            (set.Rocket, RunnerBones.Back), (set.Cable, RunnerBones.SkisPoint),
        ];
        foreach (var (model, bone) in worn)
        {
            // Attaches a copy under the bone chosen for this body; the parent's name then shows
            // whether the right bone was found.
            var copy = Modules.SetModelUseItem(hero.Transform, hero.codeBody, model, "Worn", true);
            Assert.NotNull(copy);
            Assert.Equal(bone, copy.Transform.Parent!.Name);
            Assert.True(copy.ActiveInHierarchy);
        }
        // The jetpack's flames burn as soon as it is worn.
        var rocket = Modules.SetModelUseItem(hero.Transform, hero.codeBody, set.Rocket, "Rocket", true)!;
        f.Frames(2);
        Assert.All(rocket.GetComponentsInChildren<ParticleSystem>(), p => Assert.True(p.IsPlaying));
        Assert.NotNull(hero.mySkis!.GetComponent<Quorvex.Game.Ui.PlaySparksSkis>()?.parLeft);
    }

    [Fact]
    public void The_bonus_backdrop_covers_on_open_and_hides_itself_after_closing()
    {
        var f = new GameFixture();
        var canvas = f.Object("Canvas");
        var backdrop = BonusBackdrop.Build(f.World, canvas);
        Assert.False(backdrop.ActiveSelf);
        backdrop.SetActive(true);
        Modules.FireTrigger(backdrop, "TriOpen");
        // Half a second, enough for the opening to reach its covering state.
        f.Frames(30);
        var animator = backdrop.GetComponent<Animator>()!;
        Assert.True(animator.CurrentStateIs(HeroController.stateBonusRoadShow));
        // A further second shows that the cover holds until it is told to close.
        f.Frames(60);
        Assert.True(animator.CurrentStateIs(HeroController.stateBonusRoadShow));
        Modules.FireTrigger(backdrop, "TriClose");
        f.Frames(40);
        Assert.False(backdrop.ActiveSelf);
    }

    [Fact]
    public void The_cracked_glass_is_clear_glass_with_cracks_on_it()
    {
        var texture = CrackedGlass.Paint(128, 7);
        var clear = 0;
        var cracked = 0;
        // Starts at 3 and steps by 4 to read only each pixel's alpha byte.
        for (var i = 3; i < texture.Pixels.Length; i += 4)
        {
            if (texture.Pixels[i] == 0) clear++;
            else cracked++;
        }
        // The lower bound is two pixels per column of width, 256 at a width of 128. The upper
        // bound of half the clear count keeps cracks to at most a third of the glass.
        Assert.InRange(cracked, texture.Width * 2, clear / 2);
    }
}
