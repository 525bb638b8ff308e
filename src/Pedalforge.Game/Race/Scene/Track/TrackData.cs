using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pedalforge.Game.Race.Scene.Track;

/// <summary>A track as it is written in assets/tracks: its length, its scenery and the shape of its ground.</summary>
public sealed record TrackData
{
    /// <summary>From the start line to the finish line.</summary>
    public float Length { get; init; } = 530;

    /// <summary>The folder under art/scenery.</summary>
    public string Scenery { get; init; } = "0";

    public float FinishHeight { get; init; }

    /// <summary>Where the battery pickup hangs when the race tables do not place it.</summary>
    public float[]? Pickup { get; init; }

    public TrackWave[] Waves { get; init; } = [];

    public TrackFeature[] Features { get; init; } = [];

    /// <summary>The distance between checkpoints, unless <see cref="Checkpoints"/> lists them.</summary>
    public float CheckpointSpacing { get; init; } = 20;

    public float[]? Checkpoints { get; init; }

    /// <summary>How many props stand along the track.</summary>
    public int Props { get; init; } = 40;

    public int Seed { get; init; }

    /// <summary>The practice track's file.</summary>
    public const string Training = "training";

    public static TrackData Load(string name)
    {
        using var file = File.OpenRead(Assets.PathOf($"tracks/{name}.json"));
        return JsonSerializer.Deserialize(file, TrackJson.Default.TrackData) ?? throw new InvalidDataException($"The track {name} is empty.");
    }

    /// <summary>The track of a race by its index; a track beyond the nine is ridden on the last.</summary>
    public static TrackData OfRace(int trackIndex) => Load($"track-{Math.Clamp(trackIndex, 0, 8)}");
}

/// <summary>A long swell of the ground.</summary>
public sealed record TrackWave(float Length, float Height, float Phase = 0);

/// <summary>
/// A shape of the ground: "rollers" from <c>From</c> to <c>To</c>; a "table" or a "drop" at <c>At</c>; a "climb" from
/// <c>From</c> to <c>To</c> that comes down again steeply; a "ledge" at a whole <c>At</c>, a sheer step up onto a level
/// top <c>Width</c> long.
/// </summary>
public sealed record TrackFeature(string Kind, float Height, float At = 0, float From = 0, float To = 0, float Width = 10, float Spacing = 10);

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, ReadCommentHandling = JsonCommentHandling.Skip)]
[JsonSerializable(typeof(TrackData))]
internal sealed partial class TrackJson : JsonSerializerContext;
