/*
 * Checks how TerrainInformation collects the contents of a chunk and puts them back when the chunk
 * is used again. GetStart fills the lists of displays and stand-bys and records their starting
 * positions, so the object tree has to be complete before it is called. Restart(false) then resets
 * everything inside the call, while Restart(true) spreads the work over frames and keeps
 * startReset true until it is done. Chunk builds a chunk with chosen counts for the reset tests.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Tests.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Track;

[Collection("Modules")]
public sealed class TerrainInformationTests
{
    private readonly GameFixture _f = new();

    private TerrainInformation Chunk(int shown, int standBy)
    {
        var root = _f.Object("Chunk");
        var info = root.AddComponent<TerrainInformation>();
        info.coinDisplays = _f.Object("CoinDisplays", root);
        info.coinInsteads = _f.Object("CoinInsteads", root);
        var group = _f.Object("Group", info.coinDisplays);
        // FakeItem counts its starts, which lets a test tell a content that was restarted once
        // from one that was skipped or restarted twice.
        for (var i = 0; i < shown; i++) _f.Object("Coin" + i, group).AddComponent<FakeItem>();
        var spare = _f.Object("Group", info.coinInsteads);
        for (var i = 0; i < standBy; i++) _f.Object("Spare" + i, spare);
        info.GetStart();
        return info;
    }

    [Fact]
    public void Contents_are_collected_in_their_fixed_order()
    {
        var root = _f.Object("Chunk");
        var info = root.AddComponent<TerrainInformation>();
        info.containDisplays = _f.Object("ContainDisplays", root);
        _f.Object("D1", info.containDisplays);
        info.containInsteads = _f.Object("ContainInsteads", root);
        _f.Object("I1", info.containInsteads);
        info.coinDisplays = _f.Object("CoinDisplays", root);
        var line = _f.Object("Line", info.coinDisplays);
        _f.Object("C1", line);
        _f.Object("C2", line);
        info.coinInsteads = _f.Object("CoinInsteads", root);
        _f.Object("I2", _f.Object("Line", info.coinInsteads));
        var plainGroup = _f.Object("Group", root);
        _f.Object("G1", plainGroup);
        _f.Object("G2", plainGroup);
        var barrier = _f.Object("B1", root);
        barrier.AddComponent<FakeBarrier>();
        _f.Object("BarrierPart", barrier);
        // A plain group contributes its children, G1 and G2, while an object with a barrier
        // component is listed itself and its part is left out.
        info.listObjectChilds = [plainGroup, barrier];
        // Moved before GetStart, so this is the position that must be recorded as the origin of
        // D1.
        info.containDisplays.Transform.GetChild(0).LocalPosition = new(1f, 2f, 3f);

        info.GetStart();

        Assert.Equal(["D1", "C1", "C2", "G1", "G2", "B1"], info.listDisplays.Select(o => o.Name));
        Assert.Equal(["I1", "I2"], info.listInsteads.Select(o => o.Name));
        Assert.Equal(info.listDisplays.Count, info.listOriginPointDisplays.Count);
        Assert.Equal(new(1f, 2f, 3f), info.listOriginPointDisplays[0]);
        Assert.Equal(2, info.listOriginPointInsteads.Count);
    }

    [Theory]
    [InlineData(25, 5, 4)]
    [InlineData(3, 0, 1)]
    [InlineData(10, 0, 2)]
    [InlineData(0, 0, 1)]
    [InlineData(9, 1, 2)]
    public void A_spread_reset_handles_ten_contents_a_frame(int shown, int standBy, int frames)
    {
        var info = Chunk(shown, standBy);
        _f.Frames(1);

        info.Restart(true);
        var used = 0;
        // The cap of 100 turns a reset that never finishes into a failed count instead of an
        // endless loop.
        while (info.startReset && used < 100)
        {
            _f.Frames(1);
            used++;
        }

        Assert.Equal(frames, used);
        Assert.All(info.listDisplays, o => Assert.True(o.ActiveSelf));
        Assert.All(info.listInsteads, o => Assert.False(o.ActiveSelf));
        Assert.All(info.listDisplays, o => Assert.Equal(1, o.GetComponent<FakeItem>()!.starts));
    }

    [Fact]
    public void The_first_frame_of_a_spread_reset_hides_the_stand_bys_switches_and_shows_four()
    {
        var info = Chunk(25, 5);
        _f.Frames(1);
        info.Restart(true);
        _f.Frames(1);

        Assert.Equal(4, info.listDisplays.Count(o => o.GetComponent<FakeItem>()!.starts == 1));
        // The reset has moved on to the displays, type 1, and the next frame continues from index
        // 4.
        Assert.Equal((1, 4), (info.typeReset, info.runReset));
    }

    [Fact]
    public void An_immediate_reset_restores_positions_and_restarts_every_content()
    {
        var info = Chunk(3, 2);
        // One display is moved, another is hidden and a stand-by is displaced, so the reset has
        // something to undo in both lists.
        info.listDisplays[1].Transform.LocalPosition = new(0f, 0f, -40f);
        info.listDisplays[2].SetActive(false);
        info.listInsteads[0].Transform.LocalPosition = new(9f, 9f, 9f);
        info.objectTwoSide = _f.Object("Sides");
        // At this effect level the reset must also hide the side objects, which are checked below.
        Modules.reducedEffect = 2;

        info.Restart(false);

        Assert.All(info.listDisplays, o => Assert.True(o.ActiveSelf));
        Assert.Equal(info.listOriginPointDisplays[1], info.listDisplays[1].Transform.LocalPosition);
        Assert.Equal(info.listOriginPointInsteads[0], info.listInsteads[0].Transform.LocalPosition);
        Assert.All(info.listInsteads, o => Assert.False(o.ActiveSelf));
        Assert.False(info.objectTwoSide.ActiveSelf);
        Assert.False(info.startReset);
    }
}
