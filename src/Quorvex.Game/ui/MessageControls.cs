/*
 * Lets the player rebind commands, using one index into GameKey.Controls.Rebindable for the rows,
 * the cells and the awaited command. ChooseCell starts a wait and freezes the menu focus, then
 * Update hands each frame to TakeAwaited until a press, a pointer press or the timeout ends it
 * through StopWaiting. An accepted binding goes into World.Input.Bindings and is written out by
 * Store, while a refused one only leaves a timed note. StartShowMessage has to run on opening,
 * since it fills the texts and records the frame that Update checks before it obeys the back key.
 */
using Quorvex.Game.Core;
using Quorvex.Platform.Device;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// The controls list: one row per command with its key and its pad button. Choosing a cell waits
/// for the next key or pad button; one that another command or the menus have is refused with a
/// note. Every change is stored at once; Reset brings the defaults back.
/// </summary>
public sealed class MessageControls : Component
{
    /// <summary>
    /// Storage names shared by LoadBindings and Store; changing one cuts players off from the
    /// bindings already saved under it.
    /// </summary>
    public const string SaveKeys = "SaveControlKeys";
    public const string SavePads = "SaveControlPads";
    // Long enough to find the key; a forgotten wait gives the controls back.
    private const float WaitSeconds = 6f;
    private const float NoteSeconds = 2f;

    public Label? textTitle;
    public Label? textKeyboard;
    public Label? textGamepad;
    public Label? textStatus;
    public Label? textReset;
    /// <summary>One per movable command of <see cref="GameKey.Controls"/>, in its order.</summary>
    public List<Label> listNames = [];
    public List<Label> listKeys = [];
    public List<Label> listPads = [];
    public Color4 colorWaiting = new(1f, 0.85f, 0.35f, 1f);
    public Color4 colorRefused = new(1f, 0.45f, 0.42f, 1f);

    /// <summary>
    /// Frame of the last opening or ended wait; Update ignores the back key during it.
    /// </summary>
    [NotCloned] private int _openedFrame = -1;
    [NotCloned] private int _waiting = -1;
    [NotCloned] private bool _waitingPad;
    [NotCloned] private float _waitEnds;
    /// <summary>
    /// Unscaled time at which a refusal note is cleared; 0 when no note is due to expire.
    /// </summary>
    [NotCloned] private float _noteEnds;

    /// <summary>The command whose key or button is awaited; -1 when none is.</summary>
    public int Waiting => _waiting;

    /// <summary>
    /// The last branch catches every action not tested above, so a new rebindable command would
    /// read as "back" until it gets its own line.
    /// </summary>
    private static IReadOnlyList<string> NameOf(InputAction action) =>
        action == GameKey.Left ? AllLanguages.controlsLeft
        : action == GameKey.Right ? AllLanguages.controlsRight
        : action == GameKey.Up ? AllLanguages.controlsJump
        : action == GameKey.Down ? AllLanguages.controlsRoll
        : action == GameKey.Hoverboard ? AllLanguages.controlsHoverboard
        : action == GameKey.Slot1 ? AllLanguages.controlsHeadStart
        : action == GameKey.Slot2 ? AllLanguages.controlsScoreBooster
        : action == GameKey.Pause ? AllLanguages.controlsPause
        : AllLanguages.controlsBack;

    /// <summary>Reads the stored bindings into <paramref name="bindings"/>; anything unreadable reads as the defaults.</summary>
    public static void LoadBindings(ControlBindings bindings) =>
        bindings.Load(SaveLoadData.LoadData(SaveKeys, false), SaveLoadData.LoadData(SavePads, false));

    public void StartShowMessage()
    {
        _openedFrame = Time.FrameCount;
        StopWaiting();
        Apply(textTitle, AllLanguages.controlsTitle);
        Apply(textKeyboard, AllLanguages.controlsKeyboard);
        Apply(textGamepad, AllLanguages.controlsGamepad);
        Apply(textReset, AllLanguages.controlsReset);
        var actions = GameKey.Controls.Rebindable;
        for (var i = 0; i < actions.Length && i < listNames.Count; i++) Apply(listNames[i], NameOf(actions[i]));
        ShowBindings();
        ShowNote("", colorWaiting);
    }

    /// <summary>A cell was chosen: the next key (or pad button) becomes the command's.</summary>
    public void ChooseCell(int action, bool pad)
    {
        // The cast turns a negative index into a huge one, so a single comparison rejects both
        // ends of the range.
        if ((uint)action >= GameKey.Controls.Rebindable.Length) return;
        DialogSupport.PlayButtonSound();
        _waiting = action;
        _waitingPad = pad;
        // Unscaled time runs on even while the pause dialog holds TimeScale at 0. A cell chosen at
        // 10.0 gives up at 16.0.
        _waitEnds = Time.UnscaledTime + WaitSeconds;
        // StopWaiting is what lifts this, so every way out of a wait has to pass through it or the
        // menu stays frozen.
        World.Ui.Focus.Frozen = true;
        var cell = pad ? listPads : listKeys;
        if (action < cell.Count) cell[action].Text = "...";
        ShowNote(AllLanguages.Text(pad ? AllLanguages.controlsPressPad : AllLanguages.controlsPressKey), colorWaiting);
    }

