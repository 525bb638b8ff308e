namespace Pedalforge.Engine.Tweens;

/// <summary>Tweens as one-liners: <c>panel.ScaleTo(1, 0.2f, Ease.OutBack).Delay(0.1f)</c>.</summary>
public static class TweenExtensions
{
    extension(Node node)
    {
        public Tween MoveTo(Vector2 to, float seconds, Ease ease = Ease.OutQuad) => new(node, seconds, ease, () =>
        {
            var from = node.Position;
            return share => node.Position = Vector2.Lerp(from, to, share);
        });

        public Tween MoveXTo(float to, float seconds, Ease ease = Ease.OutQuad) =>
            new(node, seconds, ease, () => Between(node.X, to, x => node.X = x));

        public Tween MoveYTo(float to, float seconds, Ease ease = Ease.OutQuad) =>
            new(node, seconds, ease, () => Between(node.Y, to, y => node.Y = y));

        public Tween ScaleTo(float to, float seconds, Ease ease = Ease.OutQuad) => node.ScaleTo(new Vector2(to), seconds, ease);

        public Tween ScaleTo(Vector2 to, float seconds, Ease ease = Ease.OutQuad) => new(node, seconds, ease, () =>
        {
            var from = node.Scale;
            return share => node.Scale = NotInsideOut(Vector2.Lerp(from, to, share));
        }, scales: true);

        public Tween ScaleXTo(float to, float seconds, Ease ease = Ease.OutQuad) =>
            new(node, seconds, ease, () => Between(node.Scale.X, to, x => node.Scale = NotInsideOut(new(x, node.Scale.Y))), scales: true);

        public Tween ScaleYTo(float to, float seconds, Ease ease = Ease.OutQuad) =>
            new(node, seconds, ease, () => Between(node.Scale.Y, to, y => node.Scale = NotInsideOut(new(node.Scale.X, y))), scales: true);

        public Tween RotateTo(float degrees, float seconds, Ease ease = Ease.OutQuad) =>
            new(node, seconds, ease, () => Between(node.Rotation, degrees, angle => node.Rotation = angle));

        public Tween FadeTo(float alpha, float seconds, Ease ease = Ease.OutQuad) =>
            new(node, seconds, ease, () => Between(node.Alpha, alpha, value => node.Alpha = Maths.Clamp01(value)));

        /// <summary>Any other change: <paramref name="show"/> gets the eased share from 0 to 1.</summary>
        public Tween Animate(float seconds, Action<float> show, Ease ease = Ease.Linear) => new(node, seconds, ease, () => show);

        /// <summary>
        /// Runs an action after a delay in real time, unless the node's tweens are killed first: a panel's close kills its
        /// own. It is not dropped with the panel it began on (<see cref="StepOrigin"/>), since what a node does to itself
        /// later (a hide, a fade) must happen however that panel went; it runs in that origin while the panel is open, and
        /// on its own once it has closed.
        /// </summary>
        public Tween Later(float seconds, Action action)
        {
            var origin = StepOrigin.Current;
            return new Tween(node, seconds, Ease.Linear, static () => static _ => { }) { IsTimer = true }
                .InRealTime().OnComplete(() => (origin.IsClosed ? default : origin).Run(action));
        }

        /// <summary>
        /// Shakes about the present position, <paramref name="vibrato"/> times a second and ever more weakly.
        /// Each jolt turns back on the last, give or take <paramref name="randomness"/> degrees.
        /// </summary>
        public Tween Shake(float seconds, float strength, int vibrato, float randomness) => new(node, seconds, Ease.Linear, () =>
        {
            var home = node.Position;
            var jolts = new Vector2[Math.Max(2, (int)(seconds * vibrato)) + 1];
            float angle = Dice.Range(0f, 360f);
            for (int i = 1; i < jolts.Length - 1; i++)
            {
                angle += 180 + Dice.Range(-randomness, randomness);
                jolts[i] = Maths.Direction(angle) * strength * (1 - (float)i / jolts.Length);
            }

            return share =>
            {
                float place = share * (jolts.Length - 1);
                int jolt = Math.Min((int)place, jolts.Length - 2);
                node.Position = home + Vector2.Lerp(jolts[jolt], jolts[jolt + 1], place - jolt);
            };
        });

        public void KillTweens() => Runtime.Current.Tweens.Of(node).ForEach(tween => tween.Kill());

        /// <summary>Whether a tween started in frame <paramref name="frame"/> still moves this node or one below it towards its end.</summary>
        public bool IsMovingSince(long frame) => Runtime.Current.Tweens.AnyMovingWithin(node, frame);

        public void CompleteTweens() => Runtime.Current.Tweens.Of(node).ForEach(tween => tween.Complete());
    }

    private static Action<float> Between(float from, float to, Action<float> set) => share => set(from + (to - from) * share);

    // A curve that overshoots on its way to 0 would flash the node mirrored.
    private static Vector2 NotInsideOut(Vector2 scale) => Vector2.Max(scale, Vector2.Zero);
}
