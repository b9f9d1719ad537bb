using System.Globalization;
using Quorvex.Game.Core;

namespace Quorvex.Game.Ui;

public static partial class AllLanguages
{
    /// <summary>What went wrong while the tables were built (empty when every language is complete).</summary>
    internal static IReadOnlyList<string> BuildProblems => Table.Problems;

    // English opens every row in the order the keys are listed; each language then fills its column.
    private static LanguageTable Build()
    {
        var t = new LanguageTable();
        var name = gameName;
        var invite = Modules.coinBonusInvite.ToString(CultureInfo.InvariantCulture);
        AddEnglish(new LanguageColumn(t, 0, name, invite));
        AddRussian(new LanguageColumn(t, 1, name, invite));
        AddFrench(new LanguageColumn(t, 2, name, invite));
        AddGerman(new LanguageColumn(t, 3, name, invite));
        AddSpanish(new LanguageColumn(t, 4, name, invite));
        AddPortuguese(new LanguageColumn(t, 5, name, invite));
        AddArabic(new LanguageColumn(t, 6, name, invite));
        AddJapanese(new LanguageColumn(t, 7, name, invite));
        AddKorean(new LanguageColumn(t, 8, name, invite));
        AddChinese(new LanguageColumn(t, 9, name, invite));
        AddVietnamese(new LanguageColumn(t, 10, name, invite));
        // Rows of the game's own screens, each concern in its AllLanguages.Rows.*.cs with all eleven texts.
        AddRowsPlay(t);
        AddRowsStore(t);
        AddRowsFit(t);
        AddRowsServices(t);
        AddRowsControls(t);
        AddRowsPrivacy(t);
        AddRowsDaily(t);
        t.Complete();
        return t;
    }
}
