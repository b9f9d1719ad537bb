/*
 * Checks the text shown for players without a name, both in the country rows of the results screen
 * and in the rival names that ScoreRequests.ReadRivals produces.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Online;
using Quorvex.Game.Tests.Results;

namespace Quorvex.Game.Tests.Online;

[Collection("Modules")]
public sealed class NoNameTests
{
    [Fact]
    public void Rivals_without_a_name_read_as_no_name_and_the_players_own_line_as_you()
    {
        // The player (not logged in, no picture, best 5000) posted "Null;Null;5000"; two others have no name either.
        using var r = new ResultsHost(country: "Mira;Null;6100\nNull;Null;5600\nNull;Null;5000\nNULL;;4100\n");
        Modules.totalScore = 5000f;
        r.GameOver(score: 700f, coins: 9);
        r.Host.StepSeconds(1f);

        // Only the "Null" line at 5000 equals the player's own post and reads "You". The one at
        // 5600 is somebody else, and "NULL" with an empty picture counts as nameless too.
        Assert.Equal([("1", "Mira", "6100"), ("2", "No name", "5600"), ("3", "You", "5000"), ("4", "No name", "4100")],
            ResultsHost.Rows(r.Results.listTempCountry!));
    }

    [Fact]
    public void The_next_target_and_the_pass_pop_ups_show_the_no_name_text_in_the_players_language()
    {
        using var r = new ResultsHost();
        Modules.indexLanguage = 1;
        List<string> names = [];
        List<float> scores = [];
        List<string> avatars = [];
        // No own line is passed, so the "Null" entry stays as a rival.
        ScoreRequests.ReadRivals("Null;Null;900\nAnna;Null;800\n", 0f, names, scores, avatars);
        Assert.Equal(["Без имени", "Anna"], names);
        Assert.Equal("Вы", ScoreRequests.OwnShownName());
    }
}
