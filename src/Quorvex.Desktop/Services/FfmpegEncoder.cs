using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Quorvex.Platform.Device;

namespace Quorvex.Desktop.Services;

/// <summary>
/// One recording: an ffmpeg child process that encodes H.264 into an MP4 from raw RGB frames
/// written to its standard input by a worker thread. The worker halves each frame (2 × 2 average,
/// flipped to top-down) and repeats or skips frames so the video keeps 30 frames per second of
/// play. Frame buffers come from a small pool: when the worker falls behind, frames are dropped,
/// never waited for.
/// </summary>
internal sealed class FfmpegEncoder : IDisposable
{
    public const int FramesPerSecond = 30;
    public const int PoolSize = 4;

    private readonly string _ffmpeg;
    private readonly ILogSink _log;
    private readonly BlockingCollection<Frame> _frames = new(PoolSize);
    private readonly ConcurrentBag<byte[]> _pool = [];
    private readonly Thread _worker;
    private readonly int _sourceWidth;
    private readonly int _sourceHeight;
    private Process? _process;
    private long _written;

    public FfmpegEncoder(string ffmpeg, string path, int sourceWidth, int sourceHeight, ILogSink log)
    {
        _ffmpeg = ffmpeg;
        _log = log;
        OutputPath = path;
        _sourceWidth = sourceWidth;
        _sourceHeight = sourceHeight;
        // H.264 in 4:2:0 wants even sides.
        Width = Math.Max(2, sourceWidth / 2 & ~1);
        Height = Math.Max(2, sourceHeight / 2 & ~1);
        for (var i = 0; i < PoolSize; i++) _pool.Add(new byte[sourceWidth * sourceHeight * 4]);
        _worker = new Thread(Work) { IsBackground = true, Name = "recorder" };
    }

    public string OutputPath { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Frames written to ffmpeg so far (the video's length is this over 30).</summary>
    public long FramesWritten => Interlocked.Read(ref _written);

    public int Dropped { get; private set; }

    /// <summary>True once the file is complete (ffmpeg exited cleanly).</summary>
    public bool Finished { get; private set; }

    public bool Failed { get; private set; }

    public bool Start()
    {
        var start = new ProcessStartInfo(_ffmpeg)
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            CreateNoWindow = true,
        };
        // Every value is its own argument: nothing passes through a shell.
        foreach (var a in new[]
        {
            "-hide_banner", "-loglevel", "error", "-y",
            "-f", "rawvideo", "-pix_fmt", "rgb24", "-s", Width.ToString(CultureInfo.InvariantCulture) + "x" + Height.ToString(CultureInfo.InvariantCulture),
            "-r", FramesPerSecond.ToString(CultureInfo.InvariantCulture), "-i", "pipe:0",
            "-c:v", "libx264", "-preset", "veryfast", "-crf", "23", "-threads", "2", "-pix_fmt", "yuv420p", "-movflags", "+faststart", OutputPath,
        }) start.ArgumentList.Add(a);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(OutputPath)!);
            _process = Process.Start(start);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            _log.Warn("Recorder: ffmpeg did not start: " + e.Message);
            return false;
        }
        if (_process is null) return false;
        try
        {
            // The encoder gives way to the game's own frame.
            _process.PriorityClass = ProcessPriorityClass.BelowNormal;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
        }
        _process.ErrorDataReceived += (_, line) =>
        {
            if (!string.IsNullOrWhiteSpace(line.Data)) _log.Warn("Recorder: ffmpeg: " + line.Data);
        };
        _process.BeginErrorReadLine();
        _process.BeginOutputReadLine();
        _worker.Start();
        return true;
    }

    /// <summary>A buffer for the next frame, or null when the worker is behind (the frame is skipped).</summary>
    public byte[]? Rent()
    {
        if (_pool.TryTake(out var buffer)) return buffer;
        Dropped++;
        return null;
    }

    /// <summary>Hands a filled buffer over with the play time it shows (seconds since the recording started, pauses left out).</summary>
    public void Submit(byte[] buffer, double seconds)
    {
        if (!_frames.TryAdd(new Frame(buffer, seconds)))
        {
            Dropped++;
            _pool.Add(buffer);
        }
    }

    public void Return(byte[] buffer) => _pool.Add(buffer);

    /// <summary>No more frames: the worker writes what is queued, closes the pipe and waits for ffmpeg.</summary>
    public void Complete() => _frames.CompleteAdding();

    /// <summary>Waits for the file to be complete (only at shutdown, off the frame).</summary>
    public bool WaitFinished(TimeSpan timeout) => _worker.ThreadState == System.Threading.ThreadState.Unstarted || _worker.Join(timeout);

    public void Dispose()
    {
        Complete();
        WaitFinished(TimeSpan.FromSeconds(15));
        _frames.Dispose();
        _process?.Dispose();
    }

    private void Work()
    {
        var half = new byte[Width * Height * 3];
        try
        {
            var input = _process!.StandardInput.BaseStream;
            foreach (var frame in _frames.GetConsumingEnumerable())
            {
                Halve(frame.Buffer, half);
                _pool.Add(frame.Buffer);
                // Frames due by this moment of play; a slow frame is shown for longer, a fast one waits its turn.
                var due = (long)Math.Floor(frame.Seconds * FramesPerSecond) + 1;
                var repeat = Math.Clamp(due - _written, 0, FramesPerSecond);
                if (_written == 0) repeat = Math.Max(repeat, 1);
                for (var i = 0; i < repeat; i++)
                {
                    input.Write(half);
                    Interlocked.Increment(ref _written);
                }
            }
            input.Flush();
            input.Close();
            if (!_process.WaitForExit(30_000))
            {
                _log.Warn("Recorder: ffmpeg did not finish in time");
                _process.Kill();
                Failed = true;
                return;
            }
            Failed = _process.ExitCode != 0;
            Finished = !Failed;
            if (Failed) _log.Warn("Recorder: ffmpeg ended with code " + _process.ExitCode.ToString(CultureInfo.InvariantCulture));
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or ObjectDisposedException)
        {
            // ffmpeg went away (a full disk, a crash): the recording ends here.
            _log.Warn("Recorder: writing to ffmpeg failed: " + e.Message);
            Failed = true;
            foreach (var frame in _frames.GetConsumingEnumerable()) _pool.Add(frame.Buffer);
        }
    }

    // 2 × 2 box average from the bottom-up RGBA frame into a top-down RGB frame of half the size.
    private void Halve(byte[] source, byte[] target)
    {
        var stride = _sourceWidth * 4;
        for (var y = 0; y < Height; y++)
        {
            var row0 = (_sourceHeight - 1 - 2 * y) * stride;
            var row1 = row0 - stride;
            if (row1 < 0) row1 = row0;
            var t = y * Width * 3;
            for (var x = 0; x < Width; x++)
            {
                var a = row0 + x * 8;
                var b = row1 + x * 8;
                target[t++] = (byte)((source[a] + source[a + 4] + source[b] + source[b + 4] + 2) >> 2);
                target[t++] = (byte)((source[a + 1] + source[a + 5] + source[b + 1] + source[b + 5] + 2) >> 2);
                target[t++] = (byte)((source[a + 2] + source[a + 6] + source[b + 2] + source[b + 6] + 2) >> 2);
            }
        }
    }

    private readonly record struct Frame(byte[] Buffer, double Seconds);
}
