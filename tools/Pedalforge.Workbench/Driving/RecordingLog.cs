using Microsoft.Extensions.Logging;

namespace Pedalforge.Workbench.Driving;

/// <summary>Keeps what the game logs, with the errors apart.</summary>
public sealed class RecordingLog : ILogger
{
    public List<string> Lines { get; } = [];

    /// <summary>The driver fails on these. A test that expects one takes it out before the next frame.</summary>
    public List<string> Errors { get; } = [];

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        (logLevel >= LogLevel.Error ? Errors : Lines).Add(formatter(state, exception));
}
