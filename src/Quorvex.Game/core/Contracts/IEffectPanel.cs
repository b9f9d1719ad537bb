namespace Quorvex.Game.Core;

/// <summary>A full-screen transition panel (its RunEffectPanel) that plays its closing effect.</summary>
public interface IEffectPanel
{
    void CallClose();
}
