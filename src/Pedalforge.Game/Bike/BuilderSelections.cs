namespace Pedalforge.Game.Bike;

/// <summary>
/// The builder's memory in the preferences: for each slot, the frame that its battery, engine, sticker and lettering were
/// picked on, and each category's last pick.
/// </summary>
public static class BuilderSelections
{
    public const int Slots = 5;
    public const int RaceSlot = 4;

    /// <summary>The frame that each slot's pick of a kind was made on.</summary>
    public static int[] Load(string key) => [.. Enumerable.Range(0, Slots).Select(slot => Pick(key + slot, ItemCategory.Count(ItemCategory.Frames)))];

    /// <summary>
    /// A remembered pick among <paramref name="count"/>, or the fallback when there is none. A stored one outside the table
    /// (a save edited by hand, or from elsewhere) is named in the log and the fallback is taken, as if nothing were stored.
    /// </summary>
    public static int Pick(string key, int count, int fallback = 0) => SavedRange.Below(count).Read(key, fallback);

    /// <summary>A remembered slider position, 0 to 1, or 0 when there is none or the stored one is outside that range.</summary>
    public static float Position(string key) => SavedRanges.Fraction.Read(key, 0f);

    public static void Set(int[] values, string key, int slot, int value)
    {
        values[slot] = value;
        Saved.Preferences.SetInt(key + slot, value);
    }

    public static string FrameKey(string itemID) => itemID switch
    {
        ItemCategory.Batteries => "Selected_Battery_FrameIndex_",
        ItemCategory.Engines => "Selected_Engine_FrameIndex_",
        ItemCategory.Stickers => "Selected_Sticker_FrameIndex_",
        _ => "Selected_Font_FrameIndex_",
    };

    public static string ContainerKey(string itemID, int slot) => ContainerPrefix(itemID) + slot;

    public static string AvatarKey(string itemID, int slot) => AvatarPrefix(itemID) + slot;

    public static string ContainerPrefix(string itemID) => $"Store_{itemID}_ContainerIndex_";

    public static string AvatarPrefix(string itemID) => $"Store_{itemID}_AvatarIndex_";

    public const string FontAvatarKey = "Store_Font_AvatarIndex_";
}
