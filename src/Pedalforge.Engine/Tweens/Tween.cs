namespace Pedalforge.Engine.Tweens;

/// <summary>
/// A change of a node over scaled time. It reads its start value when its delay is over, goes on while the node is
/// inactive and ends with the node. Of two that change one value, the later one shows.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly float seconds;
    private readonly Ease ease;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private double elapsed;
    private int loops = 1;
    private bool isYoyo;
    private bool isRealTime;

    internal Tween(Node target, float seconds, Ease ease, Func<Action<float>> begin, bool scales = false)
    {
        (Target, this.seconds, this.ease, this.begin, Scales) = (target, seconds, ease, begin, scales);
        if (scales)
            target.ScaleTweens++;

        Runtime.Current.Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal Node Target { get; }

    internal long StartFrame { get; } = Clock.FrameCount;

    /// <summary>Changes nothing to be seen, and only waits to run its completion.</summary>
    internal bool IsTimer { get; init; }

    /// <summary>Running, and bound to end by itself.</summary>
    internal bool IsMoving => IsRunning && !IsTimer && loops != Forever;

    private bool Scales { get; }

    public Tween Delay(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times in all; a yoyo plays every second time backwards.</summary>
    public Tween Loops(int count, bool yoyo = false)
    {
        (loops, isYoyo) = (count, yoyo);
        return this;
    }

    /// <summary>Keeps running while the time scale is 0.</summary>
    public Tween InRealTime()
    {
        isRealTime = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill()
    {
        if (IsRunning && Scales)
            Target.ScaleTweens--;

        IsRunning = false;
    }

    /// <summary>Jumps to the end; an endless tween goes back to its start.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;

        Show(loops == Forever || (isYoyo && loops % 2 == 0) ? 0 : 1);
        Kill();
        completed?.Invoke();
    }

    internal void Advance()
    {
        if (Target.IsDestroyed)
            Kill();

        elapsed += isRealTime ? Clock.RealDeltaTime : Clock.DeltaTime;
        if (!IsRunning || elapsed < 0)
            return;

        if (loops != Forever && elapsed >= seconds * loops - 1e-5)
        {
            Complete();
            return;
        }

        double lap = Math.Floor(elapsed / seconds);
        float share = (float)(elapsed / seconds - lap);
        Show(ease.Apply(isYoyo && lap % 2 == 1 ? 1 - share : share));
    }

    private void Show(float share) => (apply ??= begin())(share);
}
