/*
 * Writes the game's stored values through SaveLoadData, each under a fixed key. A public writer
 * takes no value: it reads the static field as it stands, so set the field first and call its
 * writer after. Text goes through Save, single numbers through SaveNumber, and groups and lists
 * through Room with Digits or SaveJoined. Those helpers share two static buffers that the next
 * save overwrites, so writers must not overlap and a span over a buffer is good only until then.
 */
using System.Globalization;
using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

// One writer per stored value; each writes the value beside its check copy and flushes.
public static partial class Modules
{
    /// <summary>
    /// The fraction stays behind in memory: a totalScore of 100.4 is stored as 100.
    /// </summary>
    public static void SaveScore() => SaveNumber("SaveScore", MathUtil.RoundToInt(totalScore));
    public static void SaveCoin() => SaveNumber("SaveCoin", totalCoin);
    public static void SaveKey() => SaveNumber("SaveKey", totalKey);
    public static void SaveSkis() => SaveNumber("SaveSkis", totalSkis);
    public static void SaveHeadStart() => SaveNumber("SaveHeadStart", totalHeadStart);
    public static void SaveScoreBooster() => SaveNumber("SaveScoreBooster", totalScoreBooster);
    /// <summary>
    /// Hero and board codes are saved as text because a number would lose the leading zeros of
    /// "001".
    /// </summary>
    public static void SaveBodyHero() => Save("SaveBodyHero", codeHeroUse);
    public static void SaveSkisHero() => Save("SaveSkisHero", codeSkisUse);
    public static void SaveLevelRocket() => SaveNumber("SaveLevelRocket", levelUpgradeRocket);
    public static void SaveLevelPower() => SaveNumber("SaveLevelPower", levelUpgradePower);
    public static void SaveLevelMagnet() => SaveNumber("SaveLevelMagnet", levelUpgradeMagnet);
    public static void SaveLevelXPoint() => SaveNumber("SaveLevelXPoint", levelUpgradeXPoint);
    public static void SaveLevelCable() => SaveNumber("SaveLevelCable", levelUpgradeCable);
    public static void SaveLevelSkis() => SaveNumber("SaveLevelSkis", levelUpgradeSkis);
    public static void SaveListHeroUnlock() => SaveJoined("SaveHeroUnlock", listHeroUnlock);
    public static void SaveListSkisUnlock() => SaveJoined("SaveSkisUnlock", listSkisUnlock);
    public static void SaveBonusFacebook() => Save("SaveBonusFacebook", bonusFacebook);
    public static void SaveCheckLanguage() => SaveNumber("SaveCheckLanguage", autoCheckLang);
    public static void SaveRateGame() => SaveNumber("SaveRateGame", clickRate);
    /// <summary>
    /// The number kept under this key is coinMaxInvite itself, not a yes/no mark.
    /// </summary>
    public static void SaveCheckInviteFB() => SaveNumber("SaveCheckInviteFB", coinMaxInvite);
    public static void SaveIndexTypeTerrain() => SaveNumber("SaveIndexTypeTerrain", indexTypeTerrain);
    public static void SaveIndexRunTerrain() => SaveNumber("SaveIndexRunTerrain", indexRunTerrain);
    // Track points are kept in thousandths, with a leading "-" when negative.
    public static void SavePointRunTerrain() => SaveNumber("SavePointRunTerrain", MathUtil.RoundToInt(pointRunTerrain * 1000f));
    /// <summary>
    /// The scaled value must fit an int, which limits a point to about 2.1 million units either
    /// way.
    /// </summary>
    public static void SavePointHeroTerrain() => SaveNumber("SavePointHeroTerrain", MathUtil.RoundToInt(pointHeroTerrain * 1000f));
    public static void SaveCodeRunTerrain() => SaveLoadData.SaveData("SaveCodeRunTerrain", CodeRunTerrain, true);
    public static void SaveGameGuide() => Save("SaveGameGuide", gameGuide);
    /// <summary>
    /// An empty text is a legitimate value: ResetMissions blanks a record it cannot parse and saves
    /// that, which stands for no mission.
    /// </summary>
    public static void SaveDataMissions() => Save("SaveDataMissions", dataMissionsUse);
    public static void SaveDataChallenge() => Save("SaveDataChallenge", dataChallengeUse);
    public static void SaveDataMissionsOld() => Save("SaveDataMissionsOld", dataMissionsOld);
    public static void SaveDataChallengeOld() => Save("SaveDataChallengeOld", dataChallengeOld);
    /// <summary>
    /// The order is part of the stored format: bonusFirst 1, bonusWin 20 and totalWin 3 give
    /// "1;20;3".
    /// </summary>
    public static void SaveBonusWinFirst()
    {
        // An int takes at most 11 characters, as in "-2147483648"; with a separator that is 12 for
        // each of the three numbers.
        var text = Room(3 * 12);
        var n = Digits(bonusFirst, text, 0);
        text[n++] = ';';
        n = Digits(bonusWin, text, n);
        text[n++] = ';';
        n = Digits(totalWin, text, n);
        SaveLoadData.SaveData("SaveBonusWinFirst", text.AsSpan(0, n), true);
    }

