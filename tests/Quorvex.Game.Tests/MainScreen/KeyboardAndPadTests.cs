/*
 * Checks that the game can be played by keyboard or gamepad and that its prompts name the keys of
 * the device last used. Input is injected through the host's Input by Key, Pad or Tap, which also
 * decides the device that the texts follow. Prompt and KeyOn read the tutorial line and the key
 * label of a button from the live scene, and the tests compare them with the expected wording.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.MainScreen;

[Collection("Modules")]
public sealed class KeyboardAndPadTests
{
    private static string Prompt(MainScreenHost m) =>
        Modules.GetChildObject(m.Page.panelGameGuide!, "TextGuide")!.GetComponent<Label>()!.Text;

    private static string KeyOn(MainScreenHost m, string code) =>
        Modules.GetChildObject(m.World.FindObject(code)!, "Key")!.GetComponent<Label>()!.Text;

    /// <summary>
    /// Prompts are in tutorial order and must line up with the keys array in the test, since both
    /// are indexed by the same step.
    /// </summary>
    public static TheoryData<InputDevice, string[]> Players => new()
    {
        { InputDevice.Keyboard, ["Press <color=lime>A</color>", "Press <color=lime>D</color>", "Press <color=lime>W</color>",
            "Press <color=lime>S</color>", "Press <color=lime>SPACE</color> to\nuse <color=lime>HOVERBOARD</color>",
            "Press <color=lime>1</color> to\nuse <color=lime>HOVERBIKE</color>"] },
        { InputDevice.Gamepad, ["Press <color=lime>D-pad left</color>", "Press <color=lime>D-pad right</color>", "Press <color=lime>A</color>",
            "Press <color=lime>B</color>", "Press <color=lime>X</color> to\nuse <color=lime>HOVERBOARD</color>",
            "Press <color=lime>LB</color> to\nuse <color=lime>HOVERBIKE</color>"] },
    };

    [Theory]
    [MemberData(nameof(Players))]
    public void A_player_without_a_mouse_is_told_each_key_and_gets_through_the_whole_tutorial(InputDevice device, string[] prompts)
    {
        using var m = new MainScreenHost(tutorial: true);
        m.StartRun();
        InputAction[] keys = [GameKey.Left, GameKey.Right, GameKey.Up, GameKey.Down, GameKey.Hoverboard, GameKey.Slot1];
        for (var step = 0; step < keys.Length; step++)
        {
            // Comes before the prompt is read, because the tutorial opens with the swipe wording
            // until a key or pad is used.
            Press(m, device, GameKey.Confirm);
            Assert.Equal(prompts[step], Prompt(m));
            // Confirm must not have advanced the tutorial; only the step's own key may.
            Assert.Equal(step, Modules.stepGuide);
            Press(m, device, keys[step]);
            // Lets the move finish before the next step's prompt is checked.
            m.Settle();
        }
        Assert.Equal("NO", Modules.gameGuide);
        // The last step's Slot1 press does double duty: it ends the tutorial and starts the head
        // start.
        Assert.True(Modules.useCable, "the head start did not start");
        Assert.Equal(device == InputDevice.Gamepad ? "LB" : "1", KeyOn(m, ButtonItemBuy.codeHeadStart));
        Assert.Equal(0, m.World.ExceptionCount);
    }

    [Fact]
    public void The_prompt_and_the_button_labels_follow_the_last_device_used()
    {
        using var m = new MainScreenHost(tutorial: true);
        m.StartRun();
        Assert.Equal("Swipe left", Prompt(m));
        Press(m, InputDevice.Gamepad, GameKey.Confirm);
        Assert.Equal("Press <color=lime>D-pad left</color>", Prompt(m));
        // A tap counts as touch or mouse use, so the swipe wording must return.
        m.Host.Input.Tap(10f, 10f);
        m.Host.StepFrames(1);
        Assert.Equal("Swipe left", Prompt(m));
    }

    [Fact]
    public void Keys_one_and_two_press_the_head_start_and_the_score_booster()
    {
        using var m = new MainScreenHost();
        Modules.totalHeadStart = 2;
        Modules.totalScoreBooster = 2;
        m.StartRun();
        // Makes the item buttons available at once, without waiting for the run to allow them.
        Modules.SetAllowHoverbike(true);
        Assert.Equal("1", KeyOn(m, ButtonItemBuy.codeHeadStart));
        Assert.Equal("2", KeyOn(m, ButtonItemBuy.codeScoreBooster));
        var multiplier = Modules.xPointPlayer;

        m.Host.Input.Key(GameKey.Slot2);
        // Checked without stepping a frame, so the key press has to act immediately: one booster
        // spent and the multiplier up by one.
        Assert.Equal(1, Modules.totalScoreBooster);
        Assert.Equal(multiplier + 1, Modules.xPointPlayer);
        m.Host.Input.Pad(GameKey.Slot1);
        Assert.Equal(1, Modules.totalHeadStart);
        Assert.True(Modules.useCable);
        // The labels need a frame to follow the switch from keyboard to pad, which turns "2" into
        // "RB".
        m.Host.StepFrames(1);
        Assert.Equal("RB", KeyOn(m, ButtonItemBuy.codeScoreBooster));
    }

    // A command key that does nothing in a run, to make the device the last one used.
    private static void Press(MainScreenHost m, InputDevice device, InputAction key)
    {
        if (device == InputDevice.Gamepad) m.Host.Input.Pad(key);
        else m.Host.Input.Key(key);
    }
}
