using System.Reflection;
using Quorvex.Game.Core;
using Quorvex.Game.Ui;

namespace Quorvex.Game.Tests.Ui;

[Collection("Modules")]
public sealed class AllLanguagesTests
{
    public AllLanguagesTests() => GameBoot.ResetStatics();

    private static IEnumerable<(string name, IReadOnlyList<string> texts)> PlainKeys() =>
        typeof(AllLanguages).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(p => p.PropertyType == typeof(IReadOnlyList<string>) && p.Name != nameof(AllLanguages.KeyNames))
            .Select(p => (p.Name, (IReadOnlyList<string>)p.GetValue(null)!));

    [Fact]
    public void Every_key_has_a_text_for_each_of_the_eleven_languages()
    {
        var keys = PlainKeys().ToList();
        Assert.Equal(129, keys.Count);
        Assert.All(keys, k => Assert.Equal(AllLanguages.LanguageCount, k.texts.Count));
        Assert.All(keys, k => Assert.All(k.texts, t => Assert.False(string.IsNullOrWhiteSpace(t), k.name)));
        Assert.Equal(keys.Select(k => k.name).Order(), AllLanguages.KeyNames.Order());
        Assert.Equal("menuWaitMoment", AllLanguages.KeyNames[0]);
        Assert.Equal("notifiContent", AllLanguages.KeyNames[^1]);
    }

    [Fact]
    public void Nested_keys_have_one_entry_per_runner_board_and_prize()
    {
        Assert.Equal(7, AllLanguages.heroInfoHero.Count);
        Assert.Equal(10, AllLanguages.heroInfoHoverboard.Count);
        Assert.Equal(5, AllLanguages.otherNameItemBonus.Count);
        Assert.Equal(5, AllLanguages.otherInfoItemBonus.Count);
        Assert.StartsWith("Runubis\n", AllLanguages.heroInfoHero[4][0]);
        Assert.StartsWith("Gold Wings of Horus\n", AllLanguages.heroInfoHoverboard[7][0]);
        Assert.Equal("SCOREBOOSTER", AllLanguages.otherNameItemBonus[4][0]);
    }

    [Fact]
    public void The_invitation_text_embeds_the_bonus_of_the_moment_the_tables_are_built()
    {
        Modules.coinBonusInvite = 450;
        AllLanguages.ResetStatics();

        Assert.All(AllLanguages.menuNoteInvite, t => Assert.Contains("<color=green>(450 coins/ friend)</color>", t, StringComparison.Ordinal));
        Assert.All(AllLanguages.playBonusContent, t => Assert.Contains("5000", t, StringComparison.Ordinal));
    }

    [Fact]
    public void The_rows_that_tell_the_game_are_as_written()
    {
        Assert.Equal("Tap to play", AllLanguages.menuTapToPlay[0]);
        Assert.Equal("COMPETITOR\n(Need to reset)", AllLanguages.menuCompititor[0]);
        Assert.Equal("Quorvex is a fun, addicting, endless running game.", AllLanguages.menuInforDetail[0]);
        Assert.Equal("Quorvex rat vui. hap dan, mot the loai tro choi chay vo han.", AllLanguages.menuInforDetail[10]);
        Assert.Equal(("I scored", "Toi dat duoc"), (AllLanguages.menuInforStart[0], AllLanguages.menuInforStart[10]));
        Assert.Equal("diem, trong tro choi Quorvex, con ban thi sao?", AllLanguages.menuInforEnd[10]);
        Assert.Equal("Double tap to\nuse <color=lime>HOVERBOARD</color>", AllLanguages.playUseHoverboard[0]);
        Assert.Equal(("HOVERBOARD", "VÁN BAY"), (AllLanguages.shopHoverboard[0], AllLanguages.shopHoverboard[10]));
        Assert.Equal("HOVERBOARD", AllLanguages.heroHoverboard[5]);
        Assert.All(AllLanguages.notifiTitle, t => Assert.Equal("Quorvex", t));
        Assert.All(AllLanguages.menuGetFree, t => Assert.Equal("Watch AD for free Keys/Hoverboards", t));
        Assert.Equal("No name", AllLanguages.topNoName[0]);
    }

    [Fact]
    public void Every_text_is_listed_with_its_language_for_the_glyph_dump()
    {
        var all = AllLanguages.EnumerateAllTexts().ToList();

        Assert.Contains((7, "日本語"), all);
        Assert.Contains((6, "عربى"), all);
        Assert.Contains((10, "VÁN BAY"), all);
        Assert.Contains((0, AllLanguages.heroInfoHoverboard[9][0]), all);
        Assert.All(all, e => Assert.InRange(e.languageIndex, 0, 10));
    }

    [Theory]
    [InlineData("EN", 0)]
    [InlineData("SA", 6)]
    [InlineData("VN", 10)]
    [InlineData("XX", -1)]
    public void Short_codes_map_to_their_language(string code, int index) => Assert.Equal(index, AllLanguages.IndexOfShort(code));
}
