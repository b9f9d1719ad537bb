namespace Quorvex.Platform.Timing;

/// <summary>
/// Turns the host's real frame times into a whole number of simulation frames of one fixed length,
/// so a run steps the same way at any render rate. A late frame catches up with extra steps (up to
/// <see cref="MaxCatchUpSteps"/>; a longer stall is dropped rather than spiralling).
/// </summary>
public sealed class Lockstep
{
    private double _owed;

    public Lockstep(float step = 1f / 60f, int maxCatchUpSteps = 10)
    {
        if (!(step > 0f)) throw new ArgumentOutOfRangeException(nameof(step));
        if (maxCatchUpSteps < 1) throw new ArgumentOutOfRangeException(nameof(maxCatchUpSteps));
        Step = step;
        MaxCatchUpSteps = maxCatchUpSteps;
    }

    /// <summary>The one delta every simulation frame gets.</summary>
    public float Step { get; }

    public int MaxCatchUpSteps { get; }

    /// <summary>Simulation frames run so far; the number the next one gets.</summary>
    public long Frame { get; private set; }

    /// <summary>Real time the host reported but no frame has spent yet.</summary>
    public double Owed => _owed;

    /// <summary>Adds real time and says how many simulation frames are due now.</summary>
    public int Due(float realDelta)
    {
        if (float.IsNaN(realDelta) || realDelta < 0f) realDelta = 0f;
        _owed += realDelta;
        // Half a microsecond of slack: a host reporting exactly Step each frame never skips one.
        var steps = (int)Math.Min(MaxCatchUpSteps, Math.Floor((_owed + 5e-7) / Step));
        _owed -= steps * (double)Step;
        if (_owed < 0) _owed = 0;
        if (steps == MaxCatchUpSteps && _owed > Step) _owed = 0;
        return steps;
    }

    internal void Advance() => Frame++;
}
