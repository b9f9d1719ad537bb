namespace Quorvex.Game.Core;

/// <summary>The pursuer the main screen created for the run.</summary>
public interface IPursuer
{
    void ReStart(bool value);

    /// <summary>Moves the pursuer to its far place, or near; with a new x when asked.</summary>
    void SetNearFarPoint(bool newPointX);

    void ShowMesh();

    void HideMesh();
}
