/*
 * Checks how Modules.LoadDataSave turns the stored entries into the static fields of Modules, and
 * how the Save methods write them back. GameFixture gives each test an empty store, a clock and a
 * device language. Tests either prepare entries through SaveLoadData before the load, or load
 * first, change fields, save and load again. Together they cover the defaults, the daily renewal,
 * the data version, the ranges of values and the full round trip. The fields are static, so the
 * class runs in the same collection as the other users of Modules.
 */
using System.Globalization;
using Quorvex.Game.Core;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Core;

[Collection("Modules")]
public sealed class LoadDataSaveTests
{
    /// <summary>
    /// A fixed start for the clock, in the middle of the morning, so that five hours later is still
    /// the same day.
    /// </summary>
    private static readonly DateTime s_day1 = new(2026, 3, 5, 10, 30, 0, DateTimeKind.Local);

    [Fact]
    public void A_fresh_install_takes_every_default()
    {
        // Unknown as device language keeps the language at index 0 and leaves autoCheckLang at 1,
        // so the check stays pending for a later launch.
        _ = new GameFixture(s_day1, language: SystemLanguage.Unknown);

        Modules.LoadDataSave();

        Assert.Equal("abcde", SaveLoadData.khoaBiMat);
        Assert.Equal(100f, Modules.totalScore);
        Assert.Equal((0, 0, 5, 3, 0), (Modules.totalCoin, Modules.totalKey, Modules.totalSkis, Modules.totalHeadStart, Modules.totalScoreBooster));
        Assert.Equal(("001", "001"), (Modules.codeHeroUse, Modules.codeSkisUse));
        Assert.Equal(["001"], Modules.listHeroUnlock);
        Assert.Equal(["001"], Modules.listSkisUnlock);
        Assert.All(new[] { Modules.levelUpgradeRocket, Modules.levelUpgradePower, Modules.levelUpgradeMagnet,
            Modules.levelUpgradeXPoint, Modules.levelUpgradeCable, Modules.levelUpgradeSkis }, l => Assert.Equal(0, l));
        Assert.Equal("No", Modules.bonusFacebook);
        Assert.Equal((0, 1), (Modules.indexLanguage, Modules.autoCheckLang));
        Assert.Equal("No name", Modules.fbName);
        Assert.Equal((1, 1, 0, 60, 1, 1, 0), (Modules.volumeBackground, Modules.volumeAction, Modules.reducedEffect,
            Modules.valueSensitivity, Modules.countryEnemy, Modules.curvedWorld, Modules.clickRate));
        Assert.Equal(5000, Modules.coinMaxInvite);
        Assert.Equal((0, 0, 0f, 0f, ""), (Modules.indexTypeTerrain, Modules.indexRunTerrain, Modules.pointRunTerrain,
            Modules.pointHeroTerrain, Modules.listCodeTerrain));
        Assert.Equal("YES", Modules.gameGuide);
        Assert.True(Modules.newMissions && Modules.newChallenge);
        // Joining the four texts checks them in one go, as the result is empty only if none of
        // them holds anything.
        Assert.Equal("", Modules.dataMissionsUse + Modules.dataChallengeUse + Modules.dataMissionsOld + Modules.dataChallengeOld);
        Assert.Equal((0, 0, 0), (Modules.bonusFirst, Modules.bonusWin, Modules.totalWin));
    }

    [Fact]
    public void The_first_load_stores_the_day_the_invite_cap_and_the_data_version()
    {
        var f = new GameFixture(s_day1, language: SystemLanguage.Unknown);

        Modules.LoadDataSave();

        // Day, month and year are written without leading zeros; later loads compare against this
        // entry to notice a new day.
        Assert.Equal("5;3;2026", SaveLoadData.LoadData("SaveOldDay", true));
        Assert.Equal("5000", SaveLoadData.LoadData("SaveCheckInviteFB", true));
        Assert.Equal(2, f.Store.GetInt("SaveVersionCode", 0));
        // An unknown device language is not taken: nothing is stored for the language.
        Assert.False(f.Store.HasKey("SaveSetLanguage"));
        // Taking a default does not write it: the coin entry stays absent until something saves
        // it.
        Assert.False(f.Store.HasKey("SaveCoin"));
    }

