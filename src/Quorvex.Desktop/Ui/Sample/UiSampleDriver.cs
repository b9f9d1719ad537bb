using System.Numerics;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Desktop.Ui.Sample;

/// <summary>Moves the sample: fills sweep, the square turns, the counter follows clicks; for screenshots the button is pressed.</summary>
internal sealed class UiSampleDriver : Component
{
    private int _clicks = -1;

    public Image[] Fills { get; set; } = [];

    public float[] Bases { get; set; } = [];

    public Image? Spinner { get; set; }

    public Button? Button { get; set; }

    public Label? Counter { get; set; }

    public int Clicks { get; set; }

    /// <summary>Frame (the world's frame count) in which the button is pressed; the window lets go of it the next frame. Below 0 never.</summary>
    public int PressAtFrame { get; set; } = -1;

    public override void Update()
    {
        var t = Time.UnscaledTime;
        for (var i = 0; i < Fills.Length && i < Bases.Length; i++)
            Fills[i].FillAmount = Bases[i] + 0.2f * MathF.Sin(t * 1.3f + i);
        if (Spinner is not null) Spinner.Transform.LocalEulerAngles = new Vector3(0f, 0f, 15f + 10f * MathF.Sin(t));
        if (Counter is not null && _clicks != Clicks)
        {
            _clicks = Clicks;
            Counter.Text = "Clicks: <color=#FFD23F>" + Clicks + "</color>";
        }
        if (Button is not null && PressAtFrame >= 0 && Time.FrameCount == PressAtFrame)
            World.Input.PressPointer(Button.GetComponent<RectTransform>()!.ScreenRect.Center);
    }
}
