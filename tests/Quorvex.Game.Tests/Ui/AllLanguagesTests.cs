/*
 * Checks the game's text tables in eleven languages: no text may be missing, fixed wordings must
 * stay, translations must keep the shape of the English, and a good must keep one name. A row is
 * one key with a text per language, English at index 0. PlainKeys finds the simple rows by
 * reflection, and AllRows adds each entry of the nested keys for the checks that cover both. The
 * constructor resets the static state before each test and the first lookup builds the tables, so
 * values embedded in the texts must be set before that lookup.
 */
using System.Reflection;
using Quorvex.Game.Core;
using Quorvex.Game.Ui;

namespace Quorvex.Game.Tests.Ui;

/// <summary>
/// The tests write static fields of Modules and AllLanguages, so they must not run in parallel with
/// other classes of this collection.
/// </summary>
[Collection("Modules")]
public sealed class AllLanguagesTests
{
    /// <summary>
    /// The last language index, the one that the short code VN maps to.
    /// </summary>
    private const int Vietnamese = 10;

    /// <summary>
    /// xUnit makes a new instance for each test, so this runs before each one. Without it, the game
    /// name and coin bonus set by one test would still be in the texts of the next.
    /// </summary>
    public AllLanguagesTests() => GameBoot.ResetStatics();

    /// <summary>
    /// Selects by exact property type. Nested keys are lists of lists and drop out, while KeyNames
    /// has the type of a row and must be left out by name. The query is lazy, so the rows are read,
    /// and the tables built if needed, only when a caller walks through it.
    /// </summary>
    private static IEnumerable<(string name, IReadOnlyList<string> texts)> PlainKeys() =>
        typeof(AllLanguages).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(p => p.PropertyType == typeof(IReadOnlyList<string>) && p.Name != nameof(AllLanguages.KeyNames))
            .Select(p => (p.Name, (IReadOnlyList<string>)p.GetValue(null)!));

    [Fact]
    public void Every_key_has_a_text_for_each_of_the_eleven_languages()
    {
        var keys = PlainKeys().ToList();
        // The 129 texts of the tables, and the rows each screen's own file adds.
        Assert.True(keys.Count >= 129, keys.Count + " keys");
        Assert.All(keys, k => Assert.Equal(AllLanguages.LanguageCount, k.texts.Count));
        Assert.All(keys, k => Assert.All(k.texts, t => Assert.False(string.IsNullOrWhiteSpace(t), k.name)));
        // Both sides are sorted, so only the names count. It fails for a property without a listed
        // name as well as for a listed name without a property.
        Assert.Equal(keys.Select(k => k.name).Order(), AllLanguages.KeyNames.Order());
        // Here the position counts: indices 0 and 128 pin both ends of the 129 table keys, so rows
        // added by a screen must come after them.
        Assert.Equal("menuWaitMoment", AllLanguages.KeyNames[0]);
        Assert.Equal("notifiContent", AllLanguages.KeyNames[128]);
        // Read last, because the problems are known only after the lookups above have built the
        // tables.
        Assert.Empty(AllLanguages.BuildProblems);
    }

    [Fact]
    public void Nested_keys_have_one_entry_per_runner_board_and_prize()
    {
        // The outer index is the runner, board or prize and the inner one the language, so [4][0]
        // is the fifth runner in English. A new entry needs its count raised here.
        Assert.Equal(7, AllLanguages.heroInfoHero.Count);
        Assert.Equal(10, AllLanguages.heroInfoHoverboard.Count);
        Assert.Equal(5, AllLanguages.otherNameItemBonus.Count);
        Assert.Equal(5, AllLanguages.otherInfoItemBonus.Count);
        Assert.StartsWith("Runubis\n", AllLanguages.heroInfoHero[4][0]);
        Assert.StartsWith("Gold Wings of Horus\n", AllLanguages.heroInfoHoverboard[7][0]);
        Assert.Equal("SCOREBOOSTER", AllLanguages.otherNameItemBonus[4][0]);
        // Names stay as they are in every language; only the card's fields are translated.
        for (var lang = 0; lang < AllLanguages.LanguageCount; lang++)
        {
            Assert.StartsWith("Rock Star\n", AllLanguages.heroInfoHero[5][lang], StringComparison.Ordinal);
            Assert.StartsWith("Vudoz OV Uvazo\n", AllLanguages.heroInfoHoverboard[9][lang], StringComparison.Ordinal);
        }
    }

    [Fact]
    public void The_invitation_and_share_texts_embed_the_values_of_the_moment_the_tables_are_built()
    {
        // The constructor's reset left the tables unbuilt; the first lookup below builds them.
        Modules.coinBonusInvite = 450;
        AllLanguages.gameName = "Zorbit";

        Assert.Equal("Send out invitations to your friends <color=green>(450 coins/ friend)</color>. The more friends you invite, the more coins you will get.", AllLanguages.menuNoteInvite[0]);
        // Looks inside the green markup only, so a translation with the 450 outside it fails too.
        Assert.All(AllLanguages.menuNoteInvite, t => Assert.Contains("450", GreenSpan(t), StringComparison.Ordinal));
        Assert.All(AllLanguages.menuInforDetail, t => Assert.StartsWith("Zorbit", t, StringComparison.Ordinal));
        Assert.All(AllLanguages.menuInforEnd, t => Assert.Contains("Zorbit", t, StringComparison.Ordinal));
        Assert.All(AllLanguages.notifiTitle, t => Assert.Equal("Zorbit", t));
    }

