/*
 * Raises an image's alpha from zero to that of its target colour; CallClose starts the run and
 * Update advances it until the duration has passed.
 */
using Quorvex.Game.Core;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>A full-screen panel that fades in over <see cref="seconds"/> real seconds: the loading screen's closing effect.</summary>
public sealed class ScreenFade : Component, IEffectPanel
{
    public Image? image;
    public float seconds = 1f;
    public Color4 colour = new(0.02f, 0.03f, 0.08f, 1f);

    /// <summary>
    /// Negative means not started, which keeps Update idle until CallClose.
    /// </summary>
    private float _time = -1f;

    public void CallClose()
    {
        GameObject.SetActive(true);
        _time = 0f;
        Apply();
    }

    public override void Update()
    {
        if (_time < 0f || _time >= seconds) return;
        _time += Time.UnscaledDeltaTime;
        Apply();
    }

    private void Apply()
    {
        if (image is null) return;
        // A duration of zero or less gives full colour at once, without dividing.
        var t = seconds > 0f ? MathUtil.Clamp01(_time / seconds) : 1f;
        image.Color = colour.WithAlpha(colour.A * t);
    }
}
