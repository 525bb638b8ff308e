using Pedalforge.Engine.Platform;

namespace Pedalforge.Game.Ads;

/// <summary>
/// Plays the spot in real time, so that a held race does not hold it. It ends completed at its last frame, skipped by its button,
/// and undetermined if its scene goes first.
/// </summary>
public sealed class VideoSpot(Action<AdvertOutcome> ended) : Component
{
    public const float Length = 8;

    // Where each shot begins, and the moment it takes to come up.
    private static readonly float[] ShotStarts = [0, 2.7f, 5.3f];
    private const float FadeIn = 0.25f;
    private const float RaceSpeed = 1500;

    private float elapsed;
    private bool isOver;

    internal static Node Create(Action<AdvertOutcome> ended) => new VideoSpotLayout().With(new VideoSpot(ended));

    private VideoSpotLayout Layout => (VideoSpotLayout)Node;

    protected override void Awake()
    {
        Layout.SkipButton.Bind(() => End(AdvertOutcome.Skipped));
        Show();
    }

    protected override void Update()
    {
        elapsed += Clock.RealDeltaTime;
        if (elapsed >= Length)
            End(AdvertOutcome.Completed);
        else
            Show();
    }

    protected override void OnDestroy()
    {
        if (isOver)
            return;

        isOver = true;
        ended(AdvertOutcome.Undetermined);
    }

    private void End(AdvertOutcome outcome)
    {
        if (isOver)
            return;

        isOver = true;
        Node.Destroy();
        ended(outcome);
    }

    private void Show()
    {
        var layout = Layout;
        int shot = Array.FindLastIndex(ShotStarts, start => elapsed >= start);
        float time = elapsed - ShotStarts[shot];
        for (int i = 0; i < layout.Shots.Length; i++)
            layout.Shots[i].Active = i == shot;

        layout.Shots[shot].Alpha = Maths.Clamp01(time / FadeIn);
        layout.Dial.Share = 1 - elapsed / Length;
        layout.Dial.Seconds.Text = $"{MathF.Ceiling(Length - elapsed):0}";

        switch (shot)
        {
            case 0:
                ShowShowroom(time);
                break;
            case 1:
                ShowRace(time);
                break;
            default:
                layout.Logo.Scale = new(Ease.OutBack.Apply(time / 0.5f));
                break;
        }
    }

    // The bike rolls onto its platform and stops, and the caption drops in.
    private void ShowShowroom(float time)
    {
        var layout = Layout;
        float start = -1400;
        layout.ShowroomBike.X = Maths.Lerp(start, VideoSpotLayout.Platform.X, Ease.OutCubic.Apply(time / 1.6f));
        layout.ShowroomBike.Roll((layout.ShowroomBike.X - start) / VideoSpotLayout.BikeScale);
        layout.BuildCaption.Y = Maths.Lerp(620, 330, Ease.OutBack.Apply((time - 0.6f) / 0.5f));
    }

    // The scenery streams past at its depths, and the rival gains on the player's bike.
    private void ShowRace(float time)
    {
        var layout = Layout;
        for (int i = 0; i < layout.Scenery.Count; i++)
        {
            float speed = RaceSpeed * (0.1f + 0.25f * i);
            layout.Scenery[i].X = -(time * speed % Canvas.Width);
        }

        float distance = time * RaceSpeed;
        layout.RaceBike.Roll(distance / VideoSpotLayout.BikeScale);
        layout.RaceBike.Rotation = 3 * MathF.Sin(time * 5);
        layout.RivalBike.Roll(distance / VideoSpotLayout.BikeScale);
        layout.RivalBike.X = Maths.Lerp(-900, -480, time / 2.6f);
        layout.RaceCaption.Scale = new(Ease.OutBack.Apply((time - 0.3f) / 0.4f));
    }
}
