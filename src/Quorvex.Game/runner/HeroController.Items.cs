using Quorvex.Game.Core;
using Quorvex.Game.Track;

namespace Quorvex.Game.Runner;

// What each kind of pickup or consumable does to the runner and the run.
public sealed partial class HeroController
{
    /// <summary>
    /// Applies a pickup or consumable; goods taken are stored at once, so neither a quit nor a
    /// crash of the program mid-run loses them. <paramref name="pointXItems"/> is the pickup's x (flights snap to
    /// its lane); <paramref name="useBuy"/> marks a consumable used from the HUD.
    /// </summary>
    public void RunFunctionItem(TypeItems codeItem, float pointXItems, bool useBuy)
    {
        switch (codeItem)
        {
            case TypeItems.coin:
                Modules.coinPlayer += 1;
                Modules.textCoinPlay?.SetNumber(Modules.coinPlayer);
                break;
            case TypeItems.key:
                Modules.totalKey += 1;
                Modules.SaveKey();
                break;
            case TypeItems.sneaker:
                TakeShoes();
                break;
            case TypeItems.magnet:
                TakeMagnet();
                break;
            case TypeItems.jetpack:
                TakeRocket(pointXItems);
                break;
            case TypeItems.trampoline:
                TakeJumper(pointXItems);
                break;
            case TypeItems.xpoint:
                TakeXPoint();
                break;
            case TypeItems.hoverboard:
                Modules.totalSkis = Math.Min(Modules.totalSkis + 1, Modules.maxHoverboard);
                Modules.SaveSkis();
                break;
            case TypeItems.scoreBooster:
                if (useBuy)
                {
                    Modules.xPointPlayer += 1;
                    ShowAddPoint(1);
                    InvokeUpdateXPoint(AddPointSeconds);
                }
                else
                {
                    Modules.totalScoreBooster = Math.Min(Modules.totalScoreBooster + 1, Modules.maxScorebooster);
                    Modules.SaveScoreBooster();
                }
                break;
            case TypeItems.headStart:
                Modules.totalHeadStart = Math.Min(Modules.totalHeadStart + 1, Modules.maxHeadstart);
                Modules.SaveHeadStart();
                break;
            case TypeItems.mysteryBox:
                Modules.totalMysteryBox += 1;
                break;
            case TypeItems.hoverbike:
                TakeCable(pointXItems);
                break;
            case TypeItems.balloon:
                StartBalloon(pointXItems);
                break;
            case TypeItems.missions:
                TakeMissionItem();
                break;
            case TypeItems.challenge:
                TakeChallengeLetter();
                break;
            case TypeItems.boxBonus:
                if (Modules.useBonus) TakeBonusBox();
                break;
            case TypeItems.roadBonus:
                StartBonusRoad(pointXItems);
                break;
        }
    }

    private void TakeShoes()
    {
        if (!Modules.usePower)
        {
            Wear(Modules.itemShoeLeft, "ShoeLeft");
            Wear(Modules.itemShoeRight, "ShoeRight");
        }
        Modules.usePower = true;
        ShowTimerPanel(TypeItems.sneaker, IconShoes);
    }

    private void TakeMagnet()
    {
        if (!Modules.useMagnet) Wear(Modules.itemMagnet, "Magnet");
        Modules.useMagnet = true;
        ShowTimerPanel(TypeItems.magnet, IconMagnet);
        SetAniAddMagnet();
        // The magnet ends a roll in progress; without one this call changes nothing.
        ResetDown(false, false);
    }

    private void TakeXPoint()
    {
        if (!Modules.useXPoint)
        {
            Modules.numberXpoint = Modules.xPointPlayer;
            Modules.xPointPlayer += Modules.numberXpoint;
            ShowAddPoint(Modules.numberXpoint);
            InvokeUpdateXPoint(AddPointSeconds);
        }
        // A second doubler only restarts the timer.
        Modules.useXPoint = true;
        ShowTimerPanel(TypeItems.xpoint, IconXPoint);
    }

    // Attaches a worn model fitted to this body; a missing model or placement is skipped.
    private void Wear(Quorvex.Platform.Scene.SceneObject? model, string nameItem)
    {
        // The callers set their use flag whether or not a model was attached, so a missing model
        // costs only the visual, not the power-up.
        if (model is null || model.IsDestroyed)
        {
            Modules.MissingOnce("worn model " + nameItem);
            return;
        }
        Modules.SetModelUseItem(Transform, codeBody, model, nameItem, true)?.SetActive(true);
    }
}
