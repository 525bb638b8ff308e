namespace Pedalforge.Game.Guidance;

/// <summary>Places the tutorial's hands. A control carries at most one, and a hand shows only while its control can be pressed.</summary>
public sealed class TutorialHand(Node layer) : Singleton<TutorialHand>
{
    public const string HandTag = "TutHand";

    private readonly List<Hand> hands = [];

    public IReadOnlyList<Hand> Hands => hands;

    /// <summary>
    /// The control that leads back to the pages while a page of its own (the parts shop) hides them, or null while the pages
    /// are in sight. A hand placed on a hidden control then shows this way back as well, so that it is never the only guide.
    /// </summary>
    public Func<Node?> WayBack { get; set; } = static () => null;

    public Hand InstantiateTutHand(Node parent, bool isDarkBg) => Place(new Hand(parent, isDarkBg, drags: false));

    /// <summary>A hand that shows how to drag along a slider.</summary>
    public Hand InstantiateTutHandColor(Node parent) => Place(new Hand(parent, isDark: false, drags: true));

    /// <summary>
    /// The usual step: all other hands go, and a dark one on the control runs <paramref name="step"/>. A step that comes due
    /// once the player has gone on past its control, which is covered now while another hand shows the way, is left out: the
    /// hand in sight is the one to follow.
    /// </summary>
    public void Lead(Node control, Action step)
    {
        if (IsAnyShowing && !Hand.CanReach(control, layer))
            return;

        DestroyTutHand();
        InstantiateTutHand(control, isDarkBg: true).Bind(step);
    }

    public bool IsOn(Node control) => hands.Exists(hand => hand.Anchor == control);

    /// <summary>Some hand points at a control that the player can see and reach now.</summary>
    public bool IsAnyShowing => hands.Exists(hand => hand.CanReachAnchor(layer));

    public void DestroyTutHand() => Remove(static _ => true);

    /// <summary>Removes only the hand on one control, if there is one.</summary>
    public void DestroyTutHandOn(Node control) => Remove(hand => hand.Anchor == control);

    protected override void LateUpdate()
    {
        if (hands.Count == 0)
            return;

        Remove(static hand => hand.Anchor.IsDestroyed);

        // Two dark hands would each block the other's control, so the newest has the screen to itself.
        var dark = hands.FindLast(hand => hand.IsDark && hand.CanReachAnchor(layer));
        foreach (var hand in hands)
            hand.Follow(dark is null ? hand.CanReachAnchor(layer) : hand == dark);
    }

    private Hand Place(Hand hand)
    {
        DestroyTutHandOn(hand.Anchor);
        hands.Add(layer.Add(hand));

        if (!hand.Anchor.IsActiveInTree && WayBack() is { } way && way != hand.Anchor && !IsOn(way))
            hands.Add(layer.Add(new Hand(way, isDark: false, drags: false)));

        return hand;
    }

    private void Remove(Predicate<Hand> match)
    {
        hands.FindAll(match).ForEach(hand => hand.Destroy());
        hands.RemoveAll(match);
    }
}
