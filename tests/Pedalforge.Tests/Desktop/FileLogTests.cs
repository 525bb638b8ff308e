/*
 * Runs FileLog against real files in the test's own folder, checking what is on disk after an
 * entry, a restart, a full log and a failed write.
 */
using Microsoft.Extensions.Logging;
using Pedalforge.Desktop;

namespace Pedalforge.Tests.Desktop;

public sealed class FileLogTests : ServiceTest
{
    [Fact]
    public void AnErrorIsOnDiskAtOnceAndTheNextStartKeepsIt()
    {
        var folder = Path.Combine(Folder, "new");
        // This log is never closed, so its entry is found below only if it was written without
        // waiting for that.
        new FileLog(folder, TimeProvider.System).LogCritical(new InvalidOperationException("Flat tyre"), "Stopped");
        var next = new FileLog(folder, TimeProvider.System);
        next.LogInformation("Started");

        Assert.Matches("(?s)Stopped.*Flat tyre.*Started", File.ReadAllText(next.FilePath));
    }

    [Fact]
    public void AFullLogIsMovedAside()
    {
        var log = new FileLog(Folder, TimeProvider.System);
        // One byte over the limit, so the next entry has to start a new file.
        File.WriteAllBytes(log.FilePath, new byte[FileLog.LargestSize + 1]);

        log.LogWarning("One more");

        Assert.InRange(new FileInfo(log.FilePath).Length, 1, 100);
        Assert.True(File.Exists(log.FilePath + ".old"));
    }

    [Fact]
    public void ALogThatCannotBeWrittenDoesNotStopTheGame()
    {
        var log = new FileLog(Folder, TimeProvider.System);
        // A directory in the log's place makes opening the file fail.
        Directory.CreateDirectory(log.FilePath);

        log.LogInformation("This entry has no file to go to");

        Assert.False(log.IsWorking);
    }
}
