using Quorvex.Game.Content;
using Quorvex.Game.Core;
using Quorvex.Game.Tests.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Dialogs;

/// <summary>The runner as the dialogs and timer panels see it: it records what it is asked to do.</summary>
public sealed class DialogRunner : Component, IHeroReborn, ITimedPowerUps
{
    public readonly List<string> calls = [];
    public void ResetItemUse() => calls.Add(nameof(ResetItemUse));
    public void ReStart() => calls.Add(nameof(ReStart));
    public void SetStatusHeroRun() => calls.Add(nameof(SetStatusHeroRun));
    public void RemovePowerItem() => calls.Add(nameof(RemovePowerItem));
    public void RemoveMagnetItem(bool setAni) => calls.Add(nameof(RemoveMagnetItem));
    public void RemoveXPointItem() => calls.Add(nameof(RemoveXPointItem));
    public void RemoveSkisItem(bool setAni) => calls.Add(nameof(RemoveSkisItem));
}

/// <summary>The built dialogs on a page canvas, a recording runner and the three end-of-run pages.</summary>
internal sealed class DialogsFixture
{
    public DialogsFixture()
    {
        F = new GameFixture();
        Page = F.Object("ContainMainGame");
        Page.AddComponent<Canvas>();
        Built = DialogsBuilder.Build(F.World, Page.Transform);
        Built.AssignToModules();
        Modules.containMainGame = Page;
        Stack = F.Object("ContainMesItems", Page);
        DialogsBuilder.PlaceTimerStack(Stack);
        Modules.containMesItems = Stack;
        Runner = F.Object("Runner").AddComponent<DialogRunner>();
        Modules.mainCharacter = Runner.GameObject;
        Results = PageWithController("ContainAchievement");
        Modules.containAchievement = Results.Transform.Parent!.GameObject;
        Modules.containHighScore = PageWithController("ContainHighScore").Transform.Parent!.GameObject;
        Modules.containOpenBox = PageWithController("ContainOpenBox").Transform.Parent!.GameObject;
        F.Frames(1);
    }

    public GameFixture F { get; }
    public World World => F.World;
    public SceneObject Page { get; }
    public Content.Dialogs Built { get; }
    public SceneObject Stack { get; }
    public DialogRunner Runner { get; }
    public FakePage Results { get; }

    private FakePage PageWithController(string name)
    {
        var page = F.Object(name);
        var controller = F.Object("MainCamera", page).AddComponent<FakePage>();
        page.SetActive(false);
        return controller;
    }

    /// <summary>The button of that name inside a dialog, clicked as the player would.</summary>
    public void Click(SceneObject dialog, string button)
    {
        var found = Modules.GetChildObject(dialog, button)?.GetComponent<Button>();
        Assert.NotNull(found);
        found.Click();
    }

    /// <summary>Runs frames until exactly <paramref name="steps"/> more physics steps have run (half-step frames never run two).</summary>
    public void FixedSteps(int steps)
    {
        var target = World.Time.FixedStepCount + steps;
        while (World.Time.FixedStepCount < target) World.Frame(World.Time.FixedDeltaTime * 0.5f);
    }

    /// <summary>A crash: the run is over and the runner opens the save-me offer.</summary>
    public MessageSaveMe OpenSaveMe()
    {
        Modules.statusGame = StatusGame.over;
        var box = Built.mesSaveMeBox;
        box.SetActive(true);
        Modules.FireTrigger(box, "TriOpen");
        var saveMe = Built.SaveMe;
        saveMe.StartShowMessage();
        return saveMe;
    }
}
