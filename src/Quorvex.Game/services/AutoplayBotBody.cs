namespace Quorvex.Game.Services;

/// <summary>The runner's motion as the bot pictures it a few steps ahead: where it is, how it moves, what it does.</summary>
internal struct AutoplayBotBody
{
    public float X;
    public float Y;
    public float VelocityY;
    public float TargetX;
    public AutoplayBotPhase Phase;
    /// <summary>The jump's climb speed, its slow-down divisor and the height it climbs to.</summary>
    public float Climb;
    public float ClimbDivisor;
    public float TopHeight;
    /// <summary>Time already hung at the top: the shoes' extra hang, then the hang of every jump.</summary>
    public float HangPower;
    public float HangNormal;
    public bool Shoes;
    public bool Rolling;
    public float RollLeft;
}
