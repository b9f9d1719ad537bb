using System.Globalization;
using Quorvex.Game.Ui;

namespace Quorvex.Game.Core;

// One writer per stored value; each writes the value beside its check copy and flushes.
public static partial class Modules
{
    public static void SaveScore() => Save("SaveScore", Text(RoundToInt(totalScore)));
    public static void SaveCoin() => Save("SaveCoin", Text(totalCoin));
    public static void SaveKey() => Save("SaveKey", Text(totalKey));
    public static void SaveSkis() => Save("SaveSkis", Text(totalSkis));
    public static void SaveHeadStart() => Save("SaveHeadStart", Text(totalHeadStart));
    public static void SaveScoreBooster() => Save("SaveScoreBooster", Text(totalScoreBooster));
    public static void SaveBodyHero() => Save("SaveBodyHero", codeHeroUse);
    public static void SaveSkisHero() => Save("SaveSkisHero", codeSkisUse);
    public static void SaveLevelRocket() => Save("SaveLevelRocket", Text(levelUpgradeRocket));
    public static void SaveLevelPower() => Save("SaveLevelPower", Text(levelUpgradePower));
    public static void SaveLevelMagnet() => Save("SaveLevelMagnet", Text(levelUpgradeMagnet));
    public static void SaveLevelXPoint() => Save("SaveLevelXPoint", Text(levelUpgradeXPoint));
    public static void SaveLevelCable() => Save("SaveLevelCable", Text(levelUpgradeCable));
    public static void SaveLevelSkis() => Save("SaveLevelSkis", Text(levelUpgradeSkis));
    public static void SaveListHeroUnlock() => Save("SaveHeroUnlock", string.Join(';', listHeroUnlock));
    public static void SaveListSkisUnlock() => Save("SaveSkisUnlock", string.Join(';', listSkisUnlock));
    public static void SaveBonusFacebook() => Save("SaveBonusFacebook", bonusFacebook);
    public static void SaveCheckLanguage() => Save("SaveCheckLanguage", Text(autoCheckLang));
    public static void SaveRateGame() => Save("SaveRateGame", Text(clickRate));
    public static void SaveCheckInviteFB() => Save("SaveCheckInviteFB", Text(coinMaxInvite));
    public static void SaveIndexTypeTerrain() => Save("SaveIndexTypeTerrain", Text(indexTypeTerrain));
    public static void SaveIndexRunTerrain() => Save("SaveIndexRunTerrain", Text(indexRunTerrain));
    public static void SavePointRunTerrain() => Save("SavePointRunTerrain", PointText(pointRunTerrain));
    public static void SavePointHeroTerrain() => Save("SavePointHeroTerrain", PointText(pointHeroTerrain));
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
        Save("SaveSetVolumeBG", Text(volumeBackground));
        Save("SaveSetVolumeAT", Text(volumeAction));
        Save("SaveReducedEffect", Text(reducedEffect));
        Save("SaveSkyEffect", Text(skyEffect));
        Save("SaveSensitivity", Text(valueSensitivity));
        Save("SaveCountryEnemy", Text(countryEnemy));
        Save("SaveCurvedWorld", Text(curvedWorld));
    }

    private static void Save(string key, string value) => SaveLoadData.SaveData(key, value, true);

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A track point in thousandths, with a leading "-" when negative.</summary>
    internal static string PointText(float point) => Text(RoundToInt(point * 1000f));

    internal static int RoundToInt(float value)
    {
        var r = MathF.Round(value, MidpointRounding.ToEven);
        // A score beyond the integer range would wrap; it is stored as the largest one instead.
        if (float.IsNaN(r)) return 0;
        return r >= int.MaxValue ? int.MaxValue : r <= int.MinValue ? int.MinValue : (int)r;
    }
}
