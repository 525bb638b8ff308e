/*
 * Checks the rank arithmetic on a table of slots by ranks, where column 0 means rank 1 and column
 * 9 rank 10, giving a total of 11.
 */
using Pedalforge.Game.Staff;

namespace Pedalforge.Tests.Staff;

public sealed class EmployeeStaticValuesTests
{
    [Fact]
    public void Ranks_count_from_one_and_an_empty_slot_has_none()
    {
        var hired = new bool[5, 10];
        hired[0, 0] = hired[4, 9] = true;

        Assert.Equal([1, 0, 0, 0, 10], Enumerable.Range(0, 5).Select(slot => EmployeeStaticValues.RankInSlot(hired, slot)));
        Assert.Equal(11, EmployeeStaticValues.TotalRank(hired));
    }
}
