namespace Quorvex.Game.Services;

/// <summary>The moves the bot weighs each frame; combined ones start a lane change and a jump or roll together.</summary>
internal enum AutoplayBotMove
{
    Run,
    Jump,
    Roll,
    Left,
    Right,
    LeftJump,
    RightJump,
    LeftRoll,
    RightRoll,
}
