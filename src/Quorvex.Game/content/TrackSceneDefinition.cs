namespace Quorvex.Game.Content;

/// <summary>One scene's chunk codes as written in a scene file.</summary>
internal sealed class TrackSceneDefinition
{
    public required string Name { get; init; }
    public required bool IsBonus { get; init; }
    public required IReadOnlyList<string> Codes { get; init; }
    public required string Source { get; init; }
}