    /// <summary>
    /// Memory holds the language as an index and the store as a short code, so Japanese is 7 in one
    /// and JP in the other.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Japanese, 7, "JP")]
    [InlineData(SystemLanguage.Russian, 1, "RU")]
    [InlineData(SystemLanguage.Arabic, 6, "SA")]
    public void A_supported_device_language_is_chosen_once_and_stored(SystemLanguage language, int index, string code)
    {
        _ = new GameFixture(s_day1, language: language);

        Modules.LoadDataSave();

        // autoCheckLang drops from 1 to 0 and is stored as well, so later launches do not choose
        // again.
        Assert.Equal((index, 0), (Modules.indexLanguage, Modules.autoCheckLang));
        Assert.Equal(code, SaveLoadData.LoadData("SaveSetLanguage", true));
        Assert.Equal("0", SaveLoadData.LoadData("SaveCheckLanguage", true));
    }

    [Fact]
    public void Taking_the_device_language_late_keeps_the_stored_settings()
    {
        // The language check was still pending (the old device language had no table) when the
        // player turned the music off; a later launch with a supported language must not reset it.
        _ = new GameFixture(s_day1, language: SystemLanguage.German);
        // No load has run yet, so khoaBiMat is given the value a load leaves in place; the entries
        // written next must be readable by the load that follows.
        SaveLoadData.khoaBiMat = "abcde";
        SaveLoadData.SaveData("SaveSetVolumeBG", "0", true);
        SaveLoadData.SaveData("SaveSensitivity", "25", true);

        // SaveSettingValue writes the language together with the volumes and other settings.
        // Storing the language before those have been read would put their defaults over what the
        // player chose.
        Modules.LoadDataSave();

        Assert.Equal(3, Modules.indexLanguage);
        Assert.Equal("0", SaveLoadData.LoadData("SaveSetVolumeBG", true));
        Assert.Equal("25", SaveLoadData.LoadData("SaveSensitivity", true));
        Assert.Equal((0, 25), (Modules.volumeBackground, Modules.valueSensitivity));
    }

    [Fact]
    public void A_day_change_brings_new_tasks_and_refills_the_invite_cap_but_the_same_day_does_not()
    {
        var f = new GameFixture(s_day1);
        Modules.LoadDataSave();
        // A cap other than the default of 5000 is stored, so the next loads show whether it was
        // kept or refilled.
        Modules.coinMaxInvite = 1200;
        Modules.SaveCheckInviteFB();

        f.Clock.Now = s_day1.AddHours(5);
        Modules.LoadDataSave();
        // Both flags were true after the first load, so a load on the same day has to clear them
        // and not merely leave them alone.
        Assert.False(Modules.newMissions || Modules.newChallenge);
        Assert.Equal(1200, Modules.coinMaxInvite);

        f.Clock.Now = s_day1.AddDays(1);
        Modules.LoadDataSave();
        // One day later the flags are up again, the cap of 1200 is back at 5000 and the stored day
        // has moved on.
        Assert.True(Modules.newMissions && Modules.newChallenge);
        Assert.Equal(5000, Modules.coinMaxInvite);
        Assert.Equal("6;3;2026", SaveLoadData.LoadData("SaveOldDay", true));
    }

    /// <summary>
    /// A sign or a space spoils the whole entry: "1 500" must give 0, not the 1 or 1500 that a more
    /// lenient reading would find.
    /// </summary>
    [Theory]
    [InlineData("SaveCoin", "abc")]
    [InlineData("SaveCoin", "-5")]
    [InlineData("SaveCoin", "1 500")]
    public void Stored_counts_that_are_not_plain_digits_read_as_missing(string key, string text)
    {
        _ = new GameFixture(s_day1);
        SaveLoadData.khoaBiMat = "abcde";
        SaveLoadData.SaveData(key, text, true);

        Modules.LoadDataSave();

        Assert.Equal(0, Modules.totalCoin);
    }

