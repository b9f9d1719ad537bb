/*
 * Small components that stand in for the screens, track, runner, pursuer, barriers and items that
 * Modules reaches through interfaces. Tests attach them to scene objects, set their public fields,
 * run a Modules method and read back the counters and lists. They do no game work of their own.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Core;

public sealed class FakePage : Component, IPageController
{
    public int starts;
    public void CallStart() => starts++;
}

public sealed class FakeTrack : Component, ITrackResume
{
    public Vector4 point;
    public string codes = "";
    public Vector4 GetPointRunTerrain() => point;
    public ReadOnlySpan<char> Codes => codes;
}

public sealed class FakeRunner : Component, IHeroReborn
{
    /// <summary>
    /// Entries keep the call order, and two of them add the game status at that moment, so a test
    /// can tell whether a call came before or after the status changed.
    /// </summary>
    public readonly List<string> calls = [];
    public void ResetItemUse() => calls.Add(nameof(ResetItemUse) + ":" + Modules.statusGame);
    public void ReStart() => calls.Add(nameof(ReStart) + ":" + Modules.statusGame);
    public void SetStatusHeroRun() => calls.Add(nameof(SetStatusHeroRun));
}

public sealed class FakePursuer : Component, IPursuer
{
    public readonly List<bool> restarts = [];
    public void ReStart(bool value) => restarts.Add(value);
    public void SetNearFarPoint(bool newPointX) { }
    public void ShowMesh() { }
    public void HideMesh() { }
}

public sealed class FakeBarrier : Component, IBarrierContent
{
    public int starts;
    public int resets;
    public void CallStart() => starts++;
    public void ResetBarrier() => resets++;
}

public sealed class FakeBarrierPart : Component, IBarrierPart
{
    /// <summary>
    /// Points to the object that carries the barrier itself, as the part sits on a child; set by
    /// the test after the component is added.
    /// </summary>
    public SceneObject? parent;
    public bool neverDestroy;
    public SceneObject? ParentBarrier => parent;
    public bool NeverDestroy => neverDestroy;
}

public sealed class FakeItem : Component, IItemContent
{
    public TypeItems type;
    public int starts;
    public int resets;
    public TypeItems TypeItem => type;
    public void CallStart() => starts++;
    public void ResetItem() => resets++;
}

public sealed class FakeBuyButton : Component, IItemBuyButton
{
    public string codeItem = "headStart";
    public string CodeItem => codeItem;
}
