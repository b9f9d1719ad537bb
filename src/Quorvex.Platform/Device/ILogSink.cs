namespace Quorvex.Platform.Device;

/// <summary>Where the engine and the game write their debug log.</summary>
public interface ILogSink
{
    void Info(string message);
    void Warn(string message);
    void Error(string message, Exception? error = null);
}

/// <summary>Writes log lines to standard error.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Info(string message) => Console.Error.WriteLine("[info] " + message);
    public void Warn(string message) => Console.Error.WriteLine("[warn] " + message);
    public void Error(string message, Exception? error = null) =>
        Console.Error.WriteLine(error is null ? "[error] " + message : "[error] " + message + ": " + error);
}

/// <summary>Discards everything; the default for tests that do not read the log.</summary>
public sealed class NullLogSink : ILogSink
{
    public static readonly NullLogSink Instance = new();
    public void Info(string message) { }
    public void Warn(string message) { }
    public void Error(string message, Exception? error = null) { }
}

/// <summary>Keeps log lines in memory so tests can read them.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly List<string> _lines = [];
    public IReadOnlyList<string> Lines => _lines;
    public void Info(string message) => _lines.Add("info: " + message);
    public void Warn(string message) => _lines.Add("warn: " + message);
    public void Error(string message, Exception? error = null) =>
        _lines.Add("error: " + message + (error is null ? "" : ": " + error.Message));
}
