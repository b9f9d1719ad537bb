namespace Quorvex.Game.Content;

internal static class ChunkThemes
{
    /// <summary>The looks of a bonus road: slabs that dip and drop, and no street beside them.</summary>
    public static bool IsBonusRoad(this ChunkTheme theme) => theme is ChunkTheme.bonus or ChunkTheme.sky;
}
