/*
 * Update keeps a smoothed frame time, which one repeating timer appends to the label as a rate
 * while another trims old lines; all of it runs only with checkFPS set.
 */
using System.Globalization;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Core;

/// <summary>A debug overlay: optionally appends the frame rate every second and keeps the last 30 lines.</summary>
public sealed partial class DebugController : Component
{
    private const int MaxLines = 30;

    public Label? textDebug;
    public bool checkFPS;

    private float _smoothDelta;

    public override void Awake() => Modules.textDebug = textDebug;

    public override void Start()
    {
        if (!checkFPS) return;
        InvokeRepeatingAppendFrameRate(1f, 1f);
        InvokeRepeatingTrimLines(3f, 3f);
    }

    public override void Update()
    {
        if (!checkFPS) return;
        var dt = Time.UnscaledDeltaTime;
        // The first frame sets the average, later ones move it a tenth of the way: 0.020 followed
        // by 0.030 gives 0.021.
        _smoothDelta = _smoothDelta <= 0f ? dt : _smoothDelta + (dt - _smoothDelta) * 0.1f;
    }

    [TimedCall]
    private void AppendFrameRate()
    {
        if (textDebug is null || _smoothDelta <= 0f) return;
        textDebug.Text += "\nFPS:" + (1f / _smoothDelta).ToString("0.0", CultureInfo.InvariantCulture);
    }

    [TimedCall]
    private void TrimLines()
    {
        if (textDebug is null) return;
        var lines = textDebug.Text.Split('\n');
        // Keeps the newest lines: with 35, joining starts at index 5. Between trims the text may
        // exceed the limit.
        if (lines.Length <= MaxLines) return;
        textDebug.Text = string.Join('\n', lines, lines.Length - MaxLines, MaxLines);
    }
}
