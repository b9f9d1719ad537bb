namespace Quorvex.Platform.Tests.Physics;

// The engine gives layers no meaning; these tests name a few the way a game would.
internal static class TestLayers
{
    public const int Hero = 8;
    public const int Barrier = 9;
    public const int Terrain = 10;
}