    /// <summary>
    /// The rows stand on both sides of the largest int. 2147483647 loads as it is, 2147483648 is
    /// held at that cap, and the last one would overflow 64 bits too. Leading zeros do not matter,
    /// so 0000000042 is 42.
    /// </summary>
    [Theory]
    [InlineData("1500000000", 1_500_000_000)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("0000000042", 42)]
    [InlineData("2147483648", int.MaxValue)]
    [InlineData("99999999999999999999999", int.MaxValue)]
    public void Ten_digit_counts_load_whole_and_larger_ones_read_as_the_cap(string text, int expected)
    {
        _ = new GameFixture(s_day1);
        SaveLoadData.khoaBiMat = "abcde";
        SaveLoadData.SaveData("SaveCoin", text, true);
        SaveLoadData.SaveData("SaveScore", text, true);

        Modules.LoadDataSave();

        Assert.Equal(expected, Modules.totalCoin);
        // The score is a float, and the nearest float to 2147483647 is 2147483648, so the rounding
        // back to int must stop at the cap instead of wrapping to a negative number. 1500000000
        // fits a float exactly.
        Assert.Equal(expected, MathUtil.RoundToInt(Modules.totalScore));
    }

    /// <summary>
    /// Each row spoils one setting, and the whole group is compared, so its neighbours must keep
    /// their defaults too. A value out of range is replaced, not clamped: a sensitivity of 500
    /// becomes 60.
    /// </summary>
    [Theory]
    [InlineData("SaveSensitivity", "500")]
    [InlineData("SaveSetVolumeBG", "7")]
    [InlineData("SaveSetVolumeAT", "2")]
    [InlineData("SaveReducedEffect", "9")]
    [InlineData("SaveCountryEnemy", "3")]
    [InlineData("SaveCurvedWorld", "4")]
    public void Stored_settings_out_of_their_range_take_the_default(string key, string text)
    {
        _ = new GameFixture(s_day1);
        SaveLoadData.khoaBiMat = "abcde";
        SaveLoadData.SaveData(key, text, true);

        Modules.LoadDataSave();

        Assert.Equal((1, 1, 0, 60, 1, 1), (Modules.volumeBackground, Modules.volumeAction, Modules.reducedEffect,
            Modules.valueSensitivity, Modules.countryEnemy, Modules.curvedWorld));
    }

    [Fact]
    public void Editing_a_value_without_its_copy_loads_the_default()
    {
        var f = new GameFixture(s_day1);
        // Writing straight to the store skips SaveData, which also keeps a copy of the value. With
        // no copy to match, the load ignores 999999 and takes 0.
        f.Store.SetString("SaveCoin", "999999");
        f.Store.SetString("SaveKey", "50");

        Modules.LoadDataSave();

        Assert.Equal((0, 0), (Modules.totalCoin, Modules.totalKey));
    }

    /// <summary>
    /// Points are multiplied by 1000 and rounded to a whole number, so anything finer is lost:
    /// -3.0004 becomes -3000 and reads back as -3.
    /// </summary>
    [Theory]
    [InlineData(-0.25f, "-250")]
    [InlineData(12.5f, "12500")]
    [InlineData(0f, "0")]
    [InlineData(-3.0004f, "-3000")]
    public void Track_points_are_stored_in_thousandths_and_read_back(float point, string text)
    {
        _ = new GameFixture(s_day1);
        Modules.LoadDataSave();
        Modules.pointRunTerrain = point;
        Modules.pointHeroTerrain = point;
        Modules.SavePointRunTerrain();
        Modules.SavePointHeroTerrain();

        Assert.Equal(text, SaveLoadData.LoadData("SavePointRunTerrain", true));
        Modules.LoadDataSave();
        // The expected value goes through the same rounding, so the comparison asks for the
        // nearest thousandth and not for the original point.
        Assert.Equal(MathF.Round(point * 1000f) / 1000f, Modules.pointRunTerrain, 4);
        Assert.Equal(MathF.Round(point * 1000f) / 1000f, Modules.pointHeroTerrain, 4);
    }

