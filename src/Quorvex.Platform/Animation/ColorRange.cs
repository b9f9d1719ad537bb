using Quorvex.Platform.Rendering;

namespace Quorvex.Platform.Animation;

/// <summary>Two colours a particle's start colour is blended between at random.</summary>
public readonly record struct ColorRange(Color4 A, Color4 B)
{
    public static implicit operator ColorRange(Color4 color) => new(color, color);
}
