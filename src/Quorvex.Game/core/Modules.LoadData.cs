using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

public static partial class Modules
{
    private const int KeyLength = 5;

    /// <summary>Reads every stored value into the global state; once per launch, before the main scene.</summary>
    public static void LoadDataSave()
    {
        // 1. The scrambling key is this device's own.
        // Without an identifier the built-in key (a setting) stays in use.
        var id = device?.UniqueIdentifier ?? "";
        SaveLoadData.khoaBiMat = id.Length == 0 ? SaveLoadData.builtInKey : id.Length > KeyLength ? id[..KeyLength] : id;
        RememberScrambleKey();

        // 2-3. Totals.
        totalScore = LoadInt("SaveScore", MathUtil.RoundToInt(totalScore));
        totalCoin = LoadInt("SaveCoin", 0);
        totalKey = LoadInt("SaveKey", 0);
        totalSkis = LoadInt("SaveSkis", 5);
        totalHeadStart = LoadInt("SaveHeadStart", 3);
        totalScoreBooster = LoadInt("SaveScoreBooster", 0);

        // 4. Chosen runner and board.
        codeHeroUse = LoadText("SaveBodyHero", "001");
        codeSkisUse = LoadText("SaveSkisHero", "001");

        // 5. Upgrade levels.
        levelUpgradeRocket = LoadInt("SaveLevelRocket", 0);
        levelUpgradePower = LoadInt("SaveLevelPower", 0);
        levelUpgradeMagnet = LoadInt("SaveLevelMagnet", 0);
        levelUpgradeXPoint = LoadInt("SaveLevelXPoint", 0);
        levelUpgradeCable = LoadInt("SaveLevelCable", 0);
        levelUpgradeSkis = LoadInt("SaveLevelSkis", 0);

        // 6. Unlocked runners and boards.
        listHeroUnlock = [.. LoadText("SaveHeroUnlock", "001").Split(';')];
        listSkisUnlock = [.. LoadText("SaveSkisUnlock", "001").Split(';')];
        // Room for the next unlock: the first game over's reward board is added during play.
        listHeroUnlock.EnsureCapacity(listHeroUnlock.Count + 1);
        listSkisUnlock.EnsureCapacity(listSkisUnlock.Count + 1);

        // 7.
        bonusFacebook = LoadText("SaveBonusFacebook", "No");

        // 8. Language: the device's language the first time it is one we have, else the stored choice.
        var languageChosenNow = LoadLanguage();

        // 9.
        if (fbName == "Null") fbName = AllLanguages.Text(AllLanguages.topNoName);

        // 10. Settings ("SaveSkyEffect" is written but not read: the sky effect starts off every launch).
        volumeBackground = LoadInt("SaveSetVolumeBG", 1);
        volumeAction = LoadInt("SaveSetVolumeAT", 1);
        reducedEffect = LoadInt("SaveReducedEffect", 0);
        reducedMotion = LoadInt("SaveReducedMotion", 0);
        highContrast = LoadInt("SaveHighContrast", 0);
        textSize = LoadInt("SaveTextSize", 0);
        valueSensitivity = LoadInt("SaveSensitivity", 60);
        countryEnemy = LoadInt("SaveCountryEnemy", 1);
        curvedWorld = LoadInt("SaveCurvedWorld", 1);
        dailyTopGhost = LoadInt("SaveDailyTopGhost", 0);
        clickRate = LoadInt("SaveRateGame", 0);
        coinMaxInvite = LoadInt("SaveCheckInviteFB", 5000);
        KeepSettingsInRange();
        // Stored only now, so that the other seven settings written with it are the loaded ones, not defaults.
        if (languageChosenNow) SaveSettingValue();

        // 11. A new data version drops the saved track position (the hero point stays).
        var store = SaveLoadData.store;
        if (store.GetInt("SaveVersionCode", 0) != versionCode)
        {
            store.SetInt("SaveVersionCode", versionCode);
            store.Save();
            SaveLoadData.DeleteVar("SaveIndexTypeTerrain");
            SaveLoadData.DeleteVar("SaveIndexRunTerrain");
            SaveLoadData.DeleteVar("SavePointRunTerrain");
            SaveLoadData.DeleteVar("SaveCodeRunTerrain");
        }

        // 12. Where the last run ended.
        indexTypeTerrain = LoadInt("SaveIndexTypeTerrain", 0);
        indexRunTerrain = LoadInt("SaveIndexRunTerrain", 0);
        pointRunTerrain = LoadPoint("SavePointRunTerrain");
        pointHeroTerrain = LoadPoint("SavePointHeroTerrain");
        listCodeTerrain = SaveLoadData.LoadData("SaveCodeRunTerrain", true);

        // 13.
        gameGuide = LoadText("SaveGameGuide", "YES");

        // 14. A new day brings a new mission and challenge and refills the invitation bonus.
        var today = Now();
        var oldDay = LoadText("SaveOldDay", "1;1;2000").Split(';');
        if (today.Day != Part(oldDay, 0) || today.Month != Part(oldDay, 1) || today.Year != Part(oldDay, 2))
        {
            newMissions = true;
            newChallenge = true;
            Save("SaveOldDay", Text(today.Day) + ";" + Text(today.Month) + ";" + Text(today.Year));
            coinMaxInvite = 5000;
            SaveCheckInviteFB();
        }
        else
        {
            newMissions = false;
            newChallenge = false;
        }

        // 15. Mission and challenge records.
        dataMissionsUse = SaveLoadData.LoadData("SaveDataMissions", true);
        dataChallengeUse = SaveLoadData.LoadData("SaveDataChallenge", true);
        dataMissionsOld = SaveLoadData.LoadData("SaveDataMissionsOld", true);
        dataChallengeOld = SaveLoadData.LoadData("SaveDataChallengeOld", true);

        // 16. Welcome bonus and duel counters.
        var bonus = LoadText("SaveBonusWinFirst", "0;0;0").Split(';');
        bonusFirst = Part(bonus, 0);
        bonusWin = Part(bonus, 1);
        totalWin = Part(bonus, 2);
    }

