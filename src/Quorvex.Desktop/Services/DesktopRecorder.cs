using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Quorvex.Platform.Device;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Services;

namespace Quorvex.Desktop.Services;

/// <summary>
/// Gameplay recording on the desktop: when ffmpeg is on the PATH and there is a window, the window
/// is recorded at up to 30 frames per second and half its size into
/// "VIDEOS/Quorvex/run-DATE.mp4" (H.264), with a thumbnail from the first second beside it.
/// A recording stops by itself after three minutes. Playing opens the file in the desktop's player;
/// sharing copies its path to the clipboard and opens its folder. Without ffmpeg it reports that it
/// cannot record, and the game hides its buttons.
/// </summary>
internal sealed class DesktopRecorder : IRecorder, IPumpedService, IAfterDraw, IDisposable
{
    public const double MaxSeconds = 180;
    public const string FolderName = "Quorvex";

    private readonly ILogSink _log;
    private readonly IClock _clock;
    private readonly UserFolders _folders;
    private readonly IClipboard? _clipboard;
    private readonly string? _ffmpeg;
    private readonly bool _hasWindow;
    private readonly MainThreadQueue _queue = new();
    private readonly Stopwatch _time = new();
    private PixelReadback? _readback;
    private FfmpegEncoder? _encoder;
    private FfmpegEncoder? _finishing;
    private bool _reported;
    private double _nextFrame;
    private string _lastPath = "";
    private volatile FfmpegEncoder? _shareWhenFinished;

    public DesktopRecorder(ILogSink log, IClock clock, UserFolders folders, IClipboard? clipboard, bool hasWindow, string? ffmpeg = null)
    {
        _log = log;
        _clock = clock;
        _folders = folders;
        _clipboard = clipboard;
        _hasWindow = hasWindow;
        _ffmpeg = ffmpeg ?? FindOnPath("ffmpeg");
    }

    public event Action<bool>? ReadyForRecording;

    public event Action<string>? UploadCompleted;

    public bool CanRecord => _hasWindow && _ffmpeg is not null;

    public bool IsRecording => _encoder is not null && _time.IsRunning;

    public bool IsPaused => _encoder is not null && !_time.IsRunning;

    public bool HasRecording => _lastPath.Length > 0 && _finishing is null or { Finished: true };

    /// <summary>The file of the last recording ("" before the first).</summary>
    public string LastPath => _lastPath;

    public void Pump()
    {
        if (!_reported)
        {
            _reported = true;
            if (!CanRecord) _log.Info(_hasWindow ? "Recorder: ffmpeg is not on the PATH; recording is off" : "Recorder: no window to record");
            ReadyForRecording?.Invoke(CanRecord);
        }
        _queue.Run();
    }

    public void StartRecording()
    {
        if (!CanRecord || _encoder is not null) return;
        _readback ??= PixelReadback.TryCreate();
        if (_readback is null)
        {
            _log.Warn("Recorder: the screen cannot be read back here");
            return;
        }
        var stamp = _clock.Now.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
        var path = Path.Combine(_folders.Videos, FolderName, "run-" + stamp + ".mp4");
        var width = Math.Max(2, Raylib_cs.Raylib.GetRenderWidth());
        var height = Math.Max(2, Raylib_cs.Raylib.GetRenderHeight());
        var encoder = new FfmpegEncoder(_ffmpeg!, path, width, height, _log);
        if (!encoder.Start())
        {
            encoder.Dispose();
            return;
        }
        _encoder = encoder;
        _lastPath = path;
        _nextFrame = 0;
        _readback.Drop();
        _time.Restart();
        _log.Info("Recorder: recording to " + path);
    }

    public void StopRecording()
    {
        var encoder = _encoder;
        if (encoder is null) return;
        _encoder = null;
        _time.Stop();
        encoder.Complete();
        _finishing = encoder;
        // The file is finished and the thumbnail made off the frame; the game hears nothing until then.
        ThreadPool.QueueUserWorkItem(_ => Finish(encoder));
    }

    public void PauseRecording()
    {
        if (IsRecording) _time.Stop();
    }

    public void ResumeRecording()
    {
        if (!IsPaused) return;
        _readback?.Drop();
        _time.Start();
    }

    public void TakeThumbnail()
    {
        // The thumbnail is always made from the first second when the recording is finished.
    }

    public void SetThumbnailTarget(Texture texture)
    {
    }

