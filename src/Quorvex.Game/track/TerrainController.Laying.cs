using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Track;

// Laying one chunk at the far end of the queue.
public sealed partial class TerrainController
{
    /// <summary>
    /// Lays one chunk at the far end: the next of the scene's code list, or one of its alternatives.
    /// <paramref name="handleSafe"/> spreads the reset of its contents over later frames.
    /// </summary>
    public void AddNewTerrain(bool handleSafe)
    {
        var codes = SceneCodes(indexScenesNow);
        var pool = ScenePool(indexScenesNow);
        var count = codes?.Count ?? 0;
        if (codes is null || pool is null || count == 0 || pool.Count < count)
        {
            Modules.MissingOnce($"chunks of scene {indexScenesNow} in the pool");
            return;
        }

        if (runCodeTerrain < count)
        {
            if (runCodeTerrain < 0)
            {
                EndBonusLaying(handleSafe);
                return;
            }
        }
        else
        {
            if (Modules.useBonus) return;
            runCodeTerrain = 0;
        }
        if (IsTutorial() && runCodeTerrain >= maxShowTerrainFront) runCodeTerrain = 0;

        var idx = runCodeTerrain;
        var chosen = pool[idx];
        if (runFront > 0) chosen = PickAlternative(pool, idx) ?? chosen;

        var info = chosen.GetComponent<TerrainInformation>();
        float z;
        if (listShowTerrain.Count == 0) z = pointCodeTerrain;
        else
        {
            var last = listShowTerrain[^1];
            z = last.Transform.LocalPosition.Z
                + runFront * 0.5f * LengthOf(last)
                + runFront * 0.5f * (info?.lengthTerrain ?? 0f);
        }
        chosen.Transform.LocalPosition = new Vector3(0f, 0f, z);
        chosen.SetActive(true);
        info?.Restart(handleSafe);
        listShowTerrain.Add(chosen);

        if (runFront >= 1) runCodeTerrain++;
        else runCodeTerrain--;
    }

    // The bonus road has been laid back to its first chunk: the stream turns round on it.
    private void EndBonusLaying(bool handleSafe)
    {
        runCodeTerrain = listShowTerrain.Count;
        listShowTerrain.Reverse();
        CancelInvoke(nameof(UpdateSpeedBack));
        Modules.speedGame = oldSpeedGame;
        Modules.startBonusRoad = true;
        runFront = 1;
        AddNewTerrain(handleSafe);
        // A win or lose banner already showing keeps the panel.
        if (Modules.oldTypeMessage is 0 or 1 && Modules.panelTextEffectBonus is { ActiveSelf: true }) return;
        Modules.ShowMessageBonusRoad(2);
    }

    /// <summary>
    /// The alternative to lay at <paramref name="idx"/>: the next saved code when a saved run is
    /// replayed, else one drawn with the chunk's chance. Null keeps the scripted chunk.
    /// </summary>
    private SceneObject? PickAlternative(List<SceneObject> pool, int idx)
    {
        var ran = pool[idx].GetComponent<TerrainInformation>();
        var alternatives = ran?.listTerrainRan;
        var pick = -1;
        // Each laid chunk uses up one saved code, whether or not it names an alternative.
        if (TakeSavedCode(out var first))
        {
            if (alternatives is not null) pick = IndexOfCode(alternatives, first);
        }
        else
        {
            var r = Rng.Range(0, 100);
            if (alternatives is not null && r < ran!.percentRan && alternatives.Count > 0) pick = Rng.Range(0, alternatives.Count);
        }
        if (pick < 0) return null;

        var code = alternatives![pick];
        for (var i = 0; i < idx; i++)
        {
            if (IsFree(pool[i], code)) return pool[i];
        }
        for (var i = idx + maxShowTerrainFront; i < pool.Count; i++)
        {
            if (IsFree(pool[i], code)) return pool[i];
        }
        return null;
    }

    // The saved codes are read in place, so replaying them makes no strings; the list reads as empty
    // once its last code is used.
    private bool TakeSavedCode(out ReadOnlySpan<char> code)
    {
        var rest = Codes;
        if (rest.IsEmpty)
        {
            code = default;
            return false;
        }
        var cut = rest.IndexOf(';');
        code = cut < 0 ? rest : rest[..cut];
        _codesAt = cut < 0 ? _codesLength : _codesAt + cut + 1;
        // Emptied without touching the characters: the code just taken still reads from them.
        if (_codesAt >= _codesLength) _codesLength = _codesAt = 0;
        return true;
    }

    // A list put in place is replayed from its first code.
    private void SetCodeList(ReadOnlySpan<char> codes)
    {
        if (codes.Length > _codes.Length) _codes = new char[Math.Max(codes.Length, 2 * _codes.Length)];
        codes.CopyTo(_codes);
        _codesLength = codes.Length;
        _codesAt = 0;
    }

    private static int IndexOfCode(List<string> codes, ReadOnlySpan<char> code)
    {
        for (var i = 0; i < codes.Count; i++)
        {
            if (codes[i] is { } c && code.SequenceEqual(c)) return i;
        }
        return -1;
    }

    private static bool IsFree(SceneObject chunk, string code) =>
        !chunk.ActiveSelf && chunk.GetComponent<TerrainInformation>()?.codeTerrain == code;

    private List<string>? SceneCodes(int scene)
    {
        var list = poolTerrains?.listSceneTerrain;
        return list is not null && (uint)scene < (uint)list.Count ? list[scene]?.listTerrain : null;
    }

    private List<SceneObject>? ScenePool(int scene)
    {
        var list = poolTerrains?.listUseTerrain;
        return list is not null && (uint)scene < (uint)list.Count ? list[scene]?.listTerrain : null;
    }

    private static float LengthOf(SceneObject chunk) => chunk.GetComponent<TerrainInformation>()?.lengthTerrain ?? 0f;

    private static bool IsTutorial() => Modules.gameGuide == "YES";

    private void HideLaid()
    {
        for (var i = 0; i < listShowTerrain.Count; i++) listShowTerrain[i]?.SetActive(false);
        listShowTerrain.Clear();
    }
}
