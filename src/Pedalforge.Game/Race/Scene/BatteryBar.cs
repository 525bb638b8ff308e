namespace Pedalforge.Game.Race.Scene;

/// <summary>How every battery bar of a race shows its level: filled by share, coloured from red through yellow to green.</summary>
public static class BatteryBar
{
    private static readonly Colour Low = Colour.Hex("FF7675");
    private static readonly Colour Half = Colour.Hex("FDCB6E");
    private static readonly Colour Full = Colour.Hex("55EFC4");

    public static void Show(FillBar bar, Node? cross, float level, float full)
    {
        float share = Math.Clamp(level / full, 0, 1);
        bar.Fill = share;
        bar.Colour = share < 0.5f ? Low.Mix(Half, share * 2) : Half.Mix(Full, (share - 0.5f) * 2);
        cross?.Active = level <= 0;
    }
}
