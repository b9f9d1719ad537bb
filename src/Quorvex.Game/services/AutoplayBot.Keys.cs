using Quorvex.Game.Core;
using Quorvex.Platform.Device;

namespace Quorvex.Game.Services;

// In a daily run the bot plays through keys its host presses between frames, as a player's would,
// so a recorded run replays without the bot.
public sealed partial class AutoplayBot
{
    private readonly List<InputAction> _pendingKeys = new(4);
    private int _queuedFrame = -10;

    /// <summary>Keys chosen this frame for the host to tap before the next one (daily runs only).</summary>
    public IReadOnlyList<InputAction> PendingKeys => _pendingKeys;

    /// <summary>Taps the chosen keys on the input, the way a host feeds a device, and forgets them.</summary>
    public void FlushKeys(InputState input)
    {
        for (var i = 0; i < _pendingKeys.Count; i++)
        {
            input.UseDevice(InputDevice.Keyboard);
            input.TapKey(_pendingKeys[i]);
        }
        _pendingKeys.Clear();
    }

    /// <summary>Forgets the chosen keys: the player has let go.</summary>
    public void DropKeys() => _pendingKeys.Clear();

    private void QueueKeys(AutoplayBotMove move)
    {
        // The runner answers a key a frame later; asking again before that would move it twice.
        var frame = World.Time.FrameCount;
        if (frame - _queuedFrame < 3) return;
        _queuedFrame = frame;
        if (move is AutoplayBotMove.Left or AutoplayBotMove.LeftJump or AutoplayBotMove.LeftRoll) _pendingKeys.Add(GameKey.Left);
        else if (move is AutoplayBotMove.Right or AutoplayBotMove.RightJump or AutoplayBotMove.RightRoll) _pendingKeys.Add(GameKey.Right);
        if (move is AutoplayBotMove.Jump or AutoplayBotMove.LeftJump or AutoplayBotMove.RightJump) _pendingKeys.Add(GameKey.Up);
        else if (move is AutoplayBotMove.Roll or AutoplayBotMove.LeftRoll or AutoplayBotMove.RightRoll)
        {
            _pendingKeys.Add(GameKey.Down);
            _rollStarted = _runTime;
        }
    }
}
