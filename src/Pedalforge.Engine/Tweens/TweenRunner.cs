namespace Pedalforge.Engine.Tweens;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public List<Tween> Of(Node target) => tweens.FindAll(tween => tween.Target == target);

    public void Advance()
    {
        // Tweens that a completion starts wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
            tweens[i].Advance();

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
