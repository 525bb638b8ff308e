/*
 * Builds one tile per staff slot for each kind and adds both columns to the given page. A tile's
 * index in its list is its slot number, so callers can pick a tile with TilesOf and a slot.
 */
namespace Pedalforge.Game.Staff;

/// <summary>The two columns of staff slots at the left of the business page, mechanics beside managers.</summary>
public sealed class StaffRoomLayout
{
    private const float Top = 300;
    /// <summary>
    /// From one tile's centre to the next: 120 for the tile and 10 for the gap, 130 in all.
    /// </summary>
    private const float Pitch = StaffSlotTile.Side + 10;

    public StaffRoomLayout(Node page)
    {
        mechanic_btns = Tiles();
        manager_btns = Tiles();
        page.AddRange(Column(-872, "wrench", mechanic_btns), Column(-744, "task", manager_btns));
    }

    public IReadOnlyList<StaffSlotTile> mechanic_btns { get; }

    public IReadOnlyList<StaffSlotTile> manager_btns { get; }

    public IReadOnlyList<StaffSlotTile> TilesOf(StaffKind kind) => kind.IsMechanic ? mechanic_btns : manager_btns;

    private static StaffSlotTile[] Tiles() => [.. Enumerable.Range(0, EmployeesRecord.Slots).Select(_ => new StaffSlotTile())];

    private static Node Column(float x, string icon, IReadOnlyList<StaffSlotTile> tiles)
    {
        var column = new Node(Theme.Framed(Theme.Icon(icon, 50), Palette.Violet).At(0, Top + 84)).At(x, 0);
        // Slots run downwards from Top: slot 0 stands at 300, slot 1 at 170, slot 2 at 40.
        for (int slot = 0; slot < tiles.Count; slot++)
            column.Add(tiles[slot].At(0, Top - slot * Pitch));

        return column;
    }
}
