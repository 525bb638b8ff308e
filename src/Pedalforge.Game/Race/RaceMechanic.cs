namespace Pedalforge.Game.Race;

/// <summary>A race mechanic whom the hire list offers for a slot. <see cref="Rank"/> is the rank index, from 0.</summary>
public sealed record RaceMechanic(Sprite Sprite, string Name, int Slot, int Rank, bool IsHired, int Price);
