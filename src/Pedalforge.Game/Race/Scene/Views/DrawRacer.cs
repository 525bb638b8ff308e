namespace Pedalforge.Game.Race.Scene.Views;

/// <summary>Dresses the player's bike with the hired racer, once the bike starts.</summary>
public sealed class DrawRacer(RacingBikeView view) : Component
{
    public Shared<int> racerHiredIndex => RacePilotData.Instance.RacerHiredIndex;

    public Sprite[] racerBodys { get; } = Series("body");

    public Sprite[] racerHeads { get; } = Series("head");

    public Sprite[] racerLegs { get; } = Series("leg");

    /// <summary>The arm over the handlebar; our riders have one more piece than body, head and leg.</summary>
    public Sprite[] racerArms { get; } = Series("arm");

    public Sprite? racerBody { get; private set; }

    public Sprite? racerHead { get; private set; }

    public Sprite? racerLeg { get; private set; }

    public Sprite? racerArm { get; private set; }

    protected override void Start()
    {
        int racer = Math.Clamp(racerHiredIndex.value, 0, RacePilotRecord.Racers - 1);
        racerBody = racerBodys[racer];
        racerHead = racerHeads[racer];
        racerLeg = racerLegs[racer];
        racerArm = racerArms[racer];
        view.Rider = new RiderLook(racerBody, racerLeg, racerHead, racerArm);
    }

    private static Sprite[] Series(string piece) => Sprite.Series($"riders/racer-{{0}}-{piece}", RacePilotRecord.Racers);
}
