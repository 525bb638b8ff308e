/*
 * Checks that StaffTasks.FormatTime splits minutes into units of 1440 and 60 and drops zero units,
 * so 6120 gives "4d 6h", while 0 stays "0m".
 */
using Pedalforge.Game.Staff;

namespace Pedalforge.Tests.Staff;

public sealed class StaffTasksTests
{
    [Theory]
    [InlineData(1, "1m")]
    [InlineData(90, "1h 30m")]
    [InlineData(120, "2h")]
    [InlineData(1440, "1d")]
    [InlineData(1800, "1d 6h")]
    [InlineData(6120, "4d 6h")]
    [InlineData(1501, "1d 1h 1m")]
    [InlineData(0, "0m")]
    public void Task_lengths_are_written_in_days_hours_and_minutes(int minutes, string written) =>
        Assert.Equal(written, StaffTasks.FormatTime(minutes));
}
