namespace Pedalforge.Game.Race.Scene;

/// <summary>
/// The computer bikes' places where the standings do not rank them (a race that another host may start). Like the standings,
/// it ranks every bike by how far it has come from the player's start.
/// </summary>
public sealed class NpcScoreData(RaceScene scene) : Component
{
    public readonly int[] _npc = new int[RaceTags.NpcCount];
    public readonly float[] _npcDistancesFloat = new float[RaceTags.NpcCount];
    public readonly Vector2[] _npcDistancesVector = new Vector2[RaceTags.NpcCount];
    public Vector2 _startPosition;

    private readonly float[] all = new float[RaceTags.NpcCount + 1];

    private IReadOnlyList<Views.StandingRow> npcScoreTxt => scene.Hud.NpcRows;

    public void GetNpcScores()
    {
        if (scene.Player is not { } player)
            return;

        all[0] = player.Rig.Frame.Position.X - _startPosition.X;
        for (int k = 0; k < scene.Npcs.Count && k < RaceTags.NpcCount; k++)
        {
            _npcDistancesVector[k] = scene.Npcs[k].Rig.Frame.Position - _startPosition;
            _npcDistancesFloat[k] = all[k + 1] = _npcDistancesVector[k].X;
        }

        Array.Sort(all);
        for (int k = 0; k < scene.Npcs.Count && k < RaceTags.NpcCount; k++)
        {
            _npc[k] = PlayerScoreData.PlaceOf(_npcDistancesFloat[k], all);
            npcScoreTxt[k].Place.Text = _npc[k].ToString();
        }
    }

    protected override void OnEnable()
    {
        RaceActions.ScoreChanged += GetNpcScores;
        this.Wait(0.5f, () => _startPosition = scene.Player?.Rig.Frame.Position ?? _startPosition);
    }

    protected override void OnDisable() => RaceActions.ScoreChanged -= GetNpcScores;
}
