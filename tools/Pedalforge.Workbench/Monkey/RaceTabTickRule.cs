/*
 * Compares the race tab's tick with the backpack slots each frame and sums how long they disagree
 * without a break, so only a lasting mismatch breaks the rule.
 */
using Pedalforge.Game.Backpacks;

namespace Pedalforge.Workbench.Monkey;

/// <summary>The race tab's tick shows exactly while a backpack waits to be opened, give or take a moment to redraw.</summary>
public sealed class RaceTabTickRule : WatchedRule
{
    private const float SecondsToRedraw = 3;

    private float wrongFor;

    public override void Launched(Driver game) => wrongFor = 0;

    public override void Framed(Driver game)
    {
        if (game.Runtime.Scenes.Active is not MainScene main || game.Runtime.Scenes.IsSwitching || BackpacksData.InstanceOrNull is not { } backpacks)
        {
            // A mismatch must last within one stay on the main scene; time gathered before a
            // switch is dropped.
            wrongFor = 0;
            return;
        }

        // A ready flag counts only where its slot is occupied.
        bool isReady = Enumerable.Range(0, backpacks.isSlotsOccupied.Length).Any(slot => backpacks.isSlotsOccupied[slot] && backpacks.isBackpackReadyToOpen[slot]);
        bool isTicked = main.Home.raceBtnCheckIcon.Active;
        // One agreeing frame restarts the sum: 2 s wrong, a frame right, then 2 s wrong breaks
        // nothing.
        wrongFor = isReady == isTicked ? 0 : wrongFor + Driver.FrameSeconds;
        if (wrongFor > SecondsToRedraw)
            Break($"The race tab's tick was {(isTicked ? "on" : "off")} for {SecondsToRedraw} s while {(isReady ? "a backpack was" : "no backpack was")} ready to open.");
    }
}