    public void PlayLastRecording()
    {
        if (HasRecording) Open(_lastPath);
    }

    public void SetMetadata(string key, string value)
    {
    }

    /// <summary>There is no video service to upload to: the path goes to the clipboard and the folder opens.</summary>
    public void ShowShareDialog()
    {
        if (_lastPath.Length == 0) return;
        // Just stopped: the file is shared once ffmpeg has finished it.
        if (_finishing is { Finished: false, Failed: false } encoder)
        {
            _shareWhenFinished = encoder;
            return;
        }
        if (HasRecording) Share(_lastPath);
    }

    private void Share(string path)
    {
        _clipboard?.SetText(path);
        Open(Path.GetDirectoryName(path)!);
        _queue.Post(() => UploadCompleted?.Invoke(path));
    }

    public void AfterDraw(int width, int height)
    {
        var encoder = _encoder;
        if (encoder is null || !_time.IsRunning || _readback is null) return;
        var seconds = _time.Elapsed.TotalSeconds;
        if (seconds >= MaxSeconds)
        {
            _log.Info("Recorder: three minutes reached; the recording stops");
            StopRecording();
            return;
        }
        if (seconds < _nextFrame) return;
        // A window resized mid-recording no longer fits the video: the recording ends there.
        if (_readback.Width != 0 && (width != _readback.Width || height != _readback.Height) && encoder.FramesWritten > 0)
        {
            StopRecording();
            return;
        }
        _nextFrame = Math.Max(_nextFrame + 1.0 / FfmpegEncoder.FramesPerSecond, seconds - 0.5 / FfmpegEncoder.FramesPerSecond);
        _readback.Issue(width, height);
        var buffer = encoder.Rent();
        if (buffer is null) return;
        if (_readback.TryCollect(buffer)) encoder.Submit(buffer, seconds);
        else encoder.Return(buffer);
    }

    public void Dispose()
    {
        StopRecording();
        _finishing?.WaitFinished(TimeSpan.FromSeconds(30));
        _readback?.Dispose();
    }

    private void Finish(FfmpegEncoder encoder)
    {
        encoder.WaitFinished(TimeSpan.FromSeconds(60));
        if (encoder.Finished) MakeThumbnail(encoder.OutputPath);
        if (encoder.Finished && ReferenceEquals(_shareWhenFinished, encoder))
        {
            _shareWhenFinished = null;
            _queue.Post(() => Share(encoder.OutputPath));
        }
        _log.Info(encoder.Finished
            ? "Recorder: saved " + encoder.OutputPath + " (" + encoder.FramesWritten.ToString(CultureInfo.InvariantCulture) + " frames, "
                + encoder.Dropped.ToString(CultureInfo.InvariantCulture) + " dropped)"
            : "Recorder: the recording could not be saved");
        encoder.Dispose();
    }

    // A picture from the first second, beside the video.
    private void MakeThumbnail(string video)
    {
        var start = new ProcessStartInfo(_ffmpeg!) { UseShellExecute = false, RedirectStandardError = true, CreateNoWindow = true };
        foreach (var a in new[] { "-hide_banner", "-loglevel", "error", "-y", "-ss", "0.5", "-i", video, "-frames:v", "1", Path.ChangeExtension(video, ".png") })
            start.ArgumentList.Add(a);
        try
        {
            using var process = Process.Start(start);
            if (process is null) return;
            process.StandardError.ReadToEnd();
            if (!process.WaitForExit(30_000)) process.Kill();
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            _log.Warn("Recorder: no thumbnail: " + e.Message);
        }
    }

    private void Open(string path)
    {
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(path);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            _log.Warn("Recorder: could not open " + path + ": " + e.Message);
        }
    }

    /// <summary>The full path of an executable found on the PATH, or null.</summary>
    public static string? FindOnPath(string name)
    {
        var path = Environment.GetEnvironmentVariable("PATH");
        if (string.IsNullOrEmpty(path)) return null;
        foreach (var dir in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            try
            {
                var candidate = Path.Combine(dir, OperatingSystem.IsWindows() ? name + ".exe" : name);
                if (!File.Exists(candidate)) continue;
                if (OperatingSystem.IsWindows() || (File.GetUnixFileMode(candidate) & UnixFileMode.UserExecute) != 0) return candidate;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
            {
                // An unreadable PATH entry is skipped.
            }
        }
        return null;
    }
}
