namespace Pedalforge.Game.Bike;

/// <summary>
/// The builder's memory in the preferences: for each slot, the frame that its battery, engine, sticker and lettering were
/// picked on, and each category's last pick.
/// </summary>
public static class BuilderSelections
{
    public const int Slots = 5;
    public const int RaceSlot = 4;

    public static int[] Load(string key) => [.. Enumerable.Range(0, Slots).Select(slot => Saved.Preferences.GetInt(key + slot))];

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
