/*
 * Ranks the player and the computer bikes and shows the result in the race's HUD. Enabling the
 * component subscribes it to the race's events and fills in name, icon and trophies; PlayerInit
 * then fixes the zero point and asks for a first ranking. From there ScoreChanged runs
 * GetBikeScores, which measures, sorts, writes the places and moves the rows. The crash events
 * only switch on the crosses.
 */
namespace Pedalforge.Game.Race.Scene;

/// <summary>The standings: six rows ranked by how far each bike has come from the start, refreshed at every checkpoint.</summary>
public sealed class PlayerScoreData(RaceScene scene) : Component
{
    public int _playerScore;
    public readonly float[] _npcDistancesFloat = new float[RaceTags.NpcCount + 1];
    public Vector2 _startPosition;

    /// <summary>
    /// Scratch copy for sorting, reused at each refresh. The distances themselves must keep their
    /// order, since slot 0 is the player and slot i + 1 is computer bike i.
    /// </summary>
    private readonly float[] sorted = new float[RaceTags.NpcCount + 1];

    private Views.RaceHudLayout Hud => scene.Hud;

    /// <summary>Places by distance, ahead being better: 6 minus the first place in the ascending order that holds the distance.</summary>
    public static int PlaceOf(float distance, ReadOnlySpan<float> ascending) => ascending.Length - ascending.IndexOf(distance);

    public void PlayerInit()
    {
        if (scene.Player is { } player)
            _startPosition = player.Rig.Frame.Position;

        Hud.TrackLabel.Text = $"{Translate("Localization_Track")} {ItemStaticRaceValues.RaceTrackIndex + 1}";

        // The grid is ranked at once, so that every row has a place before the first checkpoint.
        GetBikeScores();
    }

    public void GetBikeScores()
    {
        // In multiplayer, or before there is a player's bike, the places and rows stay as they
        // were.
        if (ItemStaticRaceValues.IsMultiplayer || scene.Player is not { } player)
            return;

        _npcDistancesFloat[0] = player.Rig.Frame.Position.X - _startPosition.X;
        // Slots of bikes not in the scene keep their last value, 0 at first, and still count in
        // the ranking.
        for (int i = 0; i < scene.Npcs.Count; i++)
            _npcDistancesFloat[i + 1] = scene.Npcs[i].Rig.Frame.Position.X - _startPosition.X;

        _npcDistancesFloat.CopyTo(sorted, 0);
        Array.Sort(sorted);
        // With distances 5, 9, 9, 12, 20, 30 in ascending order, 30 stands at index 5 and gets
        // place 1, while both 9s are found at index 1 and share place 5.
        _playerScore = PlaceOf(_npcDistancesFloat[0], sorted);
        Hud.PlayerRow.Place.Text = _playerScore.ToString();
        for (int i = 0; i < scene.Npcs.Count; i++)
            Hud.NpcRows[i].Place.Text = PlaceOf(_npcDistancesFloat[i + 1], sorted).ToString();

        Reorder();
    }

    public void PlayerCrashed() => Hud.PlayerMarkerCross.Active = Hud.PlayerRow.Cross.Active = true;

    public void NpcBikeCrashed(int npcIndex) => Hud.NpcMarkerCrosses[npcIndex].Active = Hud.NpcRows[npcIndex].Cross.Active = true;

    protected override void OnEnable()
    {
        RaceActions.ScoreChanged += GetBikeScores;
        RaceActions.PlayerInstantiated += PlayerInit;
        RaceActions.PlayerCrashed += PlayerCrashed;
        for (int i = 0; i < RaceTags.NpcCount; i++)
            RaceActions.NpcCrashed[i] += NpcBikeCrashed;

        float trophies = RaceBikeData.Instance.trophiesCurrent.value;
        (float Low, float High)[] spreads = [(0.7f, 1.2f), (0.8f, 1.3f), (0.7f, 1.2f), (0.8f, 1.3f), (0.9f, 1.4f)];
        for (int i = 0; i < RaceTags.NpcCount; i++)
        {
            float draw = Dice.Range(spreads[i].Low * trophies, spreads[i].High * trophies);
            Hud.NpcRows[i].Trophies.Text = ((int)MathF.Round(MathF.Max(0, draw), MidpointRounding.ToEven)).ToString();
        }

        int racer = RacePilotData.Instance.RacerHiredIndex.value;
        var icon = Sprite.Load($"riders/racer-{Math.Clamp(racer, 0, 8)}-icon");
        (Hud.PlayerRow.Icon.Sprite, Hud.PlayerMarker.Sprite) = (icon, icon);
        Hud.PlayerRow.Place.Text = "0";
        Hud.PlayerRow.Name!.Text = CompanyData.Instance.companyName.value;
        Hud.PlayerRow.Trophies.Text = ((int)trophies).ToString();
        Hud.PlayerRow.Battery.Fill = 1;
    }

    protected override void OnDisable()
    {
        RaceActions.ScoreChanged -= GetBikeScores;
        RaceActions.PlayerInstantiated -= PlayerInit;
        RaceActions.PlayerCrashed -= PlayerCrashed;
        for (int i = 0; i < RaceTags.NpcCount; i++)
            RaceActions.NpcCrashed[i] -= NpcBikeCrashed;
    }

    // The rows stand in the order of their places, the leader on top.
    private void Reorder()
    {
        // Places are read back from the row texts, so GetBikeScores has to write them first. Slot
        // settles ties: the player, slot 0, stands above a computer bike with the same place.
        var rows = new List<(int Place, int Slot, Views.StandingRow Row)> { (_playerScore, 0, Hud.PlayerRow) };
        for (int i = 0; i < scene.Npcs.Count; i++)
            rows.Add((int.Parse(Hud.NpcRows[i].Place.Text), i + 1, Hud.NpcRows[i]));

        int line = 0;
        // Lines are counted, not taken from the places, as tied bikes would otherwise land on the
        // same line.
        foreach (var (_, _, row) in rows.OrderBy(row => row.Place).ThenBy(row => row.Slot))
            row.MoveYTo(Views.StandingRow.YOf(line++), 0.25f, Ease.OutCubic);
    }
}
