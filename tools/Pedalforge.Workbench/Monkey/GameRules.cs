using Pedalforge.Game.Backpacks;
using Pedalforge.Game.Staff;

namespace Pedalforge.Workbench.Monkey;

/// <summary>Rules of the game that no sequence of play may break, each said as what is wrong when it is broken.</summary>
public static class GameRules
{
    public static IEnumerable<string> Broken()
    {
        var staff = EmployeesData.InstanceOrNull;
        if (staff is not null)
        {
            foreach (string fault in StaffFaults(staff))
                yield return fault;
        }

        var backpacks = BackpacksData.InstanceOrNull;
        if (backpacks is not null)
        {
            foreach (string fault in BackpackFaults(backpacks))
                yield return fault;
        }
    }

    // Each open slot of each kind holds at most one hire.
    private static IEnumerable<string> StaffFaults(EmployeesData staff)
    {
        foreach (var (kind, hired) in (List<(string, bool[,])>)[("Mechanic", staff.MechanicSlotHiredStatus), ("Manager", staff.ManagerSlotHiredStatus)])
        {
            for (int slot = 0; slot < hired.GetLength(0); slot++)
            {
                int count = 0;
                for (int rank = 0; rank < hired.GetLength(1); rank++)
                    count += hired[slot, rank] ? 1 : 0;

                if (count > 1)
                    yield return $"{kind} slot {slot} holds {count} hires.";
            }
        }
    }

    private static IEnumerable<string> BackpackFaults(BackpacksData backpacks)
    {
        if (backpacks.backpackHighestUnlockedIndex is < 0 or > 19)
            yield return $"The backpack tier {backpacks.backpackHighestUnlockedIndex} is outside 0 to 19.";

        // An empty slot can be neither unlocking nor ready to open.
        for (int slot = 0; slot < backpacks.isSlotsOccupied.Length; slot++)
        {
            if (!backpacks.isSlotsOccupied[slot] && (backpacks.isBackpackActivated[slot] || backpacks.isBackpackReadyToOpen[slot]))
                yield return $"Backpack slot {slot} is empty, yet unlocking or ready to open.";
        }
    }
}
