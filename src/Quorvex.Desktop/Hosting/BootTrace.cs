using System.Globalization;

namespace Quorvex.Desktop.Hosting;

/// <summary>
/// With QUORVEX_BOOT_TRACE=1, every frame until the menu is up is printed to the error stream with
/// its wall time split by part (logic, world, interface, swap, pacer), so the slow frames of
/// start-up can be told apart. Costs nothing without the variable.
/// </summary>
internal sealed class BootTrace
{
    private static readonly string[] s_parts = ["logic", "world", "ui", "swap", "wait"];
    private readonly BootReport _boot;
    private readonly double[] _ms = new double[s_parts.Length];
    private readonly bool _on = Environment.GetEnvironmentVariable("QUORVEX_BOOT_TRACE") == "1";
    private double _frameStart, _mark;
    private bool _done;

    public const int Logic = 0, World = 1, Interface = 2, Swap = 3, Wait = 4;

    public BootTrace(BootReport boot) => _boot = boot;

    public bool Enabled => _on;

    // Milliseconds from process start, like the report's marks.
    private double Now => _boot.Now * 1000;

    /// <summary>A one-off mark before the frames start.</summary>
    public void Note(string what)
    {
        if (_on) Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"[boot] {what} at {Now:0} ms"));
    }

    public void BeginFrame()
    {
        if (!_on || _done) return;
        _frameStart = _mark = Now;
        Array.Clear(_ms);
    }

    public void Mark(int part)
    {
        if (!_on || _done) return;
        var now = Now;
        _ms[part] += now - _mark;
        _mark = now;
    }

    /// <summary>Prints the frame; <paramref name="last"/> ends the trace.</summary>
    public void EndFrame(int frame, string state, double gameTime, bool last)
    {
        if (!_on || _done) return;
        var line = string.Create(CultureInfo.InvariantCulture, $"[boot] frame {frame} at {_frameStart:0} ms game {gameTime * 1000:0} ms {state}: {Now - _frameStart:0.0} ms");
        for (var i = 0; i < _ms.Length; i++)
            if (_ms[i] >= 0.5) line += string.Create(CultureInfo.InvariantCulture, $" {s_parts[i]}={_ms[i]:0.0}");
        Console.Error.WriteLine(line);
        _done = last;
    }
}
