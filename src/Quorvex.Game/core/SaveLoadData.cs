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

    /// <summary>
    /// The key the store's checks were made with before the device's identifier changed (empty for
    /// none): a value that fails under <see cref="khoaBiMat"/> but passes under this one was written
    /// by this player, not edited, and its check is made again under the current key.
    /// </summary>
    public static string previousKey = "";

    /// <summary>The 67 characters the scrambler can carry, in this game's own order.</summary>
    public static readonly string[] banKyTu = BuildAlphabet("fagp1c32YOQiv5l,BXPLdH0wytsI;MAkoqWS9j.JENF4uZxUCDzG6Rrb-8Ke7V/Thmn");

    // Char code → alphabet position, -1 for characters outside it.
    private static readonly int[] s_positions = BuildPositions();

    /// <summary>
    /// Where values are kept: the running world's store, which the boot takes from the host's
    /// services, so a new world never reads or writes the last one's. Before any world runs nothing
    /// is kept.
    /// </summary>
    public static IDataStore store
    {
        get => Modules.world?.Services.Find<IDataStore>() ?? NoDataStore.Instance;
        set => (Modules.world ?? throw new InvalidOperationException("A store belongs to a world, and none runs yet.")).Services.Set(value);
    }

    // Reused by every save: the frame thread scrambles and checks without making strings.
    private static int[] s_shifts = new int[64];
    private static char[] s_scrambled = new char[64];
    private static readonly Dictionary<string, string> s_checkKeys = new(StringComparer.Ordinal);

    public static void SaveData(string varName, string data, bool MaHoa)
    {
        var to = store;
        to.SetString(varName, data);
        if (MaHoa) SaveCheck(to, varName, data);
        to.Save();
    }

    /// <summary>The same from characters: the engine's store keeps them in a buffer of its own, any other store gets a string.</summary>
    public static void SaveData(string varName, ReadOnlySpan<char> data, bool MaHoa)
    {
        var to = store;
        if (to is KeyValueStoreDataStore kv) kv.SetString(varName, data);
        else to.SetString(varName, data.ToString());
        if (MaHoa) SaveCheck(to, varName, data);
        to.Save();
    }

    private static void SaveCheck(IDataStore to, string varName, ReadOnlySpan<char> data)
    {
        var n = Scramble(data, khoaBiMat, Room(data.Length));
        var checkKey = CheckKeyOf(varName);
        if (to is KeyValueStoreDataStore kv) kv.SetString(checkKey, s_scrambled.AsSpan(0, n));
        else to.SetString(checkKey, new string(s_scrambled, 0, n));
    }

    /// <summary>The stored value when it passes its check, else the empty text.</summary>
    public static string LoadData(string varName, bool MaHoa)
    {
        var from = store;
        var plain = from.GetString(varName) ?? "";
        if (!MaHoa) return plain;
        var check = from.GetString(CheckKeyOf(varName)) ?? "";
        if (plain.Length == 0 || check.Length == 0) return "";
        if (Passes(plain, check, khoaBiMat)) return plain;
        if (previousKey.Length == 0 || previousKey == khoaBiMat || !Passes(plain, check, previousKey)) return "";
        SaveCheck(from, varName, plain);
        from.Save();
        return plain;
    }

    private static bool Passes(string plain, string check, string key)
    {
        var n = Unscramble(check, key, Room(check.Length));
        return s_scrambled.AsSpan(0, n).SequenceEqual(plain);
    }

    public static void DeleteVar(string varName)
    {
        var from = store;
        from.DeleteKey(varName);
        from.DeleteKey(CheckKeyOf(varName));
        from.Save();
    }

    public static string MaHoaVigenere(string banro, string khoa)
    {
        var result = new char[banro.Length];
        return new string(result, 0, Scramble(banro, khoa, result));
    }

    public static string GiaiMaVigenere(string banma, string khoa)
    {
        var result = new char[banma.Length];
        return new string(result, 0, Unscramble(banma, khoa, result));
    }

    // Writes the scrambled copy of banro into result; returns its length (characters the copy cannot carry are dropped).
    private static int Scramble(ReadOnlySpan<char> banro, string khoa, Span<char> result)
    {
        var shifts = FillShifts(banro.Length, khoa);
        var n = 0;
        for (var i = 0; i < banro.Length; i++)
        {
            var j = PositionOf(banro[i]);
            if (j < 0) continue;
            result[n++] = banKyTu[(j + shifts[i]) % banKyTu.Length][0];
        }
        return n;
    }

    private static int Unscramble(ReadOnlySpan<char> banma, string khoa, Span<char> result)
    {
        var shifts = FillShifts(banma.Length, khoa);
        var n = 0;
        for (var i = 0; i < banma.Length; i++)
        {
            var j = PositionOf(banma[i]);
            if (j < 0) continue;
            var k = j - shifts[i];
            result[n++] = banKyTu[k >= 0 ? k : banKyTu.Length + k][0];
        }
        return n;
    }

    private static Span<char> Room(int length)
    {
        if (s_scrambled.Length < length) s_scrambled = new char[Math.Max(length, s_scrambled.Length * 2)];
        return s_scrambled;
    }

    private static string CheckKeyOf(string varName)
    {
        if (!s_checkKeys.TryGetValue(varName, out var key))
        {
            key = varName + CheckSuffix;
            s_checkKeys[varName] = key;
        }
        return key;
    }

    // The shifts of ViTriPhanTuKhoa for a text of this length, in the reused array.
    private static ReadOnlySpan<int> FillShifts(int n, string khoa)
    {
        if (s_shifts.Length < n) s_shifts = new int[Math.Max(n, s_shifts.Length * 2)];
        var result = s_shifts.AsSpan(0, n);
        result.Clear();
        var m = khoa.Length;
        if (n == 0 || m == 0) return result;
        var k = 0;
        for (var i = 0; i < n; i++)
        {
            var j = PositionOf(khoa[i % m]);
            if (j >= 0) result[k++] = j;
        }
        return result;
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
        previousKey = "";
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
