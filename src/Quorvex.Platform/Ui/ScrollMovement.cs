namespace Quorvex.Platform.Ui;

/// <summary>What happens when the content is dragged past its edges.</summary>
public enum ScrollMovement
{
    /// <summary>It follows the pointer with resistance and springs back when released.</summary>
    Elastic,

    /// <summary>It stops at the edges.</summary>
    Clamped,

    /// <summary>It moves freely.</summary>
    Unrestricted,
}