    [Fact]
    public void Unlock_lists_round_trip_in_order_and_an_empty_one_loads_as_the_first_runner()
    {
        _ = new GameFixture(s_day1);
        Modules.LoadDataSave();
        Modules.listHeroUnlock = ["001", "002", "005"];
        Modules.SaveListHeroUnlock();
        Modules.listSkisUnlock = [];
        Modules.SaveListSkisUnlock();

        // The empty list is really stored as empty text; the 001 seen afterwards comes from the
        // load.
        Assert.Equal("", SaveLoadData.store.GetString("SaveSkisUnlock"));
        Modules.LoadDataSave();
        Assert.Equal(["001", "002", "005"], Modules.listHeroUnlock);
        Assert.Equal(["001"], Modules.listSkisUnlock);
    }

    [Fact]
    public void Lists_longer_than_the_save_buffers_come_back_whole()
    {
        _ = new GameFixture(s_day1);
        Modules.LoadDataSave();
        // 300 codes of four characters and 299 separators make 1499 characters. The 200 runner
        // codes below make 799.
        var codes = string.Join(";", Enumerable.Range(0, 300).Select(i => "C" + i.ToString("D3", CultureInfo.InvariantCulture)));
        List<string> heroes = [.. Enumerable.Range(0, 200).Select(i => i.ToString("D3", CultureInfo.InvariantCulture))];
        Modules.listCodeTerrain = codes;
        Modules.SaveCodeRunTerrain();
        // The list is copied, so the expected one stays independent of what Modules does with its
        // own. The load keeps all 200 codes in order, whether or not a runner exists for them.
        Modules.listHeroUnlock = [.. heroes];
        Modules.SaveListHeroUnlock();

        Modules.LoadDataSave();

        Assert.Equal(codes, Modules.listCodeTerrain);
        Assert.Equal(heroes, Modules.listHeroUnlock);
    }

    [Fact]
    public void A_new_data_version_drops_the_saved_track_position_but_not_the_runner_height()
    {
        var f = new GameFixture(s_day1);
        Modules.LoadDataSave();
        Modules.indexTypeTerrain = 2;
        Modules.indexRunTerrain = 7;
        Modules.pointRunTerrain = 4.5f;
        Modules.pointHeroTerrain = 1.25f;
        Modules.listCodeTerrain = "A01;A02";
        Modules.SaveIndexTypeTerrain();
        Modules.SaveIndexRunTerrain();
        Modules.SavePointRunTerrain();
        Modules.SavePointHeroTerrain();
        Modules.SaveCodeRunTerrain();

        // With the stored version still current, the position comes back, so the loss seen after
        // the next load is due to the version alone.
        Modules.LoadDataSave();
        Assert.Equal((2, 7, 4.5f, "A01;A02"), (Modules.indexTypeTerrain, Modules.indexRunTerrain, Modules.pointRunTerrain, Modules.listCodeTerrain));

        // An older version makes the load drop type, chunk index, track point and chunk codes
        // together. The runner's own point of 1.25 stays, and the version is set to 2 again, so
        // the position is dropped once and not on each launch.
        f.Store.SetInt("SaveVersionCode", 1);
        Modules.LoadDataSave();
        Assert.Equal((0, 0, 0f, ""), (Modules.indexTypeTerrain, Modules.indexRunTerrain, Modules.pointRunTerrain, Modules.listCodeTerrain));
        Assert.Equal(1.25f, Modules.pointHeroTerrain);
        Assert.Equal(2, f.Store.GetInt("SaveVersionCode", 0));
    }

