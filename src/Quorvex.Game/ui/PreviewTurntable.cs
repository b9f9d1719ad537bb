using System.Numerics;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// Sways the preview points of a page to and fro about the vertical axis, so the model shows its
/// sides while it keeps facing the camera; a horizontal drag over its own interface area spins it
/// by hand, and the sway goes on from there a moment later. Each opening starts facing the camera.
/// </summary>
public sealed class PreviewTurntable : Component, IDragHandler
{
    public List<SceneObject> listTarget = [];
    /// <summary>Widest swing to either side, in degrees, and swings per second.</summary>
    public float angleSway = 35f;
    public float speedSway = 0.14f;
    /// <summary>Degrees per canvas unit dragged.</summary>
    public float speedDrag = 0.8f;
    /// <summary>Seconds after a drag before the sway goes on.</summary>
    public float timeResume = 1.5f;
    /// <summary>The angle the sway swings about (moved by drags).</summary>
    public float angleBase;
    public float angle;

    [NotCloned] private float _phase;
    [NotCloned] private float _idle;
    [NotCloned] private bool _dragging;

    bool IDragHandler.DragsImmediately => false;

    public override void OnEnable()
    {
        angle = 0f;
        angleBase = 0f;
        _phase = 0f;
        _idle = 0f;
        _dragging = false;
        Apply();
    }

    public override void Update()
    {
        if (_dragging) return;
        if (_idle > 0f)
        {
            _idle -= Time.UnscaledDeltaTime;
            return;
        }
        _phase = (_phase + speedSway * Time.UnscaledDeltaTime) % 1f;
        angle = angleBase + angleSway * MathF.Sin(_phase * 2f * MathF.PI);
        Apply();
    }

    void IDragHandler.OnInitializeDrag(PointerEventData eventData) { }

    void IDragHandler.OnBeginDrag(PointerEventData eventData) => _dragging = true;

    void IDragHandler.OnDrag(PointerEventData eventData)
    {
        var scale = eventData.Canvas?.Scale ?? 1f;
        angle = (angle - eventData.Delta.X / MathF.Max(scale, 0.01f) * speedDrag) % 360f;
        Apply();
        // The sway picks up from where the hand left the model.
        angleBase = angle;
        _phase = 0f;
    }

    void IDragHandler.OnEndDrag(PointerEventData eventData)
    {
        _dragging = false;
        _idle = timeResume;
    }

    private void Apply()
    {
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle * (MathF.PI / 180f));
        for (var i = 0; i < listTarget.Count; i++)
        {
            if (listTarget[i] is { IsDestroyed: false } target) target.Transform.LocalRotation = rotation;
        }
    }
}
