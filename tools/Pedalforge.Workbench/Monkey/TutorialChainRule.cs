using Pedalforge.Game.Backpacks;

namespace Pedalforge.Workbench.Monkey;

/// <summary>
/// Two links of the first-run chain that the player sees. From the trophies on, until the first backpack is activated, the
/// pass of the chain that opens the race mechanic's dialog points at that backpack too: when a game starts, its hand is
/// there within a few seconds, unless a panel other than the dialog has opened first. And once the first race bike
/// has been built, no hand stays on that bike with the bottom bar deaf beneath it, which would keep the player there.
/// </summary>
public sealed class TutorialChainRule : WatchedRule
{
    private const float SecondsToBackpack = 5;
    private const float SecondsOnBuiltBike = 10;

    private Scene? scene;
    private float sinceStart;
    private bool isFirstPassOver;
    private bool hasStarted;
    private float onBuiltBike;

    // Only a game started on its save is watched for the backpack: back from a race, the race's trophies and rewards come first.
    public override void Launched(Driver game) => (scene, isFirstPassOver, hasStarted) = (null, false, false);

    public override void Framed(Driver game)
    {
        if (game.Runtime.Scenes.Active is not MainScene main || game.Runtime.Scenes.IsSwitching || TutorialsData.InstanceOrNull is not { } tutorial
            || BackpacksData.InstanceOrNull is not { } backpacks)
        {
            scene = null;
            return;
        }

        if (main != scene)
            (isFirstPassOver, hasStarted, scene, sinceStart, onBuiltBike) = (isFirstPassOver || hasStarted, true, main, 0, 0);

        sinceStart += Driver.FrameSeconds;
        var hands = TutorialHand.Instance;
        var slot = main.BackpackSlots.Layout.slots[0];
        isFirstPassOver |= hands.IsOn(slot) || main.Tree().OfType<Game.Look.Popup>().Any(popup => popup.IsOpen && popup is not SecretaryDialog);
        if (!isFirstPassOver && sinceStart > SecondsToBackpack && PopUpPanelsController.IsTutorialUnderway
            && tutorial is { isTutRaceTrophies: true, isTutBackpackActivated: false } && backpacks.isSlotsOccupied[0])
        {
            Break($"With the trophies done and the first backpack not yet activated, the main scene came up and pointed at no backpack for {SecondsToBackpack} s (dialog {(main.PopUps.Secretary.IsOpen ? "open" : "closed")}).");
        }

        bool isBarDeaf = !game.CanTap(main.Home.Layout.race_btn) && !game.CanTap(main.Home.Layout.business_btn);
        onBuiltBike = tutorial.isTutShopNewBike && isBarDeaf && hands.Hands.Any(hand => hand.IsShowing && hand.Anchor == main.Workshop.raceNewBikeBg_btn) ? onBuiltBike + Driver.FrameSeconds : 0;
        if (onBuiltBike > SecondsOnBuiltBike)
            Break($"The first race bike was built, and a hand stayed on it for {SecondsOnBuiltBike} s with the bottom bar taking no tap.");
    }
}