    // Returns true when the device language was taken now (the settings are then stored after loading).
    private static bool LoadLanguage()
    {
        autoCheckLang = LoadInt("SaveCheckLanguage", 1);
        if (autoCheckLang == 1 && device is not null)
        {
            var index = AllLanguages.IndexOfShort(LanguageCountryCode.ToCountryCode(device.SystemLanguage));
            if (index >= 0 && IsSupported(index))
            {
                indexLanguage = index;
                autoCheckLang = 0;
                SaveCheckLanguage();
                return true;
            }
        }
        var stored = AllLanguages.IndexOfShort(LoadText("SaveSetLanguage", "EN"));
        if (stored < 0) stored = 0;
        if (IsSupported(stored)) indexLanguage = stored;
        if (indexLanguage < 0) indexLanguage = 0;
        return false;
    }

    private static bool IsSupported(int index) =>
        index >= 0 && index < AllLanguages.listSupport.Count && AllLanguages.listSupport[index];

    /// <summary>The accepted stored text, or <paramref name="fallback"/> when it is missing.</summary>
    private static string LoadText(string key, string fallback)
    {
        var text = SaveLoadData.LoadData(key, true);
        return text.Length > 0 ? text : fallback;
    }

    /// <summary>A stored count; a text that is not plain digits reads as missing, like one that fails its check.</summary>
    private static int LoadInt(string key, int fallback) =>
        TryParseCount(SaveLoadData.LoadData(key, true), out var value) ? value : fallback;

    /// <summary>A track point stored in thousandths with an optional leading "-".</summary>
    private static float LoadPoint(string key)
    {
        var text = LoadText(key, "0");
        var negative = text.StartsWith('-');
        if (negative) text = text.Replace("-", "", StringComparison.Ordinal);
        if (!TryParseCount(text, out var value)) return 0f;
        var point = value / 1000f;
        return negative ? -point : point;
    }

    private static int Part(string[] parts, int index) =>
        index < parts.Length && TryParseCount(parts[index], out var value) ? value : 0;

    /// <summary>Plain digits within the whole range of an int (ten digits up to 2,147,483,647); false for anything else.</summary>
    internal static bool TryParseDigits(string text, out int value) =>
        TryReadDigits(text, out value, out var capped) && !capped;

    /// <summary>Plain digits; a number beyond an int's range reads as its cap, not as missing.</summary>
    internal static bool TryParseCount(string text, out int value) => TryReadDigits(text, out value, out _);

    private static bool TryReadDigits(string text, out int value, out bool capped)
    {
        value = 0;
        capped = false;
        if (text.Length == 0) return false;
        long number = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c is < '0' or > '9') return false;
            // Past the cap the rest only has to be digits.
            if (!capped) number = number * 10 + (c - '0');
            if (number > int.MaxValue) capped = true;
        }
        value = capped ? int.MaxValue : (int)number;
        return true;
    }

    // The store notes the key its checks were made with. When the identifier changes (a lost id file,
    // a new machine id) the key before it is kept, so the player's values still load and move over.
    private static void RememberScrambleKey()
    {
        var store = SaveLoadData.store;
        var used = store.GetString(ScrambleKeyNow) ?? "";
        var before = store.GetString(ScrambleKeyBefore) ?? "";
        if (used.Length > 0 && used != SaveLoadData.khoaBiMat)
        {
            before = used;
            store.SetString(ScrambleKeyBefore, used);
        }
        if (used != SaveLoadData.khoaBiMat) store.SetString(ScrambleKeyNow, SaveLoadData.khoaBiMat);
        store.Save();
        SaveLoadData.previousKey = before == SaveLoadData.khoaBiMat ? "" : before;
    }

    private const string ScrambleKeyNow = "ScrambleKeyNow";
    private const string ScrambleKeyBefore = "ScrambleKeyBefore";

    // A stored setting outside what the settings dialog can set takes its default: a sensitivity of 500
    // would make every touch a swipe, a volume of 7 would play seven times too loud.
    private static void KeepSettingsInRange()
    {
        if (volumeBackground is not (0 or 1)) volumeBackground = 1;
        if (volumeAction is not (0 or 1)) volumeAction = 1;
        if (reducedEffect is < 0 or > 2) reducedEffect = 0;
        if (reducedMotion is not (0 or 1)) reducedMotion = 0;
        if (highContrast is not (0 or 1)) highContrast = 0;
        if (textSize is not (0 or 1)) textSize = 0;
        if (valueSensitivity is < 0 or > 100) valueSensitivity = 60;
        if (countryEnemy is not (0 or 1)) countryEnemy = 1;
        if (curvedWorld is not (0 or 1)) curvedWorld = 1;
        if (dailyTopGhost is not (0 or 1)) dailyTopGhost = 0;
    }
}
