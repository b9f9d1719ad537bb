using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Runner;

/// <summary>
/// Lets the world's bend wander during a run: each of the four strengths drifts at a random rate
/// (scaled by the game speed) until it meets one of its limits, then picks a new rate. Moves only in
/// play, once per physics step. Off in the settings, the object switches itself off and the world
/// stays straight.
/// </summary>
public sealed class CurvedController : Component
{
    /// <summary>The renderer's bend; the world's own when unset.</summary>
    public CurvedWorld? myCurved;

    public float maxXBend = 1f;
    public float minXBend = -1f;
    public float maxYBend = 1.4f;
    public float minYBend = 0.4f;
    public float maxXBias = 15f;
    public float minXBias;
    public float maxYBias = 10f;
    public float minYBias;

    /// <summary>Range of drift rates per physics step (before the game speed factor).</summary>
    public Vector2 speedXBend = new(-0.01f, 0.01f);
    public Vector2 speedYBend = new(-0.01f, 0.01f);
    public Vector2 speedXBias = new(-0.01f, 0.01f);
    public Vector2 speedYBias = new(-0.01f, 0.01f);

    public bool mesRunXBend;
    public bool mesRunYBend;
    public bool mesRunXBias;
    public bool mesRunYBias;
    public float valueXBend;
    public float valueYBend;
    public float valueXBias;
    public float valueYBias;

    public override void Awake()
    {
        myCurved ??= World.Render.CurvedWorld;
        if (Modules.curvedWorld != 0) return;
        // Switched off before it was ever enabled, so no OnDisable will reach the renderer.
        if (myCurved is not null) myCurved.Enabled = false;
        GameObject.SetActive(false);
    }

    // The bend is a world setting, so the switch has to reach the renderer.
    public override void OnEnable()
    {
        if (myCurved is not null) myCurved.Enabled = true;
    }

    public override void OnDisable()
    {
        if (myCurved is not null) myCurved.Enabled = false;
    }

    public override void FixedUpdate()
    {
        var curve = myCurved;
        if (curve is null || Modules.statusGame != StatusGame.play) return;
        curve.BendX = Drift(curve.BendX, ref mesRunXBend, ref valueXBend, speedXBend, minXBend, maxXBend);
        curve.BendY = Drift(curve.BendY, ref mesRunYBend, ref valueYBend, speedYBend, minYBend, maxYBend);
        curve.BiasX = Drift(curve.BiasX, ref mesRunXBias, ref valueXBias, speedXBias, minXBias, maxXBias);
        curve.BiasY = Drift(curve.BiasY, ref mesRunYBias, ref valueYBias, speedYBias, minYBias, maxYBias);
    }

    // One step of one strength: draw a rate when idle, else move and stop at a limit.
    private float Drift(float strength, ref bool running, ref float rate, Vector2 rates, float min, float max)
    {
        if (!running)
        {
            rate = Rng.Range(rates.X, rates.Y) * Modules.speedGame;
            running = true;
            return strength;
        }
        strength += rate;
        if (strength > max)
        {
            strength = max;
            running = false;
        }
        else if (strength < min)
        {
            strength = min;
            running = false;
        }
        return strength;
    }
}