    [Fact]
    public void Every_writer_is_read_back_by_the_load()
    {
        _ = new GameFixture(s_day1);
        Modules.LoadDataSave();
        // The values differ from the defaults, and within groups such as the six levels from one
        // another, so a skipped writer or two swapped keys would show up after the reload.
        Modules.totalScore = 1234.5f;
        Modules.totalCoin = 321;
        Modules.totalKey = 4;
        Modules.totalSkis = 6;
        Modules.totalHeadStart = 2;
        Modules.totalScoreBooster = 1;
        Modules.codeHeroUse = "003";
        Modules.codeSkisUse = "004";
        Modules.levelUpgradeRocket = 1;
        Modules.levelUpgradePower = 2;
        Modules.levelUpgradeMagnet = 3;
        Modules.levelUpgradeXPoint = 4;
        Modules.levelUpgradeCable = 5;
        Modules.levelUpgradeSkis = 6;
        Modules.bonusFacebook = "Yes";
        Modules.indexLanguage = 9;
        Modules.volumeAction = 0;
        Modules.reducedEffect = 2;
        Modules.curvedWorld = 0;
        Modules.clickRate = 1;
        Modules.gameGuide = "NO";
        // Both texts contain semicolons, and the challenge a comma too, so they must be stored as
        // one opaque text and not be split on the way.
        Modules.dataMissionsUse = "m;1;2;3;1;5";
        Modules.dataChallengeUse = "c;WORD;1;5,9";
        Modules.bonusFirst = 1;
        Modules.bonusWin = 3;
        Modules.totalWin = 8;
        Modules.SaveScore();
        Modules.SaveCoin();
        Modules.SaveKey();
        Modules.SaveSkis();
        Modules.SaveHeadStart();
        Modules.SaveScoreBooster();
        Modules.SaveBodyHero();
        Modules.SaveSkisHero();
        Modules.SaveLevelRocket();
        Modules.SaveLevelPower();
        Modules.SaveLevelMagnet();
        Modules.SaveLevelXPoint();
        Modules.SaveLevelCable();
        Modules.SaveLevelSkis();
        Modules.SaveBonusFacebook();
        // One call covers the settings changed above: language, action volume, effects and the
        // curved world.
        Modules.SaveSettingValue();
        Modules.SaveRateGame();
        Modules.SaveGameGuide();
        Modules.SaveDataMissions();
        Modules.SaveDataChallenge();
        Modules.SaveBonusWinFirst();

        // A new launch: fresh statics over the same world's store.
        var world = Modules.world;
        var device = Modules.device;
        // World and device are held in locals across the reset and put back before the load, which
        // needs them to reach the same store. After the reset, the saved entries are the only
        // source for the values checked below.
        GameBoot.ResetStatics();
        Modules.world = world;
        Modules.device = device;
        Modules.LoadDataSave();

        // The score is stored as a whole number, so 1234.5 returns as 1234.
        Assert.Equal(1234f, Modules.totalScore);
        Assert.Equal((321, 4, 6, 2, 1), (Modules.totalCoin, Modules.totalKey, Modules.totalSkis, Modules.totalHeadStart, Modules.totalScoreBooster));
        Assert.Equal(("003", "004"), (Modules.codeHeroUse, Modules.codeSkisUse));
        Assert.Equal((1, 2, 3, 4, 5, 6), (Modules.levelUpgradeRocket, Modules.levelUpgradePower, Modules.levelUpgradeMagnet,
            Modules.levelUpgradeXPoint, Modules.levelUpgradeCable, Modules.levelUpgradeSkis));
        Assert.Equal("Yes", Modules.bonusFacebook);
        Assert.Equal((9, 0, 2, 0, 1), (Modules.indexLanguage, Modules.volumeAction, Modules.reducedEffect, Modules.curvedWorld, Modules.clickRate));
        Assert.Equal("NO", Modules.gameGuide);
        Assert.Equal(("m;1;2;3;1;5", "c;WORD;1;5,9"), (Modules.dataMissionsUse, Modules.dataChallengeUse));
        Assert.Equal((1, 3, 8), (Modules.bonusFirst, Modules.bonusWin, Modules.totalWin));
    }
}