    /// <summary>The eight settings at once: language code, volumes, effects, sensitivity, rivals, curvature.</summary>
    public static void SaveSettingValue()
    {
        // Storing the code rather than the index keeps a saved choice independent of the order of
        // listLangShort. CurrentIndex must lie inside that list, or the lookup throws.
        Save("SaveSetLanguage", AllLanguages.listLangShort[AllLanguages.CurrentIndex]);
        // Twelve keys are written in all, one call each; a new setting needs its own line here to
        // be kept.
        SaveNumber("SaveSetVolumeBG", volumeBackground);
        SaveNumber("SaveSetVolumeAT", volumeAction);
        SaveNumber("SaveReducedEffect", reducedEffect);
        SaveNumber("SaveReducedMotion", reducedMotion);
        SaveNumber("SaveHighContrast", highContrast);
        SaveNumber("SaveTextSize", textSize);
        SaveNumber("SaveSkyEffect", skyEffect);
        SaveNumber("SaveSensitivity", valueSensitivity);
        SaveNumber("SaveCountryEnemy", countryEnemy);
        SaveNumber("SaveCurvedWorld", curvedWorld);
        SaveNumber("SaveDailyTopGhost", dailyTopGhost);
    }

    private static void Save(string key, string value) => SaveLoadData.SaveData(key, value, true);

    // Numbers are written as their digits straight from a buffer: a save in a run makes no string.
    private static readonly char[] s_number = new char[16];

    private static void SaveNumber(string key, int value)
    {
        // The buffer's 16 characters hold any int, so the result of TryFormat needs no check. The
        // invariant culture keeps the minus sign the same in every device language.
        value.TryFormat(s_number, out var n, default, CultureInfo.InvariantCulture);
        // Only the first n characters count: saving 7 after 1000 leaves "7000" in the buffer, and
        // n is 1.
        SaveLoadData.SaveData(key, s_number.AsSpan(0, n), true);
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    // Lists and groups of numbers are joined in one buffer that only grows.
    private static char[] s_joined = new char[256];

    private static char[] Room(int length)
    {
        // Growing at least doubles the buffer: from 256, a request for 300 gives 512 and one for
        // 600 gives 600. Old text is not carried over, so ask for the full length before writing
        // anything.
        if (length > s_joined.Length) s_joined = new char[Math.Max(length, 2 * s_joined.Length)];
        return s_joined;
    }

    /// <summary>
    /// Returns the index just past the digits, where the caller goes on writing.
    /// </summary>
    private static int Digits(int value, char[] text, int at)
    {
        // With too little room TryFormat writes nothing and n is 0, so the number would vanish
        // silently; size the buffer with Room first.
        value.TryFormat(text.AsSpan(at), out var n, default, CultureInfo.InvariantCulture);
        return at + n;
    }

    // ";"-joined as string.Join writes it: a missing entry is an empty one.
    private static void SaveJoined(string key, List<string> items)
    {
        // Starting from the count allows one separator per entry, one more than is used; an empty
        // list needs 0 and saves an empty text.
        var length = items.Count;
        for (var i = 0; i < items.Count; i++) length += items[i]?.Length ?? 0;
        var text = Room(length);
        var n = 0;
        for (var i = 0; i < items.Count; i++)
        {
            // Writing the separator before each entry but the first leaves none at the end: "001"
            // and "002" give "001;002". Nothing escapes a ";" inside an entry, so codes must not
            // contain one.
            if (i > 0) text[n++] = ';';
            // AsSpan on a null string gives an empty span, so a null entry adds no characters and
            // needs no branch.
            var item = items[i].AsSpan();
            item.CopyTo(text.AsSpan(n));
            n += item.Length;
        }
        SaveLoadData.SaveData(key, text.AsSpan(0, n), true);
    }

}
