namespace Pedalforge.Game.Race.Scene;

/// <summary>The record of one race: whether it runs, who has finished or crashed, and the player's place.</summary>
public sealed class GameManager : Component, IRaceResult
{
    private const float RaceStartDelay = 1.3f;

    public static GameManager? instance { get; private set; }

    public RaceStartLights? _raceStartLights { get; private set; }

    public bool _isGameStart;
    public bool _isGameOver;
    public bool _isPlayerFinished;
    public bool _isPlayerCrashed;
    public bool _isPlayerBatteryLow;
    public readonly bool[] _isNpcFinished = new bool[RaceTags.NpcCount];
    public readonly bool[] _isNpcCrash = new bool[RaceTags.NpcCount];
    public readonly bool[] _isNpcBatteryLow = new bool[RaceTags.NpcCount];
    public int _npcFinishedAmount;
    public int _npcCrashedAmount;

    /// <summary>1 to 6; 0 while the player is not placed.</summary>
    public int _playerFinishedScore { get; set; }

    public int TrackIndex => ItemStaticRaceValues.RaceTrackIndex;

    /// <summary>Whether the player still races: the lights are green and the player has neither crashed, finished nor run dry.</summary>
    public bool IsPlayerDriving => _isGameStart && !_isPlayerCrashed && !_isPlayerFinished && !_isPlayerBatteryLow;

    /// <summary>The player is out of the race, one way or another.</summary>
    public bool IsPlayerOut => _isPlayerCrashed || _isPlayerFinished;

    public void GameOver()
    {
        _isGameOver = true;
        RaceActions.RaiseGameOver();
        SoundManager.PlaySound(Sound.BikePartSelect);
    }

    /// <summary>The lights are due: they start at once, or as soon as nothing holds the race.</summary>
    public void StartRaceLights()
    {
        _raceStartLights = Runtime.Current.Scenes.Active?.ComponentsInTree<RaceStartLights>().FirstOrDefault();
        RaceHold.InstanceOrNull?.StartLightsWhenFree();
    }

    /// <summary>The player is placed once, whatever ends the race first.</summary>
    public bool TryPlacePlayer(int place)
    {
        if (_isPlayerFinished || _isPlayerCrashed)
            return false;

        _isPlayerFinished = true;
        _playerFinishedScore = place;
        return true;
    }

    /// <summary>The player's front wheel reached the finish: placed behind the computer bikes already through.</summary>
    public bool PlayerReachedFinish()
    {
        if (_isPlayerFinished || _isPlayerCrashed)
            return false;

        _isPlayerFinished = true;
        if (_npcFinishedAmount <= 5)
            _playerFinishedScore = _npcFinishedAmount + 1;

        return true;
    }

    public void NpcReachedFinish(int npcIndex)
    {
        // A computer bike counts once, however often its wheel enters the line.
        if (_isNpcFinished[npcIndex] || _isNpcCrash[npcIndex])
            return;

        _npcFinishedAmount++;
        _isNpcFinished[npcIndex] = true;
    }

    /// <summary>The player crashed: one place better for every computer bike already down, and 1st when all are.</summary>
    public bool PlayerCrashed()
    {
        if (_isPlayerCrashed || _isPlayerFinished)
            return false;

        _isPlayerCrashed = true;
        _playerFinishedScore = Math.Max(1, RaceTags.NpcCount - _npcCrashedAmount);
        return true;
    }

    public bool NpcCrashed(int npcIndex)
    {
        if (_isNpcCrash[npcIndex] || _isNpcFinished[npcIndex])
            return false;

        _npcCrashedAmount++;
        _isNpcCrash[npcIndex] = true;
        return true;
    }

    protected override void Awake()
    {
        if (instance is null || instance.IsDestroyed)
            instance = this;
    }

    protected override void OnEnable()
    {
        if (ItemStaticRaceValues.IsMultiplayer)
            RaceActions.TrackInstantiated += StartRaceLights;
    }

    protected override void Start()
    {
        if (ItemStaticRaceValues.IsMultiplayer)
            return;

        // The race against the computer bikes starts by itself, once nothing that the player opened meanwhile holds it.
        this.Wait(RaceStartDelay, StartRaceLights);
    }

    protected override void OnDisable() => RaceActions.TrackInstantiated -= StartRaceLights;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
