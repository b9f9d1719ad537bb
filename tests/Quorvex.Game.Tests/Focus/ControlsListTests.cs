/*
 * Checks the list where the player rebinds controls, and the text form in which bindings are
 * stored. The list tests open it through the settings with FocusDriver, press a raw key or pad
 * button for the chosen cell, then look at the bindings and the labels. The remaining tests use
 * ControlBindings alone, for command numbers, storage order and the refusal of bad text.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Tests.MainScreen;
using Quorvex.Game.Ui;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Focus;

[Collection("Modules")]
public sealed class ControlsListTests : IDisposable
{
    private const int J = 74;
    /// <summary>
    /// xUnit creates a new instance per test, so each test has its own folder, while two hosts
    /// inside one test can share it.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quorvex-controls-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Tests that use only ControlBindings never create the folder, hence the check.
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    /// <summary>
    /// Goes through the settings dialog as a player would, with half a second after each step
    /// before the next control is looked for.
    /// </summary>
    private static MessageControls OpenList(MainScreenHost m, FocusDriver drive)
    {
        drive.Activate(m.World.FindObject("ButtonSetting")!);
        m.Host.StepSeconds(0.5f);
        drive.Activate(m.World.FindObject("ButtonControls")!);
        m.Host.StepSeconds(0.5f);
        var list = m.World.FindObject("MesControls")!;
        Assert.True(list.ActiveInHierarchy);
        return list.GetComponent<MessageControls>()!;
    }

    /// <summary>
    /// Cells are named by kind and by the action's index in Controls; the same index addresses
    /// listKeys, listPads and Waiting.
    /// </summary>
    private static SceneObject Cell(MainScreenHost m, string kind, InputAction action) =>
        m.World.FindObject(kind + GameKey.Controls.IndexOf(action).ToString(System.Globalization.CultureInfo.InvariantCulture))!;

    [Fact]
    public void A_new_key_is_chosen_by_pressing_it_refused_when_taken_kept_over_a_restart_and_drives_the_run()
    {
        // This host is disposed before the second one opens the same folder, so the second sees
        // only what was saved.
        using (var m = new MainScreenHost(dataDir: _dir))
        {
            var drive = new FocusDriver(m.Host, pad: false);
            var list = OpenList(m, drive);
            Assert.Equal("A", list.listKeys[0].Text);

            drive.Activate(Cell(m, "Key", GameKey.Up));
            Assert.Equal(GameKey.Controls.IndexOf(GameKey.Up), list.Waiting);
            m.Host.Input.KeyCode(J);
            Assert.Equal(J, m.World.Input.Bindings.KeyOf(GameKey.Up));
            Assert.Equal("J", list.listKeys[GameKey.Controls.IndexOf(GameKey.Up)].Text);

            // J is the jump's now, and the arrows stay with the menus.
            drive.Activate(Cell(m, "Key", GameKey.Down));
            m.Host.Input.KeyCode(J);
            // A refused key leaves the old binding in place, here S for Down.
            Assert.Equal(KeyCodes.S, m.World.Input.Bindings.KeyOf(GameKey.Down));
            Assert.Equal("Already used by Jump", list.textStatus!.Text);
            // The cell is activated again because a refused key ends the wait; Waiting is back at
            // -1 after the refusal below.
            drive.Activate(Cell(m, "Key", GameKey.Down));
            m.Host.Input.KeyCode(KeyCodes.Up);
            Assert.Equal("Kept for the menus", list.textStatus.Text);
            Assert.Equal(-1, list.Waiting);

            // The pad column takes a pad button.
            drive.Activate(Cell(m, "Pad", GameKey.Hoverboard));
            m.Host.Input.Pad(PadButton.Y);
            Assert.Equal(PadButton.Y, m.World.Input.Bindings.PadOf(GameKey.Hoverboard));
            Assert.Equal("Y", list.listPads[GameKey.Controls.IndexOf(GameKey.Hoverboard)].Text);
            Assert.Equal(0, m.World.ExceptionCount);
        }

        using (var m = new MainScreenHost(dataDir: _dir))
        {
            Assert.Equal(J, m.World.Input.Bindings.KeyOf(GameKey.Up));
            Assert.Equal(PadButton.Y, m.World.Input.Bindings.PadOf(GameKey.Hoverboard));
            m.StartRun();
            // W has to be tried before J: once J has started a jump the flag is false, and W could
            // no longer be judged.
            m.Host.Input.KeyCode(KeyCodes.W);
            Assert.True(m.Hero.doneJumpHero, "W, no longer bound, made the runner jump");
            m.Host.Input.KeyCode(J);
            Assert.False(m.Hero.doneJumpHero, "J did not make the runner jump");
        }
    }

    [Fact]
    public void Reset_restores_every_default()
    {
        using var m = new MainScreenHost(dataDir: _dir);
        var drive = new FocusDriver(m.Host, pad: false);
        var list = OpenList(m, drive);
        drive.Activate(Cell(m, "Key", GameKey.Pause));
        m.Host.Input.KeyCode(KeyCodes.Tab);
        Assert.Equal("Tab", list.listKeys[GameKey.Controls.IndexOf(GameKey.Pause)].Text);
        drive.Activate(m.World.FindObject("ButtonReset")!);
        Assert.Equal(KeyCodes.P, m.World.Input.Bindings.KeyOf(GameKey.Pause));
        Assert.Equal("P", list.listKeys[GameKey.Controls.IndexOf(GameKey.Pause)].Text);
        // Compares the saved text with that of fresh bindings, so the reset must reach storage and
        // not only the screen.
        Assert.Equal(new ControlBindings(GameKey.Controls).KeysText(), SaveLoadData.LoadData(MessageControls.SaveKeys, false));
        drive.Press(GameKey.Back);
        m.Host.StepSeconds(0.5f);
        Assert.False(list.GameObject.ActiveInHierarchy);
        Assert.True(m.Page.mesSetting!.ActiveInHierarchy, "the back key closes only the list");
    }

    [Fact]
    public void The_commands_keep_the_numbers_stored_replays_carry_and_the_order_stored_bindings_are_in()
    {
        InputAction[] byNumber =
        [
            GameKey.Left, GameKey.Right, GameKey.Up, GameKey.Down, GameKey.Hoverboard, GameKey.Back,
            GameKey.Pause, GameKey.Confirm, GameKey.Slot1, GameKey.Slot2, GameKey.TabPrevious, GameKey.TabNext,
        ];
        // The position in the array is the expected id. Replays store these numbers, so
        // renumbering a command would change what older replays do.
        for (var i = 0; i < byNumber.Length; i++) Assert.Equal(i, byNumber[i].Id);
        Assert.Equal(
            [GameKey.Left, GameKey.Right, GameKey.Up, GameKey.Down, GameKey.Hoverboard, GameKey.Slot1, GameKey.Slot2, GameKey.Pause, GameKey.Back],
            GameKey.Controls.Rebindable.ToArray());
        // One key code per command in the Rebindable order above: 65 is Left, 87 is Up, 256 is
        // Back. Changing that order would give stored keys to other commands.
        Assert.Equal("65,68,87,83,32,49,50,80,256", new ControlBindings(GameKey.Controls).KeysText());
        Assert.Equal("0,1,4,5,6,8,9,11,10", new ControlBindings(GameKey.Controls).PadsText());
    }

    /// <summary>
    /// Only the first text is accepted. The others have eight values instead of nine, 74 twice, a
    /// code that is not accepted (257 or -1), or no number at all.
    /// </summary>
    [Theory]
    [InlineData("74,68,87,83,32,49,50,80,256", true)]
    [InlineData("74,68,87,83,32,49,50,80", false)]
    [InlineData("74,74,87,83,32,49,50,80,256", false)]
    [InlineData("74,68,87,83,32,49,50,80,257", false)]
    [InlineData("74,68,87,83,32,49,50,80,-1", false)]
    [InlineData("x", false)]
    public void Stored_keys_read_back_only_when_whole_distinct_and_free(string keys, bool kept)
    {
        var b = new ControlBindings(GameKey.Controls);
        b.Load(keys, "0,1,7,5,6,8,9,11,10");
        // One bad value rejects the whole key text, so Left falls back to A although its own 74
        // was readable. The pad text is judged separately and still loads.
        Assert.Equal(kept ? 74 : KeyCodes.A, b.KeyOf(GameKey.Left));
        Assert.Equal(PadButton.Y, b.PadOf(GameKey.Up));
    }

    /// <summary>
    /// The mirror case: the key text is good, and the pad text fails on an unknown 99, on 7 used
    /// twice, or on being empty. Up then returns to A.
    /// </summary>
    [Theory]
    [InlineData("0,1,7,5,6,8,9,11,10", true)]
    [InlineData("0,1,7,5,6,8,9,11,99", false)]
    [InlineData("0,1,7,7,6,8,9,11,10", false)]
    [InlineData("", false)]
    public void Stored_pad_buttons_read_back_only_when_whole_and_known(string pads, bool kept)
    {
        var b = new ControlBindings(GameKey.Controls);
        b.Load("74,68,87,83,32,49,50,80,256", pads);
        Assert.Equal(kept ? PadButton.Y : PadButton.A, b.PadOf(GameKey.Up));
        Assert.Equal(74, b.KeyOf(GameKey.Left));
    }
}
