using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// An in-run consumable button on the HUD: spends one head start (a hoverbike ride) or one score
/// booster (+1 multiplier). The main screen keeps one per good and shows it again each run, so a
/// run costs no copies; the close animation ends by hiding it.
/// </summary>
public sealed partial class ButtonItemBuy : Component, IItemBuyButton
{
    public const string codeHeadStart = "headStart";
    public const string codeScoreBooster = "scoreBooster";
    public const string triggerClose = "TriClose";
    public const float RemoveGuideDelay = 1f;

    /// <summary>"headStart" or "scoreBooster".</summary>
    public string codeItem = "";
    /// <summary>The child "Number": how many are left.</summary>
    public Label? textNumber;
    /// <summary>The child "Key": the key or pad button that presses this button.</summary>
    public Label? textKey;
    /// <summary>Height of one button slot in the container; a closed button's place is taken by the one above.</summary>
    public float slotHeight = 120f;
    /// <summary>Units per second a button slides down into a freed slot.</summary>
    public float speedFall = 900f;
    /// <summary>The push the others get when this one goes (the slide uses only its direction).</summary>
    public System.Numerics.Vector2 forceDown = new(1f, -7000f);

    [NotCloned] private bool _sliding;
    [NotCloned] private float _targetY;
    // What the key label shows now; it changes when the player turns to the pad or back.
    [NotCloned] private InputDevice _keyDevice = (InputDevice)(-1);
    [NotCloned] private string _keyCode = "";
    [NotCloned] private int _keyLanguage = -1;
    [NotCloned] private int _keyBindings = -1;

    public string CodeItem => codeItem;

    public void ClickButton()
    {
        if (Modules.statusGame != StatusGame.play) return;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (codeItem == codeHeadStart) UseHeadStart();
        else if (codeItem == codeScoreBooster) UseScoreBooster();
    }

    private void UseHeadStart()
    {
        if (!Modules.allowUseHoverbike) return;
        if (Modules.gameGuide == "YES")
        {
            if (Modules.stepGuide != 5) return;
            FinishGuide();
        }
        if (Modules.totalHeadStart < 1) return;
        Modules.totalHeadStart -= 1;
        Modules.SaveHeadStart();
        Spend(Modules.totalHeadStart, TypeItems.hoverbike);
    }

    private void UseScoreBooster()
    {
        if (Modules.gameGuide == "YES" || Modules.totalScoreBooster < 1) return;
        Modules.totalScoreBooster -= 1;
        Modules.SaveScoreBooster();
        Spend(Modules.totalScoreBooster, TypeItems.scoreBooster);
    }

    private void Spend(int left, TypeItems item)
    {
        NumberLabel()?.SetNumber(left);
        var hero = Modules.pageMainGame?.Hero;
        if (hero is not null) hero.RunFunctionItem(item, hero.Transform.Position.X, true);
        else Modules.MissingOnce("runner (HeroController) for the item buttons");
        if (left > 0) return;
        Modules.FireTrigger(GameObject, triggerClose);
        AddForeDown();
    }

    private void FinishGuide()
    {
        Modules.stepGuide = 6;
        var panel = Modules.panelGameGuide;
        if (panel is not null)
        {
            if (Modules.GetChildObject(panel, "TextGuide")?.GetComponent<Label>() is { } text)
                AllLanguages.Apply(text, AllLanguages.playBeginMove, FontSlot.A);
            if (Modules.GetChildObject(panel, "IconItemBuy")?.GetComponent<Image>() is { } icon) icon.Enabled = false;
        }
        Modules.gameGuide = "NO";
        Modules.SaveGameGuide();
        InvokeRemoveGuide(RemoveGuideDelay);
    }

    /// <summary>The guide is over: its panel goes and the mission and challenge panels show as at a run's start.</summary>
    [TimedCall]
    public void RemoveGuide()
    {
        Modules.panelGameGuide?.SetActive(false);
        var page = Modules.pageMainGame;
        if (page is not null && !page.IsDestroyed) page.ShowMissionsChallenge();
    }

    /// <summary>The other buttons above this one drop down by one slot, into the place this one leaves.</summary>
    public void AddForeDown()
    {
        var parent = Transform.Parent;
        if (parent is null || forceDown.Y >= 0f) return;
        var myY = Transform.LocalPosition.Y;
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var other = parent.GetChild(i).GameObject;
            if (ReferenceEquals(other, GameObject) || !other.ActiveSelf) continue;
            var button = other.GetComponent<ButtonItemBuy>();
            if (button is null) continue;
            var y = button._sliding ? button._targetY : other.Transform.LocalPosition.Y;
            if (y <= myY) continue;
            button._targetY = MathF.Max(myY, y - slotHeight);
            button._sliding = true;
        }
    }

    /// <summary>Placed again by the main screen at the start of a run: any slide still under way stops.</summary>
    public void StopSliding() => _sliding = false;

    /// <summary>End of the close animation.</summary>
    public void HideButton()
    {
        _sliding = false;
        GameObject.SetActive(false);
    }

    public override void Update()
    {
        ShowKey();
        if (!_sliding) return;
        var p = Transform.LocalPosition;
        var step = speedFall * Time.DeltaTime;
        if (p.Y - step <= _targetY)
        {
            p.Y = _targetY;
            _sliding = false;
        }
        else
        {
            p.Y -= step;
        }
        Transform.LocalPosition = p;
    }

    /// <summary>The key that presses the button of a good: 1 for the head start, 2 for the score booster.</summary>
    public static InputAction SlotOf(string codeItem) => codeItem == codeScoreBooster ? GameKey.Slot2 : GameKey.Slot1;

    private void ShowKey()
    {
        var label = textKey ??= Modules.GetChildObject(GameObject, "Key")?.GetComponent<Label>();
        if (label is null) return;
        var device = World.Input.LastDevice;
        var language = AllLanguages.CurrentIndex;
        var bindings = World.Input.Bindings.Version;
        if (device == _keyDevice && language == _keyLanguage && bindings == _keyBindings && ReferenceEquals(codeItem, _keyCode)) return;
        _keyBindings = bindings;
        _keyDevice = device;
        _keyLanguage = language;
        _keyCode = codeItem;
        label.Text = ControlNames.OnButton(SlotOf(codeItem), device);
    }

    private Label? NumberLabel() => textNumber ??= Modules.GetChildObject(GameObject, "Number")?.GetComponent<Label>();
}
