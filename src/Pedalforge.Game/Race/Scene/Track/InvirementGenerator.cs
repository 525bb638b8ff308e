namespace Pedalforge.Game.Race.Scene.Track;

/// <summary>
/// An aid for drawing new ground: it lays a closed outline of gentle noise with flat ends and a flat middle, for a track's
/// author to shape further. It is run by hand whenever one of its settings changes, and never while the game plays.
/// </summary>
public sealed class InvirementGenerator
{
    public int _levelLength = 50;
    public float _xMultiplier = 2;
    public float _yMultiplier = 2;
    public float _curveSmoothness = 0.5f;
    public float _noiseStep = 0.5f;
    public float _bottom = 10;

    /// <summary>Where the generator stands; the outline starts here.</summary>
    public Vector2 Position { get; set; }

    public Vector2 _lastPos { get; private set; }

    /// <summary>The terrain shape it edits: the ground's points left to right, then the two that close it underneath.</summary>
    public List<SplinePoint> Shape { get; } = [];

    public void Generate()
    {
        Shape.Clear();
        _noiseStep = Dice.Range(0.35f, 0.99f);
        int length = _levelLength, flatEnd = (int)MathF.Ceiling(length * 0.07f), middle = length / 2, halfFlat = flatEnd / 2;
        for (int i = 0; i < length; i++)
        {
            bool isFlat = i < flatEnd || i > length - flatEnd || (i >= middle - halfFlat && i <= middle + halfFlat);
            float height = isFlat ? 2 * Position.Y : Position.Y + Perlin.Noise(0, _noiseStep * i) * _yMultiplier;
            if (!isFlat && ((i >= flatEnd && i < 2 * flatEnd) || (i >= length - 2 * flatEnd && i < length - flatEnd)))
                height /= 2;

            Shape.Add(new(new(Position.X + _xMultiplier * i, height), SplineTangents.Linear, default, default));
        }

        // The ends stay sharp so that the outline can close; every point between flows into the next.
        var tangent = new Vector2(_curveSmoothness * _xMultiplier, 0);
        for (int i = 1; i < Shape.Count - 1; i++)
            Shape[i] = Shape[i] with { Mode = SplineTangents.Continuous, LeftTangent = -tangent, RightTangent = tangent };

        _lastPos = Shape[^1].Position;
        Shape.Add(new(new(_lastPos.X, Position.Y - _bottom), SplineTangents.Linear, default, default));
        Shape.Add(new(new(Position.X, Position.Y - _bottom), SplineTangents.Linear, default, default));
    }
}

/// <summary>How a spline bends through a point.</summary>
public enum SplineTangents
{
    Linear,
    Continuous,
}

/// <summary>One point of a spline outline, with the tangents that bend it, relative to the point.</summary>
public readonly record struct SplinePoint(Vector2 Position, SplineTangents Mode, Vector2 LeftTangent, Vector2 RightTangent);
