using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;

namespace Quorvex.Game.Track;

// Where the next run (and the menu behind it) resumes.
public sealed partial class TerrainController
{
    /// <summary>
    /// (scene index, chunk index of the first laid chunk or -1 for "do not save", z of the first laid
    /// chunk, ground height under the runner); refreshes <see cref="Codes"/>.
    /// </summary>
    public Vector4 GetPointRunTerrain()
    {
        if (!listIndexScenesNormal.Contains(indexScenesNow)) return Vector4.Zero;
        float x = indexScenesNow;
        var k = runCodeTerrain - maxShowTerrainFront;
        var g = GroundNearRunner();
        SetCodeList("");
        if (k < 0) k += IsTutorial() ? maxShowTerrainFront : ScenePool(indexScenesNow)?.Count ?? 0;

        var laid = listShowTerrain.Count;
        var first = laid > 0 ? listShowTerrain[0].GetComponent<TerrainInformation>() : null;
        var second = laid > 1 ? listShowTerrain[1].GetComponent<TerrainInformation>() : null;
        var firstMenu = first?.supportMenu ?? false;
        if (laid < 2 || (firstMenu && (second!.supportMenu
            || listShowTerrain[1].Transform.LocalPosition.Z >= 0.5f * second.lengthTerrain + destanShowMore)))
        {
            var z = laid > 0 ? listShowTerrain[0].Transform.LocalPosition.Z : 0f;
            GetListCodeTerrainNow();
            return new Vector4(x, k, z, g);
        }
        if (firstMenu)
        {
            GetListCodeTerrainNow();
            return new Vector4(x, k, 0f, 0f);
        }
        var pool = ScenePool(indexScenesNow);
        if (pool is not null)
        {
            for (var i = Math.Min(k - 1, pool.Count - 1); i >= 0; i--)
            {
                if (pool[i].GetComponent<TerrainInformation>()?.supportMenu == true) return new Vector4(x, i, 0f, 0f);
            }
        }
        return new Vector4(x, -1f, 0f, 0f);
    }

    /// <summary>Appends the codes of the laid chunks, in order, to <see cref="Codes"/>.</summary>
    public void GetListCodeTerrainNow()
    {
        var kept = _codesLength - _codesAt;
        var need = kept;
        for (var i = 0; i < listShowTerrain.Count; i++)
        {
            if (listShowTerrain[i].GetComponent<TerrainInformation>()?.codeTerrain is { } code) need += code.Length + 1;
        }
        if (need > _codes.Length) Array.Resize(ref _codes, Math.Max(need, 2 * _codes.Length));
        // The codes not yet replayed move to the front; the laid ones follow them.
        Array.Copy(_codes, _codesAt, _codes, 0, kept);
        var n = kept;
        for (var i = 0; i < listShowTerrain.Count; i++)
        {
            var code = listShowTerrain[i].GetComponent<TerrainInformation>()?.codeTerrain;
            if (code is null) continue;
            if (n > 0) _codes[n++] = ';';
            code.CopyTo(_codes.AsSpan(n));
            n += code.Length;
        }
        _codesLength = n;
        _codesAt = 0;
    }

    private static float GroundNearRunner()
    {
        var hero = Modules.mainCharacter?.GetComponent<HeroController>();
        if (hero is not null) return hero.GetGroundNear();
        Modules.MissingOnce("ground probe (HeroController on Modules.mainCharacter)");
        return 0f;
    }
}
