namespace Pedalforge.Engine.Audio;

/// <summary>A mono sound, rendered from its recipe the first time its samples are needed. Safe to prepare from any thread.</summary>
public sealed class AudioClip
{
    // A clip this short renders in a few milliseconds, which is better spent at once than heard as a late click.
    private const float QuickSeconds = 0.5f;

    private readonly Lazy<float[]> samples;
    private Task? rendering;

    /// <param name="recipe">Fills a silent buffer that is <paramref name="seconds"/> long.</param>
    public AudioClip(string name, float seconds, Action<float[]> recipe)
    {
        Name = name;
        Seconds = seconds;
        Length = Math.Max(1, (int)Math.Round((double)seconds * AudioMixer.SampleRate));
        samples = new Lazy<float[]>(() =>
        {
            var buffer = new float[Length];
            recipe(buffer);
            return buffer;
        });
    }

    public string Name { get; }

    public float Seconds { get; }

    public bool IsReady => samples.IsValueCreated;

    /// <summary>The sound itself; renders it if need be.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    internal int Length { get; }

    /// <summary>Renders the clip now, unless that is already done.</summary>
    public void Prepare() => _ = samples.Value;

    public override string ToString() => Name;

    /// <summary>Whether the samples can be had without stalling a frame. If not, they are on their way.</summary>
    internal bool Request()
    {
        if (IsReady || Seconds <= QuickSeconds)
        {
            return true;
        }

        rendering ??= Task.Run(Prepare);
        return rendering.IsCompleted;
    }
}
