/*
 * Checks that LanguageTable lists mistakes in Problems while it is filled, and that Complete
 * closes gaps with the English text. English, index 0, goes in first because the other languages
 * are checked against its keys and entry counts.
 */
using Quorvex.Game.Ui;

namespace Quorvex.Game.Tests.Ui;

public sealed class LanguageTableTests
{
    private const int Russian = 1;
    private const int French = 2;

    [Fact]
    public void A_text_a_language_left_out_falls_back_to_english_and_is_listed()
    {
        var t = new LanguageTable();
        t.Set(0, "menuPlay", "PLAY");
        t.SetShared("menuCancel", "Cancel");
        // French is the one language left without a text, so the table has a single gap.
        for (var lang = 1; lang < AllLanguages.LanguageCount; lang++)
        {
            if (lang != French) t.Set(lang, "menuPlay", "X" + lang);
        }

        t.Complete();

        Assert.Equal("PLAY", t.Key("menuPlay")[French]);
        Assert.Equal("X1", t.Key("menuPlay")[Russian]);
        Assert.All(t.Key("menuCancel"), s => Assert.Equal("Cancel", s));
        Assert.Equal(["FR: menuPlay has no text"], t.Problems);
    }

    [Fact]
    public void Slips_in_the_tables_are_listed_instead_of_thrown()
    {
        var t = new LanguageTable();
        t.Set(0, "menuPlay", "PLAY");
        t.SetNested(0, "otherNameItemBonus", ["COIN PACKAGE", "KEY PACKAGE"]);
        t.SetShared("heroHoverboard", "HOVERBOARD");

        // Problems keeps the order of the calls, so moving one changes the expected list.
        // Replacing a shared text for one language, as with heroHoverboard, is not a problem.
        t.Set(Russian, "menuPaly", "ИГРАТЬ");
        t.Set(Russian, "menuPlay", "ИГРАТЬ");
        t.Set(Russian, "menuPlay", "ИГРА");
        t.Set(Russian, "heroHoverboard", "ХОВЕРБОРД");
        t.SetNested(Russian, "otherNameItemBonus", ["НАБОР МОНЕТ"]);
        t.Set(0, "menuPlay", "PLAY AGAIN");

        Assert.Equal(
            ["RU: menuPaly is not a key", "RU: menuPlay is set twice", "RU: otherNameItemBonus has 1 entries, English has 2", "EN: menuPlay is opened twice"],
            t.Problems);
        Assert.Equal("ХОВЕРБОРД", t.Key("heroHoverboard")[Russian]);
        Assert.Equal("PLAY", t.Key("menuPlay")[0]);
    }
}
