namespace Quorvex.Game.Content;

/// <summary>The look of a chunk's street and scenery.</summary>
internal enum ChunkTheme
{
    downtown,
    harbour,
    park,
    /// <summary>A desert canyon town: red rock, adobe and cactus.</summary>
    canyon,
    bonus,
    /// <summary>The second bonus road: violet slabs over a sunset of pink clouds.</summary>
    sky,
}
