using Quorvex.Platform.Rendering;

namespace Quorvex.Platform.Animation;

/// <summary>
/// Something an animator can fade or tint: images, labels, canvas groups. An alpha tween changes
/// only <see cref="Color4.A"/>; a group that has no colour of its own keeps RGB at white.
/// </summary>
public interface ITweenColorTarget
{
    Color4 Color { get; set; }
}
