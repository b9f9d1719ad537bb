using System.Globalization;
using Quorvex.Game.Ui;

namespace Quorvex.Game.Core;

// One writer per stored value; each writes the value beside its check copy and flushes.
public static partial class Modules
{
    public static void SaveScore() => SaveNumber("SaveScore", RoundToInt(totalScore));
    public static void SaveCoin() => SaveNumber("SaveCoin", totalCoin);
    public static void SaveKey() => SaveNumber("SaveKey", totalKey);
    public static void SaveSkis() => SaveNumber("SaveSkis", totalSkis);
    public static void SaveHeadStart() => SaveNumber("SaveHeadStart", totalHeadStart);
    public static void SaveScoreBooster() => SaveNumber("SaveScoreBooster", totalScoreBooster);
    public static void SaveBodyHero() => Save("SaveBodyHero", codeHeroUse);
    public static void SaveSkisHero() => Save("SaveSkisHero", codeSkisUse);
    public static void SaveLevelRocket() => SaveNumber("SaveLevelRocket", levelUpgradeRocket);
    public static void SaveLevelPower() => SaveNumber("SaveLevelPower", levelUpgradePower);
    public static void SaveLevelMagnet() => SaveNumber("SaveLevelMagnet", levelUpgradeMagnet);
    public static void SaveLevelXPoint() => SaveNumber("SaveLevelXPoint", levelUpgradeXPoint);
    public static void SaveLevelCable() => SaveNumber("SaveLevelCable", levelUpgradeCable);
    public static void SaveLevelSkis() => SaveNumber("SaveLevelSkis", levelUpgradeSkis);
    public static void SaveListHeroUnlock() => Save("SaveHeroUnlock", string.Join(';', listHeroUnlock));
    public static void SaveListSkisUnlock() => Save("SaveSkisUnlock", string.Join(';', listSkisUnlock));
    public static void SaveBonusFacebook() => Save("SaveBonusFacebook", bonusFacebook);
    public static void SaveCheckLanguage() => SaveNumber("SaveCheckLanguage", autoCheckLang);
    public static void SaveRateGame() => SaveNumber("SaveRateGame", clickRate);
    public static void SaveCheckInviteFB() => SaveNumber("SaveCheckInviteFB", coinMaxInvite);
    public static void SaveIndexTypeTerrain() => SaveNumber("SaveIndexTypeTerrain", indexTypeTerrain);
    public static void SaveIndexRunTerrain() => SaveNumber("SaveIndexRunTerrain", indexRunTerrain);
    // Track points are kept in thousandths, with a leading "-" when negative.
    public static void SavePointRunTerrain() => SaveNumber("SavePointRunTerrain", RoundToInt(pointRunTerrain * 1000f));
    public static void SavePointHeroTerrain() => SaveNumber("SavePointHeroTerrain", RoundToInt(pointHeroTerrain * 1000f));
    public static void SaveCodeRunTerrain() => Save("SaveCodeRunTerrain", listCodeTerrain);
    public static void SaveGameGuide() => Save("SaveGameGuide", gameGuide);
    public static void SaveDataMissions() => Save("SaveDataMissions", dataMissionsUse);
    public static void SaveDataChallenge() => Save("SaveDataChallenge", dataChallengeUse);
    public static void SaveDataMissionsOld() => Save("SaveDataMissionsOld", dataMissionsOld);
    public static void SaveDataChallengeOld() => Save("SaveDataChallengeOld", dataChallengeOld);
    public static void SaveBonusWinFirst() => Save("SaveBonusWinFirst", Text(bonusFirst) + ";" + Text(bonusWin) + ";" + Text(totalWin));

    /// <summary>The eight settings at once: language code, volumes, effects, sensitivity, rivals, curvature.</summary>
    public static void SaveSettingValue()
    {
        Save("SaveSetLanguage", AllLanguages.listLangShort[AllLanguages.CurrentIndex]);
        SaveNumber("SaveSetVolumeBG", volumeBackground);
        SaveNumber("SaveSetVolumeAT", volumeAction);
        SaveNumber("SaveReducedEffect", reducedEffect);
        SaveNumber("SaveSkyEffect", skyEffect);
        SaveNumber("SaveSensitivity", valueSensitivity);
        SaveNumber("SaveCountryEnemy", countryEnemy);
        SaveNumber("SaveCurvedWorld", curvedWorld);
    }

    private static void Save(string key, string value) => SaveLoadData.SaveData(key, value, true);

    // Numbers are written as their digits straight from a buffer: a save in a run makes no string.
    private static readonly char[] s_number = new char[16];

    private static void SaveNumber(string key, int value)
    {
        value.TryFormat(s_number, out var n, default, CultureInfo.InvariantCulture);
        SaveLoadData.SaveData(key, s_number.AsSpan(0, n), true);
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    internal static int RoundToInt(float value)
    {
        var r = MathF.Round(value, MidpointRounding.ToEven);
        // A score beyond the integer range would wrap; it is stored as the largest one instead.
        if (float.IsNaN(r)) return 0;
        return r >= int.MaxValue ? int.MaxValue : r <= int.MinValue ? int.MinValue : (int)r;
    }
}
