namespace Quorvex.Game.Content;

/// <summary>The look of a chunk's street and scenery.</summary>
internal enum ChunkTheme
{
    downtown,
    harbour,
    park,
    bonus,
}
