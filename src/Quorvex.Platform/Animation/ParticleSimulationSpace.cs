namespace Quorvex.Platform.Animation;

/// <summary>Whether particles move with their emitter (Local) or stay where they were emitted (World).</summary>
public enum ParticleSimulationSpace
{
    Local,
    World,
}
