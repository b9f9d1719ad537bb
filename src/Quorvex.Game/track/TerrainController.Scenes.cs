using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Track;

// Run reset, scene changes, the bonus road and the two speed ramps.
public sealed partial class TerrainController
{
    // A saved first-chunk z further out than this is not a position the stream leaves behind.
    private const float MaxSavedPoint = 500f;

    /// <summary>Lays the track for a new run from the saved run position and starts the speed ramp.</summary>
    public void ResetTerrain()
    {
        EnsureStarted();
        CancelInvoke(nameof(UpdateSpeedBack));
        CancelInvoke(nameof(UpdateSpeedMap));
        oldIndexScenesNow = -1;
        ShowFakeCity(true);
        maxShowTerrainFront = originMaxShowFront;
        maxShowTerrainBack = originMaxShowBack;

        indexScenesNow = Modules.indexTypeTerrain;
        runCodeTerrain = Modules.indexRunTerrain;
        pointCodeTerrain = Modules.pointRunTerrain;
        SetCodeList(Modules.CodeRunTerrain);
        runFront = 1;
        CheckSavedPosition();

        HideLaid();
        for (var i = 0; i < maxShowTerrainFront; i++) AddNewTerrain(i > 0);
        InvokeUpdateSpeedMap(timeChangeSpeed);
    }

    /// <summary>Replaces the whole track by scene <paramref name="indexScene"/>; -1 draws another normal scene.</summary>
    public void SetNewScene(int indexScene)
    {
        EnsureStarted();
        ShowFakeCity(true);
        maxShowTerrainFront = originMaxShowFront;
        maxShowTerrainBack = originMaxShowBack;
        runFront = 1;
        HideLaid();

        var prev = indexScenesNow;
        int next;
        if (oldIndexScenesNow == -1) next = indexScene;
        else
        {
            next = oldIndexScenesNow;
            oldIndexScenesNow = -1;
        }
        if (next < 0 || SceneCodes(next) is null) next = DrawNormalScene(prev);
        indexScenesNow = next;

        pointCodeTerrain = 0f;
        SetCodeList("");
        for (var i = 0; i < maxShowTerrainFront; i++) AddNewTerrain(true);
    }

    /// <summary>Replaces the track by a bonus-road scene, laid backwards and travelled towards +z.</summary>
    public void SetBonusScene()
    {
        EnsureStarted();
        if (listIndexScenesBonus.Count == 0)
        {
            Modules.MissingOnce("bonus-road scene (listIndexScenesBonus)");
            return;
        }
        ShowFakeCity(false);
        maxShowTerrainFront = originMaxShowFront + 1;
        maxShowTerrainBack = originMaxShowBack + 1;
        oldSpeedGame = Modules.speedGame;
        Modules.speedGame = 0f;
        runFront = -1;
        HideLaid();
        oldIndexScenesNow = indexScenesNow;

        indexScenesNow = listIndexScenesBonus[Rng.Range(0, listIndexScenesBonus.Count)];
        runCodeTerrain = (SceneCodes(indexScenesNow)?.Count ?? 0) - 1;
        pointCodeTerrain = 0f;
        SetCodeList("");
        for (var i = 0; i < maxShowTerrainBack; i++) AddNewTerrain(true);
        InvokeUpdateSpeedBack(Modules.timeShowChest);
    }

    /// <summary>One step of the run's speed ramp; stops for good once the speed is clamped to the maximum.</summary>
    [TimedCall]
    public void UpdateSpeedMap()
    {
        if (Modules.statusGame == StatusGame.play)
        {
            if (Modules.speedGame > Modules.maxSpeedGame)
            {
                Modules.speedGame = Modules.maxSpeedGame;
                return;
            }
            Modules.speedGame += stepSpeedMove;
        }
        InvokeUpdateSpeedMap(timeChangeSpeed);
    }

    /// <summary>One step of the bonus road's run-up: +0.75 every 0.25 s until 10.</summary>
    [TimedCall]
    public void UpdateSpeedBack()
    {
        Modules.speedGame += 0.75f;
        if (Modules.speedGame < 10f) InvokeUpdateSpeedBack(0.25f);
    }

    // Stored values come from disk: a scene, chunk or point the stream cannot have left is replaced.
    private void CheckSavedPosition()
    {
        if (!listIndexScenesNormal.Contains(indexScenesNow) || SceneCodes(indexScenesNow) is null)
        {
            if (listIndexScenesNormal.Count > 0) indexScenesNow = listIndexScenesNormal[0];
            runCodeTerrain = 0;
            pointCodeTerrain = 0f;
            SetCodeList("");
        }
        var count = SceneCodes(indexScenesNow)?.Count ?? 0;
        if (runCodeTerrain < 0 || runCodeTerrain >= count) runCodeTerrain = 0;
        if (!float.IsFinite(pointCodeTerrain) || MathF.Abs(pointCodeTerrain) > MaxSavedPoint) pointCodeTerrain = 0f;
    }

    private int DrawNormalScene(int prev)
    {
        var list = listIndexScenesNormal;
        if (list.Count == 0) return prev;
        // The list should hold two scenes or more; with fewer the draw would never end, so it is bounded.
        for (var tries = 0; tries < 64; tries++)
        {
            var draw = list[Rng.Range(0, list.Count)];
            if (draw != prev) return draw;
        }
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] != prev) return list[i];
        }
        return list[0];
    }

    private static void ShowFakeCity(bool shown)
    {
        if (Modules.panelFakeCity is not null) Modules.panelFakeCity.SetActive(shown);
        else Modules.MissingOnce(nameof(Modules.panelFakeCity));
    }
}
