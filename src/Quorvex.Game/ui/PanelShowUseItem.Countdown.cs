using Quorvex.Game.Track;
using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Core;

// The countdown: counted in physics steps, paused during flights, closing and ending its power-up.
public sealed partial class PanelShowUseItem
{
    private const float CloseDelay = 0.3f;

    /// <summary>The drawn duration in physics steps.</summary>
    public int totalTime;

    /// <summary>Physics steps counted so far.</summary>
    public int runTimeCool;

    /// <summary>The "RunTime" child's image; its fill shows the time left.</summary>
    public Image? imgProgressBar;

    /// <summary>Whether closing ends the power-up.</summary>
    public bool handleContent = true;

    [NotCloned] private bool _closing;
    [NotCloned] private bool _gone;

    /// <summary>Closing: the bar is empty and the panel goes after its closing animation.</summary>
    public bool IsClosing => _closing;

    public override void Start()
    {
        PushDown();
        ResetTime(timeUseItem);
        imgProgressBar = Modules.GetChildObject(GameObject, "RunTime")?.GetComponent<Image>();
    }

    // A panel from the pool starts as a new copy would; a first showing goes through Start.
    public override void OnEnable()
    {
        if (!_gone) return;
        _gone = false;
        _closing = false;
        StopFall();
        PushDown();
        ResetTime(timeUseItem);
    }

    partial void RestartCountdown(ref bool handled)
    {
        var seconds = MathUtil.RoundToInt(Rng.Range(timeUseItem.X, timeUseItem.Y));
        totalTime = Modules.SecondsToTimePerFrame(seconds);
        runTimeCool = 0;
        // A refresh during the closing animation keeps the panel: its power-up was just taken again.
        if (_closing)
        {
            _closing = false;
            CancelInvoke(nameof(DestroyPanel));
        }
        handled = true;
    }

    public override void FixedUpdate()
    {
        if (_gone) return;
        if (Modules.statusGame == StatusGame.over)
        {
            // The power-up itself ends with the save-me or the next run.
            _gone = true;
            Modules.ReleasePanelShowItem(this);
            return;
        }
        Fall(Time.DeltaTime);
        if (runTimeCool >= totalTime)
        {
            SetBar(0f);
            SetClosePanel();
            return;
        }
        if (codeItemNow is TypeItems.jetpack or TypeItems.hoverbike) runTimeCool += 1;
        else if (Modules.statusGame == StatusGame.play && !Modules.useRocket && !Modules.useJumper && !Modules.useCable) runTimeCool += 1;
        SetBar(totalTime > 0 ? Math.Clamp((totalTime - runTimeCool) / (float)totalTime, 0f, 1f) : 0f);
    }

    /// <summary>Plays the closing animation; the panel goes 0.3 s later. Once per panel.</summary>
    public void SetClosePanel()
    {
        if (_closing || _gone) return;
        _closing = true;
        Modules.FireTrigger(GameObject, "TriClose");
        InvokeDestroyPanel(CloseDelay);
    }

    /// <summary>Ends the power-up (when asked to), closes the gap in the column and removes the panel.</summary>
    [TimedCall]
    public void DestroyPanel()
    {
        if (_gone) return;
        _gone = true;
        if (handleContent) EndPowerUp();
        var stack = (Modules.containMesItems ?? Transform.Parent?.GameObject)?.Transform;
        if (stack is not null)
        {
            for (var i = 0; i < stack.ChildCount; i++)
            {
                var other = stack.GetChild(i).GameObject.GetComponent<PanelShowUseItem>();
                if (other is null || other == this || other._gone || other.IsDestroyed) continue;
                if ((other.numberSlot & 1) != (numberSlot & 1) || other.numberSlot <= numberSlot) continue;
                other.numberSlot -= 2;
                other.PushDown();
            }
        }
        Modules.ReleasePanelShowItem(this);
    }

    /// <summary>Puts the panel back in its pool at once, leaving its power-up alone (the game reset).</summary>
    public void ReleaseNow()
    {
        _gone = true;
        Modules.ReleasePanelShowItem(this);
    }

    /// <summary>Closes the panel from the next physics step; with false its power-up is left running.</summary>
    public void RemovePanel(bool handleContentInput)
    {
        handleContent = handleContentInput;
        runTimeCool = totalTime;
    }

    private void EndPowerUp()
    {
        if (codeItemNow is not (TypeItems.sneaker or TypeItems.magnet or TypeItems.xpoint or TypeItems.hoverboard)) return;
        var hero = Modules.mainCharacter?.GetComponent<ITimedPowerUps>();
        if (hero is null)
        {
            Modules.MissingOnce("runner power-up ends (ITimedPowerUps on mainCharacter)");
            return;
        }
        switch (codeItemNow)
        {
            case TypeItems.sneaker: hero.RemovePowerItem(); break;
            case TypeItems.magnet: hero.RemoveMagnetItem(true); break;
            case TypeItems.xpoint: hero.RemoveXPointItem(); break;
            case TypeItems.hoverboard: hero.RemoveSkisItem(true); break;
        }
    }

    private void SetBar(float fill)
    {
        if (imgProgressBar is not null) imgProgressBar.FillAmount = fill;
    }
}
