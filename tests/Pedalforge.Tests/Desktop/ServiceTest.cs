/*
 * Base for tests of services that keep files: derived classes pass Folder and Log to the service,
 * then read Warnings to see what it reported.
 */
using Microsoft.Extensions.Logging;

namespace Pedalforge.Tests.Desktop;

/// <summary>Gives a test an empty data folder, and a log whose warnings it can read.</summary>
public abstract class ServiceTest : IDisposable
{
    private readonly WarningLog log = new();

    /// <summary>
    /// Created with each instance, and xUnit makes one per test, so no test sees another's files.
    /// </summary>
    protected string Folder { get; } = Directory.CreateTempSubdirectory("pedalforge-").FullName;

    protected ILogger Log => log;

    protected IReadOnlyList<string> Warnings => log.Lines;

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    private sealed class WarningLog : ILogger
    {
        public List<string> Lines { get; } = [];

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        /// <summary>
        /// Lower levels are dropped, so a test can count Warnings without informational entries
        /// getting in.
        /// </summary>
        public bool IsEnabled(LogLevel level) => level >= LogLevel.Warning;

        public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
        {
            // Keeps only the formatted message, without its level.
            if (IsEnabled(level))
                Lines.Add(format(state, error));
        }
    }
}
