using System.Numerics;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// Turns the preview points of a page slowly about the vertical axis; a horizontal drag over its
/// own interface area spins them by hand, and the slow turn takes over again a moment later.
/// Each opening starts facing the camera.
/// </summary>
public sealed class PreviewTurntable : Component, IDragHandler
{
    public List<SceneObject> listTarget = [];
    /// <summary>Degrees per second of the slow turn.</summary>
    public float speedTurn = 30f;
    /// <summary>Degrees per canvas unit dragged.</summary>
    public float speedDrag = 0.8f;
    /// <summary>Seconds after a drag before the slow turn goes on.</summary>
    public float timeResume = 1.5f;
    public float angle;

    [NotCloned] private float _idle;
    [NotCloned] private bool _dragging;

    bool IDragHandler.DragsImmediately => false;

    public override void OnEnable()
    {
        angle = 0f;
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
        angle = (angle + speedTurn * Time.UnscaledDeltaTime) % 360f;
        Apply();
    }

    void IDragHandler.OnInitializeDrag(PointerEventData eventData) { }

    void IDragHandler.OnBeginDrag(PointerEventData eventData) => _dragging = true;

    void IDragHandler.OnDrag(PointerEventData eventData)
    {
        var scale = eventData.Canvas?.Scale ?? 1f;
        angle = (angle - eventData.Delta.X / MathF.Max(scale, 0.01f) * speedDrag) % 360f;
        Apply();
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
