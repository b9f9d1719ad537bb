namespace Quorvex.Game.Ui;

/// <summary>The power-ups a timer panel ends on the runner (Modules.mainCharacter) when its time is up.</summary>
public interface ITimedPowerUps
{
    void RemovePowerItem();

    void RemoveMagnetItem(bool setAni);

    void RemoveXPointItem();

    void RemoveSkisItem(bool setAni);
}
