namespace Pedalforge.Game.Staff;

/// <summary>A candidate on the hire list.</summary>
public sealed class Employee(Sprite sprite, string name, int slot, int rank, bool isHired, int price)
{
    public Sprite Sprite { get; set; } = sprite;
    public string Name { get; set; } = name;

    /// <summary>The slot being filled.</summary>
    public int Slot { get; set; } = slot;

    /// <summary>From 1 to 10.</summary>
    public int Rank { get; set; } = rank;

    /// <summary>Someone of this rank works in a slot of the kind already.</summary>
    public bool IsHired { get; set; } = isHired;

    /// <summary>In thousands of coins.</summary>
    public int Price { get; set; } = price;
}
