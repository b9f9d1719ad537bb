using Quorvex.Platform.Audio;
using Raylib_cs;

namespace Quorvex.Desktop.Audio;

/// <summary>
/// Feeds the mixer into one Raylib float stream. Raylib keeps two buffers; each frame, every buffer
/// the device has finished is refilled from the mixer, so sound runs a buffer or two ahead of the game.
/// </summary>
internal sealed unsafe class RaylibStreamOutput : IAudioOutput
{
    // 2048 samples is 46 ms: enough to ride out a slow frame, little enough not to lag the picture.
    private const int BufferFrames = 2048;

    private readonly float[] _buffer = new float[BufferFrames];
    private AudioStream _stream;
    private bool _open;

    public RaylibStreamOutput()
    {
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        _stream = Raylib.LoadAudioStream(AudioMixer.OutputRate, 32, 1);
        _open = Raylib.IsAudioStreamValid(_stream);
        if (_open) Raylib.PlayAudioStream(_stream);
    }

    public bool IsOpen => _open;

    public void Pump(AudioMixer mixer, float frameSeconds)
    {
        if (!_open) return;
        // Two rounds at most: both buffers may have drained after a long frame.
        for (var round = 0; round < 2 && Raylib.IsAudioStreamProcessed(_stream); round++)
        {
            mixer.Render(_buffer);
            fixed (float* data = _buffer) Raylib.UpdateAudioStream(_stream, data, BufferFrames);
        }
    }

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }
}
