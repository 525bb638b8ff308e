namespace Pedalforge.Game.Backpacks;

/// <summary>One tier of backpack. Races pay it from <paramref name="Trophies"/> up, and its name is never translated.</summary>
public sealed record BackpackTier(string Name, int Trophies, int UnlockSeconds, int Cards, int RareCards);