    [Fact]
    public void The_welcome_bonus_shows_5000_coins_in_orange_in_every_language()
    {
        foreach (var text in AllLanguages.playBonusContent)
        {
            // The tags are part of the searched text, so each translation must keep the markup
            // closed tightly around the number and the name.
            Assert.Contains("<color=orange>5000</color>", text, StringComparison.Ordinal);
            Assert.Contains("<color=green>Roridize ZO</color>", text, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void The_rows_that_tell_the_game_are_as_written()
    {
        // Whole texts are compared because the shape check would let a changed wording through.
        // The game name in them is the one in force after the constructor's reset.
        Assert.Equal("Tap to play", AllLanguages.menuTapToPlay[0]);
        Assert.Equal("Share this game with your friends on your Facebook page to unlock <color=green>Stela</color> for free.", AllLanguages.menuNoteShare[0]);
        Assert.Equal("COMPETITOR\n(Need to reset)", AllLanguages.menuCompititor[0]);
        Assert.Equal("Quorvex is a fun, addicting, endless running game.", AllLanguages.menuInforDetail[0]);
        Assert.Equal("Quorvex rat vui. hap dan, mot the loai tro choi chay vo han.", AllLanguages.menuInforDetail[Vietnamese]);
        Assert.Equal(("I scored", "Toi dat duoc"), (AllLanguages.menuInforStart[0], AllLanguages.menuInforStart[Vietnamese]));
        Assert.Equal("points, in Quorvex, what about you?", AllLanguages.menuInforEnd[0]);
        Assert.Equal("diem, trong tro choi Quorvex, con ban thi sao?", AllLanguages.menuInforEnd[Vietnamese]);
        Assert.Equal("You get <color=orange>5000</color> coins and unlock the <color=green>Roridize ZO</color> for the first time play.", AllLanguages.playBonusContent[0]);
        Assert.Equal("Double tap to\nuse <color=lime>HOVERBOARD</color>", AllLanguages.playUseHoverboard[0]);
        Assert.Equal(
            ["Swipe left", "Swipe right", "Swipe up", "Swipe down"],
            [AllLanguages.playSwipeLeft[0], AllLanguages.playSwipeRight[0], AllLanguages.playSwipeUp[0], AllLanguages.playSwipeDown[0]]);
        Assert.Equal("NEED KEYS:", AllLanguages.playKeyNeed[0]);
        Assert.Equal("HIGH SCORE", AllLanguages.playHighScore[0]);
        Assert.Equal("No name", AllLanguages.topNoName[0]);
        Assert.Equal("You can be the best! Hurry back and put your skills at test!", AllLanguages.notifiContent[0]);
    }

    [Fact]
    public void The_rows_kept_alike_across_languages_are_alike()
    {
        Assert.All(AllLanguages.menuGetFree, t => Assert.Equal("Watch AD for free Keys/Hoverboards", t));
        Assert.All(AllLanguages.menuCancel, t => Assert.Equal("Cancel", t));
        Assert.All(AllLanguages.notifiTitle, t => Assert.Equal(AllLanguages.gameName, t));
        foreach (var key in new[] { AllLanguages.heroHoverboard, AllLanguages.shopHoverboard })
        {
            // Indices 0 to 9 keep the English word, and only Vietnamese at index 10 has its own.
            Assert.Equal(Enumerable.Repeat("HOVERBOARD", 10), key.Take(10));
            Assert.Equal("VÁN BAY", key[Vietnamese]);
        }
    }

    [Fact]
    public void Translations_keep_the_markup_numbers_line_breaks_and_case_of_the_english()
    {
        // Faults of all rows are gathered before the assertion, so one failed run shows the whole
        // list.
        var faults = new List<string>();
        foreach (var (name, texts) in AllRows()) faults.AddRange(TextShape.Compare(name, texts));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_shape_check_catches_a_translation_that_drops_markup_a_number_a_line_or_the_case()
    {
        // Each language starts with a copy of the English, which passes. The row has capitals,
        // markup, a number and a line break, so each rule has something to break, and the five
        // slips below break one rule each.
        string[] texts = [.. Enumerable.Repeat("GET <color=lime>2</color>\nKEYS", AllLanguages.LanguageCount)];
        // The tags are gone but the 2, the line break and the capitals stay, so only the markup
        // rule reports this text.
        texts[1] = "ПОЛУЧИ 2\nКЛЮЧА";
        texts[2] = "OBTENIR <color=lime>3</color>\nCLÉS";
        texts[3] = "<color=lime>2</color> SCHLÜSSEL HOLEN";
        texts[4] = "Consigue <color=lime>2</color>\nLLAVES";
        texts[5] = "GANHE <color=lime>2</color>\nCHAVES ";
        // A correct translation: the markup, the 2 and the line break are kept, and Japanese has
        // no letter case to check. The count of five below proves that it raises no fault.
        texts[7] = "カギを<color=lime>2</color>\n個ゲット";

        var faults = TextShape.Compare("row", texts).ToList();

        Assert.Equal(5, faults.Count);
        Assert.Contains(faults, f => f.StartsWith("RU", StringComparison.Ordinal) && f.Contains("markup", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.StartsWith("FR", StringComparison.Ordinal) && f.Contains("numbers", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.StartsWith("DE", StringComparison.Ordinal) && f.Contains("line breaks", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.StartsWith("ES", StringComparison.Ordinal) && f.Contains("upper case", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.StartsWith("PT", StringComparison.Ordinal) && f.Contains("spaces", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_text_is_listed_with_its_language_for_the_glyph_dump()
    {
        var all = AllLanguages.EnumerateAllTexts().ToList();

        // Each pair is a language index and a text. The first two are names of languages in their
        // own script, and the heroInfo pairs show that nested rows are listed too.
        Assert.Contains((7, "日本語"), all);
        Assert.Contains((6, "عربى"), all);
        Assert.Contains((10, "VÁN BAY"), all);
        Assert.Contains((0, AllLanguages.heroInfoHoverboard[9][0]), all);
        Assert.Contains((8, AllLanguages.heroInfoHero[0][8]), all);
        Assert.All(all, e => Assert.InRange(e.languageIndex, 0, 10));
    }

    /// <summary>
    /// An unknown code gives -1 instead of an exception, so callers must test for it before using
    /// the result as an index.
    /// </summary>
    [Theory]
    [InlineData("EN", 0)]
    [InlineData("SA", 6)]
    [InlineData("JP", 7)]
    [InlineData("VN", 10)]
    [InlineData("XX", -1)]
    public void Short_codes_map_to_their_language(string code, int index) => Assert.Equal(index, AllLanguages.IndexOfShort(code));

    // A good's name is kept in English or translated, the same way in every text of a language
    // ("ПОЛУЧИТЬ HOVERBOARD" beside "ховерборды" reads as two different goods).
    [Theory]
    [InlineData("hoverboard", nameof(AllLanguages.shopHoverboard))]
    [InlineData("hoverbike", nameof(AllLanguages.shopHoverbike))]
    public void A_good_has_one_name_in_every_text_of_a_language(string english, string nameKey)
    {
        // The good's own shop row gives the name expected in each language. For the hoverboard
        // that is HOVERBOARD at 1 to 9 and VÁN BAY at 10; case is ignored, so "ván bay" inside a
        // sentence passes.
        var names = AllRows().First(r => r.name == nameKey).texts;
        var faults = new List<string>();
        foreach (var (row, texts) in AllRows())
        {
            // The one text the tables keep in English in every language.
            if (row == nameof(AllLanguages.menuGetFree) || !texts[0].Contains(english, StringComparison.OrdinalIgnoreCase)) continue;
            // Starts at 1 because the English text has already served to pick the row. The pick
            // goes by part of a word, so "hoverboards" selects a row too.
            for (var i = 1; i < texts.Count; i++)
            {
                if (!texts[i].Contains(names[i], StringComparison.OrdinalIgnoreCase))
                    faults.Add($"{AllLanguages.listLangShort[i]} {row}: \"{texts[i]}\" does not call it \"{names[i]}\"");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<(string name, IReadOnlyList<string> texts)> AllRows()
    {
        foreach (var row in PlainKeys()) yield return row;
        // Plain keys are found by reflection, but these are listed by hand, so a new nested key
        // must be added here to be checked.
        var nested = new (string, IReadOnlyList<IReadOnlyList<string>>)[]
        {
            (nameof(AllLanguages.heroInfoHero), AllLanguages.heroInfoHero),
            (nameof(AllLanguages.heroInfoHoverboard), AllLanguages.heroInfoHoverboard),
            (nameof(AllLanguages.otherNameItemBonus), AllLanguages.otherNameItemBonus),
            (nameof(AllLanguages.otherInfoItemBonus), AllLanguages.otherInfoItemBonus),
        };
        foreach (var (name, entries) in nested)
        {
            // The index goes into the row name, as in heroInfoHero[4], so a fault points to its
            // entry.
            for (var i = 0; i < entries.Count; i++) yield return ($"{name}[{i}]", entries[i]);
        }
    }

    /// <summary>
    /// Returns the first green span with its opening tag but without the closing one. A text that
    /// lacks either tag gives an empty string, so the caller's search for a value fails as an
    /// assertion and not as an exception.
    /// </summary>
    private static string GreenSpan(string text)
    {
        var start = text.IndexOf("<color=green>", StringComparison.Ordinal);
        // Without an opening tag start is -1, and start + 1 still gives a valid search index of 0.
        var end = text.IndexOf("</color>", start + 1, StringComparison.Ordinal);
        return start < 0 || end < 0 ? "" : text[start..end];
    }
}
