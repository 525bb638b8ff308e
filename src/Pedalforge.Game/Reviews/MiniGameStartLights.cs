/*
 * Runs the countdown as a timed sequence of four one-second waits, then starts the ride by calling
 * MiniGameOn.
 */
namespace Pedalforge.Game.Reviews;

/// <summary>Counts the test ride in: red, red, yellow, then green, a second apart.</summary>
public sealed class MiniGameStartLights(IReadOnlyList<Box> lights) : Component
{
    private static readonly Colour Red = Colour.Rgb(255, 118, 117);
    private static readonly Colour Yellow = Colour.Rgb(255, 234, 167);
    private static readonly Colour Green = Colour.Rgb(27, 248, 148);

    public void StartRace()
    {
        // A second call restarts the countdown; two running side by side would start the ride
        // twice.
        StopAllSteps();
        StartStep(Sequence());
    }

    protected override void OnDisable() => StopTweens();

    protected override void OnDestroy() => StopTweens();

    private IEnumerator<After?> Sequence()
    {
        // Shrunk to nothing first, so that each blink has something to grow from.
        foreach (var light in lights)
            (light.Colour, light.Scale) = (Red, Vector2.Zero);

        yield return After.Seconds(1);
        foreach (var colour in (Colour[])[Red, Yellow])
        {
            Blink(colour, stays: false);
            yield return After.Seconds(1);
        }

        Blink(Green, stays: true);
        yield return After.Seconds(1);
        StopTweens();
        BikeReviewMiniGame.Instance.MiniGameOn();
    }

    private void Blink(Colour colour, bool stays)
    {
        foreach (var light in lights)
        {
            light.Colour = colour;
            var grow = light.ScaleTo(1, 0.5f, Ease.InOutExpo);
            // Half a second out and half a second back fill the one-second wait exactly. Green
            // skips the return and stays lit.
            if (!stays)
                grow.Loops(2, yoyo: true);
        }

        SoundManager.PlaySound(Sound.OkButton);
    }

    private void StopTweens()
    {
        foreach (var light in lights)
            light.KillTweens();
    }
}
