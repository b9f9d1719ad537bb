using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Track;

/// <summary>
/// One authored stretch of track. Its contents are collected once, after the copy is made, and put
/// back in their authored state each time the stream lays the chunk: at once, or spread over frames.
/// </summary>
public sealed class TerrainInformation : Component
{
    public string codeTerrain = "A00";
    public float lengthTerrain = 5f;
    /// <summary>Codes of alternative chunks that may replace this one.</summary>
    public List<string> listTerrainRan = [];
    /// <summary>Chance in percent that an alternative replaces it.</summary>
    public int percentRan;
    /// <summary>The chunk may be where the menu stands.</summary>
    public bool supportMenu = true;
    /// <summary>Side decoration, hidden at the lowest effect level.</summary>
    public SceneObject? objectTwoSide;
    /// <summary>Direct children: contents shown on every pass.</summary>
    public SceneObject? containDisplays;
    /// <summary>Direct children: stand-by contents, hidden on every pass.</summary>
    public SceneObject? containInsteads;
    /// <summary>Children are groups whose children are shown contents.</summary>
    public SceneObject? coinDisplays;
    /// <summary>Children are groups whose children are stand-by contents.</summary>
    public SceneObject? coinInsteads;
    /// <summary>A barrier or pickup counts as one content; any other entry gives its direct children.</summary>
    public List<SceneObject> listObjectChilds = [];
    public List<SceneObject> listDisplays = [];
    public List<SceneObject> listInsteads = [];
    public List<Vector3> listOriginPointDisplays = [];
    public List<Vector3> listOriginPointInsteads = [];
    public int runReset;
    /// <summary>Phase of a spread reset: 0 stand-by contents, 1 shown contents.</summary>
    public int typeReset;
    public bool startReset;
    /// <summary>Contents handled per frame in a spread reset.</summary>
    public int handelPerTime = 10;

    /// <summary>Collects the contents and their authored positions; once, right after the copy is made.</summary>
    public void GetStart()
    {
        if (containDisplays is not null) AddChildren(containDisplays, listDisplays);
        if (containInsteads is not null) AddChildren(containInsteads, listInsteads);
        AddGroupChildren(coinDisplays, listDisplays, nameof(coinDisplays));
        AddGroupChildren(coinInsteads, listInsteads, nameof(coinInsteads));
        for (var i = 0; i < listObjectChilds.Count; i++)
        {
            var entry = listObjectChilds[i];
            if (entry is null) continue;
            if (IsContent(entry)) listDisplays.Add(entry);
            else AddChildren(entry, listDisplays);
        }
        for (var i = 0; i < listDisplays.Count; i++) listOriginPointDisplays.Add(listDisplays[i].Transform.LocalPosition);
        for (var i = 0; i < listInsteads.Count; i++) listOriginPointInsteads.Add(listInsteads[i].Transform.LocalPosition);
    }

    /// <summary>Back to the authored state: at once for the first chunk of a run, else spread over the next frames.</summary>
    public void Restart(bool handleSafe)
    {
        objectTwoSide?.SetActive(Modules.reducedEffect != 2);
        if (handleSafe)
        {
            runReset = 0;
            typeReset = 0;
            startReset = true;
            return;
        }
        // Done at once: a spread reset still under way would only redo it.
        startReset = false;
        for (var i = 0; i < listInsteads.Count; i++) HideStandBy(i);
        for (var i = 0; i < listDisplays.Count; i++) ShowContent(i);
    }

    public override void Update()
    {
        if (!startReset) return;
        var actions = 0;
        while (actions < handelPerTime)
        {
            if (typeReset == 0)
            {
                if (runReset < listInsteads.Count) HideStandBy(runReset++);
                else
                {
                    runReset = 0;
                    typeReset = 1;
                }
            }
            else
            {
                if (runReset >= listDisplays.Count)
                {
                    runReset = 0;
                    typeReset = 0;
                    startReset = false;
                    return;
                }
                ShowContent(runReset++);
            }
            actions++;
        }
    }

    private void HideStandBy(int i)
    {
        var obj = listInsteads[i];
        if (obj.IsDestroyed) return;
        obj.Transform.LocalPosition = listOriginPointInsteads[i];
        obj.SetActive(false);
    }

    private void ShowContent(int i)
    {
        var obj = listDisplays[i];
        // A content can be gone for good: a gate is destroyed once the camera has looked back at it.
        if (obj.IsDestroyed) return;
        obj.Transform.LocalPosition = listOriginPointDisplays[i];
        obj.SetActive(true);
        var barrier = obj.GetComponent<IBarrierContent>();
        if (barrier is not null)
        {
            barrier.CallStart();
            return;
        }
        var item = obj.GetComponent<IItemContent>();
        if (item is not null) item.CallStart();
        else Modules.MissingOnce("chunk content behaviour (BarrierController / ItemInformation)");
    }

    private static bool IsContent(SceneObject obj) =>
        obj.GetComponent<IBarrierContent>() is not null || obj.GetComponent<IItemContent>() is not null;

    private static void AddChildren(SceneObject parent, List<SceneObject> into)
    {
        var t = parent.Transform;
        for (var i = 0; i < t.ChildCount; i++) into.Add(t.GetChild(i).GameObject);
    }

    private void AddGroupChildren(SceneObject? container, List<SceneObject> into, string name)
    {
        if (container is null)
        {
            Modules.Log.Warn($"Chunk {codeTerrain} has no {name}");
            return;
        }
        var t = container.Transform;
        for (var i = 0; i < t.ChildCount; i++) AddChildren(t.GetChild(i).GameObject, into);
    }
}
