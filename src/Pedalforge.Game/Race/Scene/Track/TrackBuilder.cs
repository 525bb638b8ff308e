/*
 * Turns a track's data into the things a race rides on and sees. Build makes the terrain first,
 * because everything but the pickup takes its height from it, then adds static bodies to the
 * physics and pictures to the three layers, and hands back what the race needs later. The bodies
 * and the pictures are separate, so moving one leaves the other where it was.
 */
using Pedalforge.Engine.Physics;

namespace Pedalforge.Game.Race.Scene.Track;

/// <summary>Lays a track into a race: the ground and its triggers in the physics, the scenery in the world layer.</summary>
public static class TrackBuilder
{
    public const float WallX = -9;
    /// <summary>
    /// The terrain runs 90 past the finish, so this trigger still has about 42 units of ground
    /// behind it.
    /// </summary>
    public const float FreezeAfterFinish = 48;

    private const float TriggerHeight = 40;

    public static BuiltTrack Build(TrackData data, Vector2 pickup, PhysicsWorld world, Node props, Node ground, Node front)
    {
        var terrain = new TrackTerrain(data, pickup);
        var theme = SceneryTheme.Load(data.Scenery);
        string art = $"scenery/{data.Scenery}";

        var groundBody = world.AddBody(Vector2.Zero, kind: BodyKind.Static);
        groundBody.AddLine(terrain.Points, new ColliderShape
        {
            Friction = 2,
            Layer = RaceTags.GroundLayer,
            Mask = RaceTags.BikeLayer | RaceTags.RagdollLayer,
            Tag = RaceTags.Ground,
        });

        // Holding the brake from the start must not roll a bike off the map.
        float wallY = terrain.HeightAt(WallX);
        // The box reaches from 1 below the ground to 29 above it, which leaves no gap at its foot.
        groundBody.AddBox(1, 30, new(WallX, wallY + 14), new ColliderShape
        {
            Friction = 0.5f,
            Layer = RaceTags.GroundLayer,
            Mask = RaceTags.BikeLayer | RaceTags.RagdollLayer,
        });

        // Listed checkpoints are taken as they are, even an empty list; spacing counts only when
        // there is none.
        float[] checkpoints = data.Checkpoints ?? [.. Spaced(data.CheckpointSpacing, data.Length)];
        foreach (float x in checkpoints)
            Trigger(world, terrain, x, 2, RaceTags.CheckPoint);

        Trigger(world, terrain, data.Length, 2, RaceTags.Finish);
        Trigger(world, terrain, data.Length + FreezeAfterFinish, 2, RaceTags.FreezBlock);

        // Tall, so that a bike flying over the pickup still takes it.
        var pickupBody = world.AddBody(pickup, kind: BodyKind.Static);
        var pickupTrigger = pickupBody.AddBox(2, 12, Vector2.Zero, Trigger(RaceTags.Pickup));

        ground.Add(new GroundView(terrain, theme, Sprite.Series($"{art}/pebble-{{0}}", 2), data.Seed));
        Scatter(props, terrain, data, art);
        Furnish(props, front, terrain, checkpoints, data.Length);
        var pickupPicture = front.Add(new Picture("race/battery-pickup", 1.6f, 2).At(pickup.X, pickup.Y));

        return new BuiltTrack
        {
            Data = data,
            Terrain = terrain,
            Theme = theme,
            Ground = groundBody,
            Pickup = pickupBody,
            PickupTrigger = pickupTrigger,
            PickupPicture = pickupPicture,
            Checkpoints = checkpoints,
        };
    }

    private static IEnumerable<float> Spaced(float spacing, float length)
    {
        // A spacing of zero or less would keep the loop below from ever reaching the finish.
        if (spacing < 1)
            throw new InvalidDataException($"Checkpoints {spacing} apart are too close.");

        // The last half spacing stays clear of the finish: 20 apart on a track of 530, they run
        // from 20 to 500, as 520 is not below 520.
        for (float x = spacing; x < length - spacing / 2; x += spacing)
            yield return x;
    }

    private static ColliderShape Trigger(string tag) =>
        new() { IsSensor = true, Layer = RaceTags.TriggerLayer, Mask = RaceTags.BikeLayer, Tag = tag };

    private static void Trigger(PhysicsWorld world, TrackTerrain terrain, float x, float width, string tag)
    {
        var body = world.AddBody(new(x, terrain.HeightAt(x)), kind: BodyKind.Static);
        // Centred on the ground, so it reaches 20 above it and 20 below.
        body.AddBox(width, TriggerHeight, Vector2.Zero, Trigger(tag));
    }

    private static Picture Standing(Node layer, string sprite, float x, float ground, float sink = 0.1f)
    {
        var picture = new Picture(sprite);
        // Pictures come at 100 pixels to a unit. The size must shrink before the height is read,
        // since half of it lifts the centre until the foot lies sink below the ground.
        picture.Size /= 100;
        return layer.Add(picture.At(x, ground + picture.Height / 2 - sink));
    }

    // Props behind the bikes; the large ones only where the ground is level.
    private static void Scatter(Node layer, TrackTerrain terrain, TrackData data, string art)
    {
        var random = new Random(data.Seed);
        float spacing = (terrain.Last - terrain.First) / MathF.Max(1, data.Props);
        for (int i = 0; i < data.Props; i++)
        {
            // Each prop keeps to the middle of its own slot, from 0.2 to 0.8 of it, so neighbours
            // stand at least 0.4 of a slot apart.
            float x = terrain.First + spacing * (i + 0.2f + random.NextSingle() * 0.6f);
            int kind = random.Next(4);
            float slope = MathF.Abs(terrain.HeightAt(x + 1.5f) - terrain.HeightAt(x - 1.5f)) / 3;
            // Kinds 2 and 3 are the large ones; where the ground rises or falls more than 0.24
            // over 3 units they become 0 and 1.
            if (kind >= 2 && slope > 0.08f)
                kind -= 2;

            // The lower side carries the prop, so that on a slope neither foot hangs in the air.
            float ground = MathF.Min(terrain.HeightAt(x - 1), terrain.HeightAt(x + 1));
            Standing(layer, $"{art}/prop-{kind}", x, ground, sink: 0.25f);
        }
    }

    private static void Furnish(Node props, Node front, TrackTerrain terrain, IEnumerable<float> checkpoints, float length)
    {
        Standing(props, "race/barrier", TrackBuilder.WallX - 0.6f, terrain.HeightAt(TrackBuilder.WallX));
        Standing(props, "race/start-gate", 0.6f, terrain.HeightAt(0.6f));
        foreach (float x in checkpoints)
            Standing(props, "race/checkpoint", x, terrain.HeightAt(x));

        for (int i = 0; i < 4; i++)
        {
            // The crowd stands 24 to 6.54 before the line, within the stretch that the terrain
            // levels for the finish.
            float x = length - 24 + i * 5.82f;
            Standing(props, $"race/crowd-{i % 2}", x, terrain.HeightAt(x), sink: 0.2f);
        }

        Standing(props, "race/finish-gate", length, terrain.HeightAt(length));
        float end = terrain.Last - 12;
        Standing(front, "race/barrier", end, terrain.HeightAt(end));
        for (float x = 30; x < length; x += 90)
            Standing(front, "race/cone", x, terrain.HeightAt(x), sink: 0.05f);
    }
}
