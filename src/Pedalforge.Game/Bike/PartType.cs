namespace Pedalforge.Game.Bike;

/// <summary>The character of a part. Each part that matches what the market wants earns a heart.</summary>
public enum PartType
{
    Lightweight,
    Strong,
    Sporty,
    Technical,
}
