/*
 * Checks the panel that shows the next score to beat, and the pop-up shown when the runner passes
 * it. Street lays a plain street at speed 1 and Panel hooks a small set of labels and images into
 * the static Modules fields and the terrain controller. The tests set target scores, let time run
 * so that distance becomes score, and read the labels back. Street comes first because Panel needs
 * its controller.
 */
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Track;

[Collection("Modules")]
public sealed class NextTargetTests
{
    /// <summary>
    /// Builds the scene objects under the names used for lookup, such as "Avatar" and
    /// "TextHighScore", and keeps those that the tests read.
    /// </summary>
    private sealed class Panel
    {
        public Panel(TrackFixture t)
        {
            Root = t.F.Object("PanelHighScoreNow");
            Avatar = t.F.Object("Avatar", Root).AddComponent<Image>();
            Name = t.F.Object("TextHighScore", Root).AddComponent<Label>();
            Gap = t.F.Object("TextHighScoreGap").AddComponent<Label>();
            Modules.panelHighScoreNow = Root;
            Modules.textHighScore = Gap;
            var container = t.F.Object("ContainEffectAvatar");
            var popup = t.F.Object("EffectAvatar");
            t.F.Object("Avatar", popup).AddComponent<Image>();
            t.F.Object("TextHighScore", popup).AddComponent<Label>();
            // The pop-up template stays hidden and outside the container, so the container's child
            // count covers just the copies made from it.
            popup.SetActive(false);
            t.Terrain.effectAvatar = popup;
            t.Terrain.containEffectAvatar = container;
            Container = container;
        }

        public SceneObject Root { get; }
        public Image Avatar { get; }
        public Label Name { get; }
        public Label Gap { get; }
        public SceneObject Container { get; }
    }

    private static TrackFixture Street()
    {
        var t = new TrackFixture(TrackFixture.Plain("A", 6), [TrackFixture.Codes("A", 6)], [0]);
        t.Terrain.ResetTerrain();
        Modules.speedGame = 1f;
        return t;
    }

    [Fact]
    public void Passing_each_rival_pops_up_its_name_and_moves_on_to_the_next()
    {
        var t = Street();
        var p = new Panel(t);
        // The nearest target stands last and the list shrinks from its end: passing 60 leaves
        // [400], which stays listed while it is the current target.
        Modules.fbHighScore = [400f, 60f];
        Modules.fbNameEnemy = ["Bea", "Al"];
        Modules.fbAvatarEnemy = ["Null", "Null"];
        Modules.totalScoreNow = 60f;
        p.Name.Text = "AL";

        t.Frames(10);
        Assert.Equal(((long)Math.Round(60.0 - Modules.scorePlayer, MidpointRounding.ToEven)).ToString(System.Globalization.CultureInfo.InvariantCulture), p.Gap.Text);

        // At about 35 points a second the score is near 76 by now, past 60 but far below 400.
        t.Seconds(2f);
        Assert.Equal(400f, Modules.totalScoreNow);
        Assert.Equal("BEA", p.Name.Text);
        Assert.Equal([400f], Modules.fbHighScore);
        Assert.Equal(1, p.Container.Transform.ChildCount);
        Assert.Equal("AL", Modules.GetChildObject(p.Container.Transform.GetChild(0).GameObject, "TextHighScore")!.GetComponent<Label>()!.Text);
        Assert.True(p.Root.ActiveSelf);

        t.Seconds(11f);
        Assert.False(p.Root.ActiveSelf);
        Assert.Empty(Modules.fbHighScore);
        // Each pop-up goes after a second.
        t.Seconds(1.2f);
        Assert.Equal(0, p.Container.Transform.ChildCount);
    }

    [Fact]
    public void Without_rivals_the_target_is_the_best_score_and_passing_it_says_high_score()
    {
        var t = Street();
        var p = new Panel(t);
        Modules.totalScoreNow = 30f;
        // The target of 30 is passed after about 0.9 seconds, and the pop-up lasts one second
        // more, so it still exists at 1.5.
        t.Seconds(1.5f);
        Assert.False(p.Root.ActiveSelf);
        var popup = p.Container.Transform.GetChild(0).GameObject;
        Assert.Equal("HIGH SCORE", Modules.GetChildObject(popup, "TextHighScore")!.GetComponent<Label>()!.Text);
    }
}
