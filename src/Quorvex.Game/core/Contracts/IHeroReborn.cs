namespace Quorvex.Game.Core;

/// <summary>What a paid save-me asks of the runner on Modules.mainCharacter.</summary>
public interface IHeroReborn
{
    /// <summary>Removes the worn power-up models and undoes the doubler.</summary>
    void ResetItemUse();

    /// <summary>Middle lane, run clip, timers rescheduled.</summary>
    void ReStart();

    /// <summary>Sets the runner's statusHero to run.</summary>
    void SetStatusHeroRun();
}
