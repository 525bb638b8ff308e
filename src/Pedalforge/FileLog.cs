using Microsoft.Extensions.Logging;

namespace Pedalforge.Desktop;

/// <summary>
/// The log in the data folder. Each entry is appended on its own, so a crash loses none and a second copy of the game can add its own.
/// </summary>
public sealed class FileLog(string dataFolder, TimeProvider time) : ILogger
{
    public const long LargestSize = 1 << 20;

    private readonly Lock writing = new();

    public string FilePath { get; } = Path.Combine(dataFolder, "pedalforge.log");

    /// <summary>Whether the last entry reached the file. One that did not went to the standard error instead.</summary>
    public bool IsWorking { get; private set; } = true;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> format)
    {
        if (IsEnabled(logLevel))
        {
            var entry = $"{time.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {logLevel}: {format(state, exception)}";
            Append(exception is null ? entry : entry + Environment.NewLine + exception);
        }
    }

    private void Append(string entry)
    {
        lock (writing)
        {
            try
            {
                Directory.CreateDirectory(dataFolder);
                if (new FileInfo(FilePath) is { Exists: true, Length: > LargestSize } full)
                    full.MoveTo(FilePath + ".old", overwrite: true);

                File.AppendAllText(FilePath, entry + Environment.NewLine);
                IsWorking = true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                IsWorking = false;
                Console.Error.WriteLine(entry);
            }
        }
    }
}
