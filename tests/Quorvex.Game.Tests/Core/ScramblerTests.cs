/*
 * Checks the scrambling in SaveLoadData and the saving built on it. SaveData stores a plain value
 * beside a scrambled copy, and LoadData returns the value only if the copy unscrambles to it under
 * the current key. The first tests call the scrambler directly; the later ones use the in-memory
 * store set up by GameFixture to edit, omit or count what is written.
 */
using Quorvex.Game.Core;

namespace Quorvex.Game.Tests.Core;

[Collection("Modules")]
public sealed class ScramblerTests
{
    /// <summary>
    /// The keys are shorter than, longer than and as short as one character against their texts, so
    /// both repeating and cutting the key are covered.
    /// </summary>
    public static TheoryData<string, string> RoundTrips => new()
    {
        { "", "abcde" },
        { "0", "abcde" },
        { "5000", "Qv7rXk" },
        { "001;002;005", "x" },
        { "5;3;2024", "longer-key-than-the-text/.,;" },
        { "AZaz09;,.-/", "ZZZZZ" },
        { "-250", "ab" },
    };

    [Theory]
    [MemberData(nameof(RoundTrips))]
    public void Unscrambling_gives_back_every_text_of_alphabet_characters(string text, string key)
    {
        var scrambled = SaveLoadData.MaHoaVigenere(text, key);

        Assert.Equal(text.Length, scrambled.Length);
        Assert.Equal(text, SaveLoadData.GiaiMaVigenere(scrambled, key));
    }

    [Fact]
    public void The_alphabet_has_67_different_characters_of_the_expected_kinds()
    {
        var chars = string.Concat(SaveLoadData.banKyTu);
        Assert.Equal(67, SaveLoadData.banKyTu.Length);
        // Letters, digits and the five signs make 26 + 26 + 10 + 5 = 67. With 67 different
        // characters, all from those kinds, none can be missing.
        Assert.Equal(67, chars.Distinct().Count());
        Assert.All(chars, c => Assert.True(char.IsAsciiLetterOrDigit(c) || ";,.-/".Contains(c)));
    }

    [Fact]
    public void A_key_character_outside_the_alphabet_adds_no_shift_and_the_last_shifts_stay_zero()
    {
        var shifts = SaveLoadData.ViTriPhanTuKhoa("abcd", "a b");

        var a = Array.IndexOf(SaveLoadData.banKyTu, "a");
        var b = Array.IndexOf(SaveLoadData.banKyTu, "b");
        // Stretched key "a ba": the space is skipped, so the later shifts move up one place.
        Assert.Equal([a, b, a, 0], shifts);
    }

    [Fact]
    public void An_empty_key_shifts_nothing_instead_of_failing()
    {
        // An empty key has nothing to repeat along the text, so each character keeps its place in
        // the alphabet.
        Assert.Equal("Coins42", SaveLoadData.MaHoaVigenere("Coins42", ""));
    }

    /// <summary>
    /// Ways in which a stored value and its copy can disagree. Missing has no case in the switch,
    /// so nothing is written for it.
    /// </summary>
    public enum Tamper { None, EditedValue, MissingCopy, OutsideAlphabet, Missing }

    [Theory]
    [InlineData(Tamper.None, "1234")]
    [InlineData(Tamper.EditedValue, "")]
    [InlineData(Tamper.MissingCopy, "")]
    [InlineData(Tamper.OutsideAlphabet, "")]
    [InlineData(Tamper.Missing, "")]
    public void A_value_loads_only_when_its_copy_unscrambles_to_it(Tamper tamper, string expected)
    {
        _ = new GameFixture();
        var store = (MemoryDataStore)SaveLoadData.store;
        SaveLoadData.khoaBiMat = "k3yZ9";
        switch (tamper)
        {
            case Tamper.None:
                SaveLoadData.SaveData("SaveCoin", "1234", true);
                break;
            case Tamper.EditedValue:
                SaveLoadData.SaveData("SaveCoin", "1234", true);
                // Only the plain value changes. The copy still unscrambles to "1234", which does
                // not match "99999".
                store.SetString("SaveCoin", "99999");
                break;
            case Tamper.MissingCopy:
                store.SetString("SaveCoin", "1234");
                break;
            case Tamper.OutsideAlphabet:
                // The space is not in the alphabet, so the copy cannot give it back and even an
                // untouched save loads as missing.
                SaveLoadData.SaveData("SaveCoin", "12 34", true);
                break;
        }

        Assert.Equal(expected, SaveLoadData.LoadData("SaveCoin", true));
    }

    [Fact]
    public void Saving_and_deleting_write_both_keys_and_flush()
    {
        _ = new GameFixture();
        var store = (MemoryDataStore)SaveLoadData.store;

        SaveLoadData.SaveData("SaveKey", "7", true);
        Assert.True(store.HasKey("SaveKey") && store.HasKey("SaveKeymh"));
        // The value and its copy share one flush, so the count rises by one for each save or
        // delete, not by two.
        Assert.Equal(1, store.SaveCount);

        SaveLoadData.DeleteVar("SaveKey");
        Assert.False(store.HasKey("SaveKey") || store.HasKey("SaveKeymh"));
        Assert.Equal(2, store.SaveCount);
    }

    [Fact]
    public void Data_copied_from_another_device_loads_as_missing()
    {
        _ = new GameFixture();
        SaveLoadData.khoaBiMat = "alpha";
        SaveLoadData.SaveData("SaveCoin", "500", true);

        // The copy was made with the old key. Unscrambled with another one it no longer gives
        // "500", although the stored data itself is unchanged.
        SaveLoadData.khoaBiMat = "omega";
        Assert.Equal("", SaveLoadData.LoadData("SaveCoin", true));
    }
}