    public void ButtonResetClick()
    {
        DialogSupport.PlayButtonSound();
        // Ends the wait first; otherwise the next press would overwrite one of the restored
        // defaults.
        StopWaiting();
        World.Input.Bindings.Reset();
        Store();
        ShowBindings();
        ShowNote("", colorWaiting);
    }

    public void ButtonCloseClick()
    {
        StopWaiting();
        Modules.FireTrigger(GameObject, DialogSupport.TriggerClose);
        DialogSupport.PlayButtonSound();
    }

    public override void OnDisable() => StopWaiting();

    public override void Update()
    {
        var input = World.Input;
        // Returning here keeps the back key from closing the dialog during a wait; it is offered
        // to the bindings like any other key.
        if (_waiting >= 0)
        {
            TakeAwaited(input);
            return;
        }
        if (_noteEnds > 0f && Time.UnscaledTime >= _noteEnds) ShowNote("", colorWaiting);
        if (Time.FrameCount != _openedFrame && input.GetKeyDown(GameKey.Back)) ButtonCloseClick();
    }

    private void TakeAwaited(InputState input)
    {
        // The press that chose the cell is not the answer.
        if (Time.FrameCount == _openedFrame) return;
        if (input.PointerPressed || Time.UnscaledTime >= _waitEnds)
        {
            StopWaiting();
            ShowBindings();
            ShowNote("", colorWaiting);
            return;
        }
        // Read before StopWaiting sets the index to -1.
        var action = GameKey.Controls.Rebindable[_waiting];
        var bindings = input.Bindings;
        bool taken;
        InputAction? holder;
        if (_waitingPad)
        {
            if (input.RawPadPressed is not { } button) return;
            taken = bindings.TrySetPad(action, button, out holder);
        }
        else
        {
            if (input.RawKeyPressed == 0) return;
            taken = bindings.TrySetKey(action, input.RawKeyPressed, out holder);
        }
        StopWaiting();
        if (taken)
        {
            Store();
            ShowNote("", colorWaiting);
        }
        else if (holder is { } other && other != action)
        {
            // The translated text carries a {0} where the name of the command holding the key
            // goes.
            ShowNote(AllLanguages.Text(AllLanguages.controlsInUse).Replace("{0}", AllLanguages.Text(NameOf(other)), StringComparison.Ordinal),
                colorRefused);
        }
        else if (holder is null)
        {
            ShowNote(AllLanguages.Text(AllLanguages.controlsReserved), colorRefused);
        }
        // Replaces the "..." in the cell with the new binding, or with the old one after a
        // refusal.
        ShowBindings();
    }

    private void StopWaiting()
    {
        // Without a wait nothing changes, so OnDisable and the buttons can call this freely
        // without touching the focus or the frame mark.
        if (_waiting < 0) return;
        _waiting = -1;
        World.Ui.Focus.Frozen = false;
        // The key that answered must not also press the focused cell again.
        _openedFrame = Time.FrameCount;
    }

    private void ShowBindings()
    {
        var bindings = World.Input.Bindings;
        var actions = GameKey.Controls.Rebindable;
        for (var i = 0; i < actions.Length; i++)
        {
            // Rows beyond the end of a list are skipped, so a layout with fewer labels than
            // commands still works.
            if (i < listKeys.Count) SetValue(listKeys[i], ControlNames.KeyName(bindings.KeyOf(actions[i])));
            if (i < listPads.Count) SetValue(listPads[i], bindings.PadOf(actions[i]) is { } pad ? ControlNames.PadLabel(pad) : "");
        }
    }

    private static void SetValue(Label label, string text)
    {
        label.Text = text;
        label.SetFont(FontSlot.A, AllLanguages.CurrentIndex);
    }

    private void ShowNote(string text, Color4 colour)
    {
        if (textStatus is null) return;
        textStatus.Text = text;
        textStatus.SetFont(FontSlot.A, AllLanguages.CurrentIndex);
        textStatus.Color = colour;
        // Only refusals expire, and they are told apart by colour: colorWaiting and colorRefused
        // must differ, or prompts would get an end time too.
        _noteEnds = text.Length > 0 && colour == colorRefused ? Time.UnscaledTime + NoteSeconds : 0f;
    }

    private void Store()
    {
        var bindings = World.Input.Bindings;
        SaveLoadData.SaveData(SaveKeys, bindings.KeysText(), false);
        SaveLoadData.SaveData(SavePads, bindings.PadsText(), false);
    }

    private static void Apply(Label? label, IReadOnlyList<string> key)
    {
        if (label is not null) AllLanguages.Apply(label, key, FontSlot.A);
    }
}
