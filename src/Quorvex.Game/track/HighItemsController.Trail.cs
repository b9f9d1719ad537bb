using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Track;

// The coin trail in the sky, one coin every few units, switching lane after each run of coins.
public sealed partial class HighItemsController
{
    public override void FixedUpdate()
    {
        if (Modules.statusGame != StatusGame.play) return;
        if (!Modules.useJumper && !Modules.useRocket && !Modules.useCable)
        {
            if (lockAllItem) return;
            ResetAllItems();
            lockAllItem = true;
            return;
        }
        lockAllItem = false;
        if (listCoins.Count == 0) return;
        if ((uint)oldIndexCoins >= (uint)listCoins.Count) oldIndexCoins = 0;

        var last = listCoins[oldIndexCoins];
        if (last is null || last.IsDestroyed) return;
        if (IsHidden(last))
        {
            Place(last, LaneWidth * indexLane);
            NewLaneRun();
            return;
        }
        if (last.Transform.Position.Z > farMaxItems - distance) return;

        var next = FirstHidden(listCoins);
        if (next < 0) return;
        var x = LaneWidth * indexLane;
        if (oldLane != indexLane)
        {
            // Half way between the lanes, so the trail bends rather than jumps.
            x = 0.5f * LaneWidth * (indexLane != 0 ? indexLane : oldLane);
            oldLane = indexLane;
        }
        Place(listCoins[next], x);
        oldIndexCoins = next;
        runCoinLane += 1;

        if (runCoinLane == MathUtil.RoundToInt(rangeChange.X * 0.5f))
        {
            var draw = Rng.Range(0, 100);
            if (draw < percentItems || Modules.useJumper) AddSideItems();
        }
        if (runCoinLane >= totalCoinLane)
        {
            oldLane = indexLane;
            indexLane = indexLane == 0 ? (Rng.Range(0, 2) == 0 ? -1 : 1) : 0;
            NewLaneRun();
        }
    }

    private void NewLaneRun()
    {
        runCoinLane = 1;
        totalCoinLane = Rng.Range(MathUtil.RoundToInt(rangeChange.X), MathUtil.RoundToInt(rangeChange.Y));
    }

    // Power-ups in one or both of the lanes beside the trail; the trampoline always fills both.
    private void AddSideItems()
    {
        var jumper = Modules.useJumper;
        var candidates = _candidates;
        candidates.Clear();
        if (candidates.Capacity < listItems.Count) candidates.Capacity = listItems.Count;
        for (var i = 0; i < listItems.Count; i++)
        {
            var obj = listItems[i];
            if (!IsHidden(obj)) continue;
            if (!jumper && obj.GetComponent<ItemInformation>()?.typeItem is TypeItems.jetpack or TypeItems.hoverbike) continue;
            candidates.Add(obj);
        }
        var both = jumper || Rng.Range(0, 2) == 1;
        if (both)
        {
            if (candidates.Count < 2) return;
            int first, second;
            switch (indexLane)
            {
                case < 0:
                    (first, second) = (0, 1);
                    break;
                case > 0:
                    (first, second) = (0, -1);
                    break;
                default:
                    (first, second) = (-1, 1);
                    break;
            }
            PlaceCandidate(candidates, first);
            PlaceCandidate(candidates, second);
            return;
        }
        if (candidates.Count < 1) return;
        var lane = indexLane == 0 ? (Rng.Range(0, 2) == 0 ? -1 : 1) : 0;
        PlaceCandidate(candidates, lane);
    }

    private void PlaceCandidate(List<SceneObject> candidates, int lane)
    {
        var pick = Rng.Range(0, candidates.Count);
        Place(candidates[pick], LaneWidth * lane);
        candidates.RemoveAt(pick);
    }

    // Shown far ahead at trail height, decided like any pickup, then carried by the newest chunk.
    private void Place(SceneObject obj, float x)
    {
        // Back from a chunk that was taken off the track, if that is where it was left.
        obj.Transform.SetParent(Transform, true);
        obj.SetActive(true);
        obj.Transform.Position = new Vector3(x, heighItems, farMaxItems);
        obj.GetComponent<ItemInformation>()?.CallStart();
        var chunk = LastLaidChunk();
        if (chunk is not null) obj.Transform.SetParent(chunk.Transform, true);
    }

    private SceneObject? LastLaidChunk()
    {
        if (_terrain is null || _terrain.IsDestroyed)
        {
            _terrain = World.FindObjectOfType<TerrainController>();
            if (_terrain is null)
            {
                Modules.MissingOnce("track stream (TerrainController) for the sky trail");
                return null;
            }
        }
        var laid = _terrain.listShowTerrain;
        return laid.Count > 0 ? laid[^1] : null;
    }

    private static int FirstHidden(List<SceneObject> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (IsHidden(list[i])) return i;
        }
        return -1;
    }

    // A sky item left on a chunk that has been taken off the track counts as hidden too.
    private static bool IsHidden(SceneObject? obj) => obj is not null && !obj.IsDestroyed && !obj.ActiveInHierarchy;
}
