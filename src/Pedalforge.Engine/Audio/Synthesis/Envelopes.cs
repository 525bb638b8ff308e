namespace Pedalforge.Engine.Audio.Synthesis;

/// <summary>Shapes a signal's level over its length.</summary>
public static class Envelopes
{
    /// <summary>Rises quickly, then dies away to nothing like something struck.</summary>
    public static Signal Decay(this Signal signal, double attack = 0.003)
    {
        var seconds = signal.Seconds;
        return signal.Map((sample, time) => sample * Ease(time / attack) * Math.Exp(-3.5 * time / seconds) * (1 - time / seconds));
    }

    /// <summary>Fades in, holds and fades out, like something blown.</summary>
    public static Signal Hold(this Signal signal, double attack = 0.015, double release = 0.05)
    {
        var seconds = signal.Seconds;
        return signal.Map((sample, time) => sample * Ease(time / attack) * Ease((seconds - time) / release));
    }

    /// <summary>Fades both ends so that the power stays even where they overlap in a loop. For noise.</summary>
    public static Signal Overlap(this Signal signal, double overlap)
    {
        var seconds = signal.Seconds;
        return signal.Map((sample, time) => sample * Math.Sin(Math.PI / 2 * Math.Min(1, Math.Min(time, seconds - time) / overlap)));
    }

    public static Signal Shape(this Signal signal, Glide level)
    {
        var seconds = signal.Seconds;
        return signal.Map((sample, time) => sample * level.At(time / seconds));
    }

    public static Signal Tremolo(this Signal signal, double hertz, double depth) =>
        signal.Map((sample, time) => sample * (1 - depth * (0.5 - 0.5 * Math.Cos(Math.Tau * hertz * time))));

    private static double Ease(double progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);
}
