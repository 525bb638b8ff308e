namespace Pedalforge.Engine.Tweens;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public List<Tween> Of(Node target) => tweens.FindAll(tween => tween.Target == target);

    public bool AnyMovingWithin(Node root, long startFrame) =>
        tweens.Exists(tween => tween.StartFrame == startFrame && tween.IsMoving && tween.Target.IsWithin(root));

    /// <summary>
    /// Ends the tweens of every node that is not under <paramref name="root"/>. When a scene has gone, that is whatever
    /// it built, shown or not; a node that it never added would otherwise tween on for ever and keep the scene alive.
    /// </summary>
    public void KillOutside(Node root)
    {
        foreach (var tween in tweens)
        {
            if (!tween.Target.IsWithin(root))
                tween.Kill();
        }
    }

    public void Advance()
    {
        // Tweens that a completion starts wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
            tweens[i].Advance();

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
