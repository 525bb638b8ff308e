namespace Pedalforge.Game.Data;

/// <summary>What is saved of a catalogue entry once it has been bought, under a key such as "Frames1".</summary>
public sealed class SavedPart
{
    public bool isPurchased;
    public bool isDelivered;
    public int level;

    public static string Key(string itemID, int position) => $"{itemID}{position}";
}
