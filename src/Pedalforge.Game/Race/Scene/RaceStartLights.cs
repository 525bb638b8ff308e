namespace Pedalforge.Game.Race.Scene;

/// <summary>Red, yellow, green: the race runs from the green light. One sequence a race.</summary>
public sealed class RaceStartLights(IReadOnlyList<Picture> lights, Node? board = null) : Component
{
    public const float RestingScale = 0.78f;

    public static readonly Colour redColor = Colour.Rgb(255, 118, 117, 255);
    public static readonly Colour yellowColor = Colour.Rgb(255, 234, 167, 255);
    public static readonly Colour greenColor = Colour.Rgb(27, 248, 148, 255);

    private bool hasStarted;

    public IReadOnlyList<Picture> lights { get; } = lights;

    /// <summary>The sequence has begun; a second request is refused, so that the race has one green light.</summary>
    public bool IsSequenceStarted => hasStarted;

    public void StartRace()
    {
        if (hasStarted)
            return;

        hasStarted = true;
        StartStep(LightsOn());
    }

    public IEnumerator<After?> LightsOn()
    {
        yield return After.Seconds(1);
        Light(redColor, 2);
        yield return After.Seconds(1);
        Light(yellowColor, 2);
        yield return After.Seconds(1);
        Light(greenColor, 1);
        if (GameManager.instance is { } race)
            race._isGameStart = true;

        HandlebarMovement.InstanceOrNull?.StartRandomRotationAndMovement();
        yield return After.Seconds(1);
        KillTweens();

        // The board goes once the race is under way, out of the riders' sight.
        board?.MoveYTo(board.Y + 420, 0.6f, Ease.InBack);
    }

    protected override void OnDisable() => KillTweens();

    private void Light(Colour colour, int loops)
    {
        foreach (var light in lights)
        {
            light.Tint = colour;
            light.ScaleTo(1, 0.5f, Ease.InOutExpo).Loops(loops, yoyo: true);
        }

        SoundManager.PlaySound(Sound.OkButton);
    }

    private void KillTweens()
    {
        foreach (var light in lights)
            light.KillTweens();
    }
}
