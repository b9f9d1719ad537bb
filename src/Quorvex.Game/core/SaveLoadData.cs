namespace Quorvex.Game.Core;

/// <summary>
/// Text values in the store, each beside a scrambled copy; a value loads only when its copy
/// unscrambles back to it, so edits made outside the game read as missing.
/// </summary>
public static class SaveLoadData
{
    private const string CheckSuffix = "mh";
    private const string DefaultBuiltInKey = "Qv7rXk";

    /// <summary>The key used until the device's own key replaces it at load time; a setting, overridable.</summary>
    public static string builtInKey = DefaultBuiltInKey;

    /// <summary>The scrambling key in use.</summary>
    public static string khoaBiMat = builtInKey;

    /// <summary>The 67 characters the scrambler can carry, in this game's own order.</summary>
    public static readonly string[] banKyTu = BuildAlphabet("fagp1c32YOQiv5l,BXPLdH0wytsI;MAkoqWS9j.JENF4uZxUCDzG6Rrb-8Ke7V/Thmn");

    // Char code → alphabet position, -1 for characters outside it.
    private static readonly int[] s_positions = BuildPositions();

    /// <summary>Where values are kept; the boot sets it from the host's services.</summary>
    public static IDataStore store = new MemoryDataStore();

    public static void SaveData(string varName, string data, bool MaHoa)
    {
        store.SetString(varName, data);
        if (MaHoa) store.SetString(varName + CheckSuffix, MaHoaVigenere(data, khoaBiMat));
        store.Save();
    }

    /// <summary>The stored value when it passes its check, else the empty text.</summary>
    public static string LoadData(string varName, bool MaHoa)
    {
        var plain = store.GetString(varName) ?? "";
        if (!MaHoa) return plain;
        var check = store.GetString(varName + CheckSuffix) ?? "";
        if (plain.Length > 0 && check.Length > 0 && GiaiMaVigenere(check, khoaBiMat) == plain) return plain;
        return "";
    }

    public static void DeleteVar(string varName)
    {
        store.DeleteKey(varName);
        store.DeleteKey(varName + CheckSuffix);
        store.Save();
    }

    public static string MaHoaVigenere(string banro, string khoa)
    {
        var shifts = ViTriPhanTuKhoa(banro, khoa);
        var result = new char[banro.Length];
        var n = 0;
        for (var i = 0; i < banro.Length; i++)
        {
            var j = PositionOf(banro[i]);
            if (j < 0) continue; // a character the copy cannot carry is dropped
            result[n++] = banKyTu[(j + shifts[i]) % banKyTu.Length][0];
        }
        return new string(result, 0, n);
    }

    public static string GiaiMaVigenere(string banma, string khoa)
    {
        var shifts = ViTriPhanTuKhoa(banma, khoa);
        var result = new char[banma.Length];
        var n = 0;
        for (var i = 0; i < banma.Length; i++)
        {
            var j = PositionOf(banma[i]);
            if (j < 0) continue;
            var k = j - shifts[i];
            result[n++] = banKyTu[k >= 0 ? k : banKyTu.Length + k][0];
        }
        return new string(result, 0, n);
    }

    /// <summary>One shift per character of <paramref name="chuoi"/>: the key stretched to its length.</summary>
    public static int[] ViTriPhanTuKhoa(string chuoi, string khoa)
    {
        var n = chuoi.Length;
        var result = new int[n];
        var m = khoa.Length;
        // An empty key would divide by zero below; it shifts nothing instead.
        if (n == 0 || m == 0) return result;
        var k = 0;
        for (var i = 0; i < n; i++)
        {
            // Stretching by repetition: position i of the stretched key is key[i mod m], whether the key is longer, shorter or equal.
            var j = PositionOf(khoa[i % m]);
            if (j >= 0) result[k++] = j; // a key character outside the alphabet adds no shift
        }
        return result;
    }

    internal static int PositionOf(char c) => c < s_positions.Length ? s_positions[c] : -1;

    /// <summary>Back to the process-start state (the host calls this through Modules).</summary>
    internal static void ResetStatics()
    {
        builtInKey = DefaultBuiltInKey;
        khoaBiMat = builtInKey;
        store = new MemoryDataStore();
    }

    private static string[] BuildAlphabet(string chars)
    {
        var result = new string[chars.Length];
        for (var i = 0; i < chars.Length; i++) result[i] = chars[i].ToString();
        return result;
    }

    private static int[] BuildPositions()
    {
        var table = new int[128];
        Array.Fill(table, -1);
        for (var i = 0; i < banKyTu.Length; i++) table[banKyTu[i][0]] = i;
        return table;
    }
}
