/*
 * Opens the character page in a full host and checks that each character entry owns a live model
 * of its own code, placed at the preview stage, that a board's model keeps turning, and that
 * hiding the page switches the character models off.
 */
using Quorvex.Game.Content;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Game.Ui;

namespace Quorvex.Game.Tests.Characters;

[Collection("Modules")]
public sealed class ListPreviewTests
{
    // Every list entry keeps a live copy of its own character, idling far from the street, and
    // of its own board, turning; leaving the page hides them.
    [Fact]
    public void Each_list_entry_has_its_own_live_model_off_the_street_while_the_page_shows()
    {
        using var folder = new CharacterPageHost.SaveFolder();
        using var h = new CharacterPageHost(folder.Path);
        h.Open();
        // The list is fixed here, so the last check looks at these same previews after the page is
        // hidden.
        var previews = h.Host.World.FindObjectsOfType<ListPreview>().Where(p => !p.boards).ToList();
        Assert.Equal(RunnerFactory.HeroCodes.Count, previews.Count);
        foreach (var preview in previews)
        {
            var hero = preview.Model!.GetComponent<HeroController>()!;
            Assert.Equal(preview.entry!.codeObject, hero.idHero);
            Assert.True(hero.aniHero!.IsPlaying(hero.aniIdleMenu!.Name));
            Assert.True(preview.Model.Transform.Position.X >= ListPreview.StageOrigin.X - 1f);
        }
        // As many distinct ids as codes means that no two entries show the same character.
        Assert.Equal(RunnerFactory.HeroCodes.Count, previews.Select(p => p.Model!.GetComponent<HeroController>()!.idHero).Distinct().Count());

        h.Page.ButtonTabSkisClick();
        h.Host.StepFrames(30);
        var board = h.Host.World.FindObjectsOfType<ListPreview>().First(p => p.boards);
        var before = board.Model!.Transform.EulerAngles.Y;
        h.Host.StepSeconds(0.5f);
        Assert.Equal(board.entry!.codeObject, board.Model.GetComponent<SkisController>()!.idSkis);
        // Any change of the Y angle within half a second counts as turning; speed and direction
        // are left open.
        Assert.NotEqual(before, board.Model.Transform.EulerAngles.Y);

        Modules.containHeroConstruct!.SetActive(false);
        h.Host.StepFrames(2);
        Assert.All(previews, p => Assert.False(p.Model!.ActiveSelf));
    }
}
