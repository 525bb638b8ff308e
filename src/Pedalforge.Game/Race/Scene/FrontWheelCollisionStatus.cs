/*
 * Sorts what the front wheel enters by its tag and passes it to the race. A computer bike reports
 * its finish and raises checkpoints until the player has finished. The player's wheel also ends
 * the race and opens the training's end or the score.
 */
using Pedalforge.Engine.Physics;

namespace Pedalforge.Game.Race.Scene;

/// <summary>What a bike's front wheel runs into: checkpoints, the finish and, for the player, the computer bikes.</summary>
public sealed class FrontWheelCollisionStatus(Collider wheel, bool isTraining, bool isNpc, int npcIndex) : Component
{
    public bool isTraining { get; } = isTraining;

    public bool isNpc { get; } = isNpc;

    public int npcIndex { get; } = npcIndex;

    protected override void OnEnable() => wheel.Entered += OnTriggerEnter;

    protected override void OnDisable() => wheel.Entered -= OnTriggerEnter;

    private void OnTriggerEnter(Collider other)
    {
        if (GameManager.instance is not { } race)
            return;

        if (isNpc)
        {
            if (other.Tag == RaceTags.Finish)
                race.NpcReachedFinish(npcIndex);

            if (other.Tag == RaceTags.CheckPoint && !race._isPlayerFinished)
                RaiseCheckpoint();

            return;
        }

        // The tag is tested first, so PlayerReachedFinish is called for the finish alone, and the
        // race ends here only if it returns true.
        if (other.Tag == RaceTags.Finish && race.PlayerReachedFinish())
        {
            RaiseCheckpoint();
            race.GameOver();
            if (isTraining)
                UITrainingController.InstanceOrNull?.TrainingFinished();
            else
                UIController.InstanceOrNull?.PlayerTotalScore();
        }

        // Needs a running race, so bikes that touch before the start or after the end make no
        // sound.
        if (race._isGameStart && !race._isGameOver && other.Tag == RaceTags.NpcBike)
            SoundManager.PlaySound(Sound.Horn);

        if (other.Tag == RaceTags.CheckPoint)
            RaiseCheckpoint();
    }

    private static void RaiseCheckpoint()
    {
        RaceActions.RaiseScoreChanged();
        RaceActions.RaiseCheckPointChanged();
    }
}
