namespace Pedalforge.Engine.Time;

/// <summary>A keyframed curve that is level at every key and beyond its ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].Time)
                continue;

            var (lower, upper) = (keys[i - 1], keys[i]);
            float share = (time - lower.Time) / (upper.Time - lower.Time);
            return lower.Value + (upper.Value - lower.Value) * share * share * (3 - 2 * share);
        }

        return keys[^1].Value;
    }
}
