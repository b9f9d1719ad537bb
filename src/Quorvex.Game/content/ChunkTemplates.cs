using Quorvex.Game.Track;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>
/// A handful of plain street chunks (barriers and coin lines built from primitives) and the scene
/// code lists over them, put into the chunk pool.
/// </summary>
internal static class ChunkTemplates
{
    public static void AddTo(World world, CreatePoolTerrains pool)
    {
        var holder = new SceneObject(world, "Templates", pool.Transform);
        holder.SetActive(false);
        var kit = new ChunkKit();

        pool.listTypeTerrain.Add(Chunk(world, holder, kit, "A01", 40f, 0, c =>
        {
            c.Coins(0, -15f, 7, 4f);
        }));
        pool.listTypeTerrain.Add(Chunk(world, holder, kit, "A02", 50f, 1, c =>
        {
            c.Low(-1, 10f);
            c.Coins(0, -20f, 6, 4f);
            c.Coins(1, 0f, 5, 4f);
        }));
        pool.listTypeTerrain.Add(Chunk(world, holder, kit, "A03", 60f, 2, c =>
        {
            c.High(0, 5f);
            c.Low(1, -10f);
            c.Coins(-1, -25f, 8, 4f);
            c.StandByLow(1, 20f);
        }));
        pool.listTypeTerrain.Add(Chunk(world, holder, kit, "A04", 50f, 3, c =>
        {
            c.Low(-1, 0f);
            c.Low(1, 0f);
            c.Coins(0, -20f, 10, 4f);
        }));
        pool.listTypeTerrain.Add(Chunk(world, holder, kit, "A05", 60f, 4, c =>
        {
            c.High(-1, -15f);
            c.High(1, 15f);
            c.Coins(0, -25f, 6, 4f);
            c.Coins(1, -10f, 5, 4f);
            c.Coins(-1, 10f, 5, 4f);
        }));

        pool.listSceneTerrain.Add(new ListCodeTerrain(["A01", "A02", "A03", "A04", "A05"]));
        pool.listSceneTerrain.Add(new ListCodeTerrain(["A01", "A04", "A02", "A05", "A03"]));
        pool.listSceneTerrain.Add(new ListCodeTerrain(["A01", "A05", "A03", "A02", "A04"]));
    }

    private static TerrainInformation Chunk(World world, SceneObject holder, ChunkKit kit, string code, float length, int seed,
        Action<ChunkContents> fill)
    {
        var root = new SceneObject(world, "Chunk " + code, holder.Transform);
        var info = root.AddComponent<TerrainInformation>();
        info.codeTerrain = code;
        info.lengthTerrain = length;
        info.supportMenu = true;

        var street = new SceneObject(world, "Street", root.Transform);
        kit.Street(world, street.Transform, length);
        var sides = new SceneObject(world, "TwoSide", root.Transform);
        kit.Sides(world, sides.Transform, length, seed);
        info.objectTwoSide = sides;

        info.containDisplays = new SceneObject(world, "ContainDisplays", root.Transform);
        info.containInsteads = new SceneObject(world, "ContainInsteads", root.Transform);
        info.coinDisplays = new SceneObject(world, "CoinDisplays", root.Transform);
        info.coinInsteads = new SceneObject(world, "CoinInsteads", root.Transform);
        fill(new ChunkContents(world, kit, info));
        return info;
    }

    private sealed class ChunkContents(World world, ChunkKit kit, TerrainInformation info)
    {
        public void Low(int lane, float z) => kit.LowBarrier(world, info.containDisplays!.Transform, lane, z);

        public void High(int lane, float z) => kit.HighBarrier(world, info.containDisplays!.Transform, lane, z);

        public void StandByLow(int lane, float z) => kit.LowBarrier(world, info.containInsteads!.Transform, lane, z);

        public void Coins(int lane, float zStart, int count, float spacing) =>
            kit.CoinLine(world, info.coinDisplays!.Transform, lane, zStart, count, spacing);
    }
}
