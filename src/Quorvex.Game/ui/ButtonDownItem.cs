using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// Opens and closes a shop row (its layout height between <see cref="minHeightItem"/> and
/// <see cref="maxHeightItem"/>) over <see cref="timeRun"/> physics steps; opening one row closes the
/// other open rows of the same list. Sits on the row's "AllElements/ButDown".
/// </summary>
public sealed class ButtonDownItem : Component
{
    public const string nameAllElements = "AllElements";
    public const string nameButDown = "ButDown";

    /// <summary>The list whose rows open one at a time.</summary>
    public SceneObject? listItems;
    public float minHeightItem = 80f;
    public float maxHeightItem = 160f;
    public int timeRun = 10;
    public bool statusOpen;
    /// <summary>Optional container that scrolls along while the row opens near the bottom.</summary>
    public SceneObject? objParent;
    public ScrollRect? myScrollrect;
    /// <summary>Scene height under which an opening row scrolls its container along; below 0, never.</summary>
    public float pointWorld = -1f;
    public LayoutElement? layoutEdit;
    public float stepRun = 8f;
    public bool mesRun;
    public int runTime;
    public int typeRun;
    public bool pullUp;
    public float originElas;
    public float originDeceler;
    /// <summary>The chevron, turned upside down while the row is open.</summary>
    public Transform? iconArrow;

    public override void Start()
    {
        layoutEdit ??= Transform.Parent?.Parent?.GameObject.GetComponent<LayoutElement>();
        stepRun = timeRun > 0 ? (maxHeightItem - minHeightItem) / timeRun : maxHeightItem - minHeightItem;
        if (myScrollrect is not null)
        {
            originElas = myScrollrect.Elasticity;
            originDeceler = myScrollrect.DecelerationRate;
        }
        SetHeight(statusOpen ? maxHeightItem : minHeightItem);
        TurnArrow(statusOpen ? 1f : 0f);
    }

    public void ButtonClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (mesRun) return;
        if (statusOpen) ButtonUp();
        else ButtonDown();
    }

    public void ButtonDown()
    {
        if (mesRun || statusOpen) return;
        typeRun = 1;
        runTime = 0;
        mesRun = true;
        TurnOffEffectScroll();
        var screenHeight = World.ScreenHeight > 0 ? World.ScreenHeight : 1;
        pullUp = World.Input.PointerPosition.Y * Modules.KTCScenes.Y / screenHeight < pointWorld;
        CloseItemOther();
    }

    public void ButtonUp()
    {
        if (mesRun || !statusOpen) return;
        typeRun = -1;
        runTime = 0;
        mesRun = true;
    }

    /// <summary>Starts closing every other open, idle row of the list.</summary>
    public void CloseItemOther()
    {
        if (listItems is null) return;
        var rows = listItems.Transform;
        for (var i = 0; i < rows.ChildCount; i++)
        {
            var other = rows.GetChild(i).Find(nameAllElements)?.Find(nameButDown)?.GameObject.GetComponent<ButtonDownItem>();
            if (other is null || ReferenceEquals(other, this) || !other.statusOpen || other.mesRun) continue;
            other.ButtonUp();
        }
    }

    // No spring or glide while the row changes height under the finger.
    public void TurnOffEffectScroll()
    {
        if (myScrollrect is null) return;
        myScrollrect.Elasticity = 0f;
        myScrollrect.DecelerationRate = 0f;
    }

    public void TurnOnEffectScroll()
    {
        if (myScrollrect is null) return;
        myScrollrect.Elasticity = originElas;
        myScrollrect.DecelerationRate = originDeceler;
    }

    /// <summary>Shut at once, with no animation (the page opening again).</summary>
    public void CloseNow()
    {
        if (mesRun && typeRun > 0) TurnOnEffectScroll();
        mesRun = false;
        pullUp = false;
        statusOpen = false;
        SetHeight(minHeightItem);
        TurnArrow(0f);
    }

    public override void FixedUpdate()
    {
        if (!mesRun) return;
        if (runTime < timeRun)
        {
            runTime += 1;
            var step = typeRun * stepRun;
            SetHeight(CurrentHeight() + step);
            if (typeRun > 0 && pullUp && objParent is not null)
            {
                var rect = RectTransform.Of(objParent);
                rect.AnchoredPosition += new Vector2(0f, step);
            }
            TurnArrow(timeRun > 0 ? (typeRun > 0 ? (float)runTime / timeRun : 1f - (float)runTime / timeRun) : 1f);
            return;
        }
        if (typeRun > 0)
        {
            SetHeight(maxHeightItem);
            statusOpen = true;
            TurnOnEffectScroll();
        }
        else
        {
            SetHeight(minHeightItem);
            statusOpen = false;
        }
        TurnArrow(statusOpen ? 1f : 0f);
        mesRun = false;
        pullUp = false;
    }

    private float CurrentHeight() => layoutEdit is null ? minHeightItem : layoutEdit.PreferredHeight;

    private void SetHeight(float height)
    {
        if (layoutEdit is null) return;
        layoutEdit.MinHeight = height;
        layoutEdit.PreferredHeight = height;
    }

    private void TurnArrow(float open)
    {
        if (iconArrow is not null) iconArrow.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI * Math.Clamp(open, 0f, 1f));
    }
}
