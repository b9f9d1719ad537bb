using System.Numerics;

namespace Quorvex.Game.Core;

/// <summary>The track controller, asked at game over where the next run should continue.</summary>
public interface ITrackResume
{
    /// <summary>(scene index, chunk index, z of the first laid chunk, ground height under the runner); refreshes the code list.</summary>
    Vector4 GetPointRunTerrain();

    /// <summary>The ";"-joined codes of the laid chunks, as the last GetPointRunTerrain left them.</summary>
    ReadOnlySpan<char> Codes { get; }
}
