using Quorvex.Game.Core;
using Quorvex.Game.Track;

namespace Quorvex.Game.Runner;

// Run-style changes as power-ups come and go, and the one-off clips of crashes, rides and walls.
public sealed partial class HeroController
{
    /// <summary>Style after a flight or for the balloon: board and magnet variants as worn.</summary>
    public void SetAniAfterFall()
    {
        typeAniRun = Modules.useSkis
            ? Modules.useMagnet ? TypeAniRun.runSkisMagnet : TypeAniRun.runSkis
            : Modules.useMagnet ? TypeAniRun.runMagnet : TypeAniRun.runNormal;
    }

    /// <summary>The flight's fall clip, then the style it lands in.</summary>
    public void SetAniRemoveJumperRocketCable()
    {
        var (clip, marker) = typeAniRun switch
        {
            TypeAniRun.runRocket or TypeAniRun.runRocketMagnet => (aniFallRocket, TypeAniRun.fallRocket),
            TypeAniRun.runJumper => (aniFallJumper, TypeAniRun.fallJumper),
            TypeAniRun.runCable or TypeAniRun.runCableMagnet => (aniFallCable, TypeAniRun.fallCable),
            _ => (null, TypeAniRun.none),
        };
        CallAniNew(clip, marker, false, 1f, 0f, -1f);
        SetAniAfterFall();
    }

    /// <summary>Board on: the board-call clip when the model has one, else the board run clip once.</summary>
    public void SetAniAddSkis()
    {
        if (typeAniRun == TypeAniRun.runNormal) typeAniRun = TypeAniRun.runSkis;
        else if (typeAniRun == TypeAniRun.runMagnet) typeAniRun = TypeAniRun.runSkisMagnet;
        if (aniCallSkis is not null)
        {
            CallAniNew(aniCallSkis, TypeAniRun.callSkis, false, 1f, 0f, -1f);
            return;
        }
        RemoveSpeedSlow();
        if (typeAniRun == TypeAniRun.runSkis) CallAniNew(aniRunSkis, TypeAniRun.runSkis, false, 1f, 0f, -1f);
        else if (typeAniRun == TypeAniRun.runSkisMagnet) CallAniNew(aniRunSkisMagnet, TypeAniRun.runSkisMagnet, false, 1f, 0f, -1f);
    }

    public void SetAniRemoveSkis()
    {
        if (typeAniRun == TypeAniRun.runSkis) typeAniRun = TypeAniRun.runNormal;
        else if (typeAniRun == TypeAniRun.runSkisMagnet) typeAniRun = TypeAniRun.runMagnet;
        else return;
        SetAniRun();
    }

    public void SetAniAddMagnet()
    {
        var next = typeAniRun switch
        {
            TypeAniRun.runNormal => TypeAniRun.runMagnet,
            TypeAniRun.runSkis => TypeAniRun.runSkisMagnet,
            TypeAniRun.runRocket => TypeAniRun.runRocketMagnet,
            TypeAniRun.runCable => TypeAniRun.runCableMagnet,
            _ => typeAniRun,
        };
        if (next == typeAniRun) return;
        typeAniRun = next;
        SetAniRun();
    }

    public void SetAniRemoveMagnet()
    {
        var next = typeAniRun switch
        {
            TypeAniRun.runMagnet => TypeAniRun.runNormal,
            TypeAniRun.runSkisMagnet => TypeAniRun.runSkis,
            TypeAniRun.runRocketMagnet => TypeAniRun.runRocket,
            TypeAniRun.runCableMagnet => TypeAniRun.runCable,
            _ => typeAniRun,
        };
        if (next == typeAniRun) return;
        typeAniRun = next;
        SetAniRun();
    }

    public void SetAniAddRocket()
    {
        typeAniRun = Modules.useMagnet ? TypeAniRun.runRocketMagnet : TypeAniRun.runRocket;
        SetAniRun();
    }

    public void SetAniAddCable()
    {
        typeAniRun = Modules.useMagnet ? TypeAniRun.runCableMagnet : TypeAniRun.runCable;
        SetAniRun();
    }

    public void SetAniAddJumper()
    {
        typeAniRun = TypeAniRun.runJumper;
        CallAniNew(aniRunJumper, TypeAniRun.runJumper, false, 1f, 0f, -1f);
    }

    /// <summary>Balloon pickup: the board or magnet style with the rising clip.</summary>
    public void SetAniAddBalloon()
    {
        SetAniAfterFall();
        CallAniNew(aniMoveUp, TypeAniRun.balloonUp, false, 1f, 0f, -1f);
    }

    public void SetAniAddBonus()
    {
        typeAniRun = TypeAniRun.runNormal;
        CallAniNew(aniRunBonus, TypeAniRun.runBonus, false, 1f, 0f, -1f);
    }

    /// <summary>Hanging under the balloon.</summary>
    public void SetAniBalloonDriver() => CallAniNew(aniDriver, TypeAniRun.balloonDriver, true, 1f, 0f, Modules.maxSpeedAni);

    public void SetAniBalloonDown() => CallAniNew(aniMoveDown, TypeAniRun.balloonDown, false, 1f, 0f, -1f);

    /// <summary>After a bounce-back in the plain style: a glance to one side or the other.</summary>
    public void SetAniSeeSide()
    {
        if (Rng.Range(0, 2) == 0) CallAniNew(aniSideLeft, TypeAniRun.seeSideLeft, false, 1f, 0f, -1f);
        else CallAniNew(aniSideRight, TypeAniRun.seeSideRight, false, 1f, 0f, -1f);
    }

    public void SetAniWallSkis(bool wallLeft)
    {
        if (wallLeft)
        {
            if (Modules.useMagnet) CallAniNew(aniLeftSkisWallMagnet, TypeAniRun.wallLeftSkisMagnet, false, 1f, 0f, -1f);
            else CallAniNew(aniLeftSkisWall, TypeAniRun.wallLeftSkis, false, 1f, 0f, -1f);
        }
        else if (Modules.useMagnet) CallAniNew(aniRightSkisWallMagnet, TypeAniRun.wallRightSkisMagnet, false, 1f, 0f, -1f);
        else CallAniNew(aniRightSkisWall, TypeAniRun.wallRightSkis, false, 1f, 0f, -1f);
    }

    /// <summary>The crash clip of a crash kind.</summary>
    public void SetAniDie(TypeFalling typeDie)
    {
        var (clip, marker) = typeDie switch
        {
            TypeFalling.front => (aniDieFront, TypeAniRun.dieFront),
            TypeFalling.back => (aniDieBack, TypeAniRun.dieBack),
            TypeFalling.backScene => (aniDieBackScene, TypeAniRun.dieBackScene),
            _ => (aniDieCatch, TypeAniRun.dieCatch),
        };
        CallAniNew(clip, marker, false, 1f, 0f, -1f);
    }

    /// <summary>Standing still: leaving the bonus road by its reward box, the end of an online match.</summary>
    public void SetAniIdleMenu() => CallAniNew(aniIdleMenu, TypeAniRun.idleMenu, true, 1f, 0f, 1f);
}
