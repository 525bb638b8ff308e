using Pedalforge.Engine.Physics;

namespace Pedalforge.Game.Race.Scene.Track;

/// <summary>A track as it stands in a race: its ground, its triggers and where things are.</summary>
public sealed class BuiltTrack
{
    public required TrackData Data { get; init; }

    public required TrackTerrain Terrain { get; init; }

    public required SceneryTheme Theme { get; init; }

    public required PhysicsBody Ground { get; init; }

    /// <summary>The pickup's trigger, which the pickup moves to where the race tables place it.</summary>
    public required PhysicsBody Pickup { get; init; }

    public required Collider PickupTrigger { get; init; }

    public required Picture PickupPicture { get; init; }

    public required IReadOnlyList<float> Checkpoints { get; init; }

    public float FinishX => Data.Length;

    /// <summary>Where a bike stands at the start: the player at 0, the computer bikes in a row behind.</summary>
    public Vector2 StartOf(float x) => new(x, Terrain.HeightAt(x) + BikeRig.RideHeight + 0.02f);
}
