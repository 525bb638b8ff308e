using Pedalforge.Engine.Particles;
using Pedalforge.Game.Race.Scene.Track;
using Pedalforge.Game.Race.Scene.Views;

namespace Pedalforge.Game.Race.Scene;

/// <summary>
/// What every race scene shares: the sky and the scrolling scenery, the world with its ground, bikes and props under a
/// follow camera, and the layers of the screen over it. The scenes add their own controllers.
/// </summary>
public abstract class RaceScene : Engine.Scenes.Scene
{
    private readonly Node world = new();
    private readonly Node backdrop = new();
    private readonly List<DriveNpcBike> npcs = [];

    protected RaceScene(bool isTraining)
    {
        IsTraining = isTraining;
        AddRange(backdrop, world, Hud = new RaceHudLayout(withStandings: !isTraining), Panels, Dialogs, Effects, Loading);
        world.AddRange(Props, Ground, Bikes, Front, Dust);

        Attach(new GameSoundsData());
        Attach(new SoundSource(SoundBank.RaceTheme, isMusic: true) { Loop = true, PlaysOnEnable = true });
        Attach(new TutorialHand(Dialogs));
        Attach(new vfxController(Effects));
        Attach(isTraining ? ParalaxSceneSprites.OfTraining() : ParalaxSceneSprites.OfRaces());
        Attach(new BikePartSprites());
        Attach(new TrophiesNpcSpeedCurve());
        SceneSwitcher = Attach(new SceneSwitcher(Loading));
        Physics = Attach(new RaceWorld());
        Race = Attach(new GameManager());
        Lights = Attach(new RaceStartLights(Hud.Lights, Hud.StartLights));
        Hold = Attach(new RaceHold(this));
        Camera = Attach(new CameraEffects(this));
        Attach(new CameraSizeController(Camera));
        Attach(new HandlebarMovement(Hud.Handlebar));
        Attach(new HandlebarUI(Hud));
        Pause = Attach(new PauseMenu(this));
        Buttons = Attach(new GasBrakesButtons(this));
        Booster = Attach(new Booster(this));
        Fuel = Attach(new PlayerFuelController(this));
        Attach(new MinimapController(this));
    }

    public bool IsTraining { get; }

    public RaceHudLayout Hud { get; }

    public Node Panels { get; } = new();

    /// <summary>Messages and hands, over the panels.</summary>
    public Node Dialogs { get; } = new();

    public Node Effects { get; } = new();

    public Node Loading { get; } = new();

    /// <summary>Behind the bikes: gates, crowds and scenery props.</summary>
    public Node Props { get; } = new();

    public Node Ground { get; } = new();

    public Node Bikes { get; } = new();

    /// <summary>In front of the bikes: the pickup, cones and the last barrier.</summary>
    public Node Front { get; } = new();

    public Node Dust { get; } = new();

    public SceneSwitcher SceneSwitcher { get; }

    public RaceWorld Physics { get; }

    public GameManager Race { get; }

    public RaceStartLights Lights { get; }

    /// <summary>Whatever holds the race: the pause, the bike's card, the lobby or a training hint.</summary>
    public RaceHold Hold { get; }

    public CameraEffects Camera { get; }

    public PauseMenu Pause { get; }

    public GasBrakesButtons Buttons { get; }

    public Booster Booster { get; }

    public PlayerFuelController Fuel { get; }

    public BuiltTrack? Track { get; private set; }

    public DriveBike? Player { get; private set; }

    public IReadOnlyList<DriveNpcBike> Npcs => npcs;

    /// <summary>Lays the track: its ground, its props and its pickup.</summary>
    public BuiltTrack BuildTrack(TrackData data, Vector2 pickup) =>
        Track = TrackBuilder.Build(data, pickup, Physics.World, Props, Ground, Front);

    /// <summary>
    /// Puts the player's bike on the start line under <paramref name="parent"/>, with its controls, sounds and dust;
    /// <paramref name="dress"/> gives it its look.
    /// </summary>
    public DriveBike SpawnPlayer(Node parent, Action<Node, RacingBikeView> dress)
    {
        var track = Track ?? throw new InvalidOperationException("The track is not laid yet.");
        var rig = new BikeRig(Physics.World, track.StartOf(0), RaceTags.PlayerBike, linearDrag: 0.28f);
        var node = parent.Add(new Node { Tag = RaceTags.PlayerBike });
        var view = node.Add(new RacingBikeView(rig));
        dress(node, view);
        var drive = new DriveBike(rig, IsTraining)
        {
            engineSound = node.Attach(new SoundSource(SoundBank.EngineLoop) { Loop = true, PlaysOnEnable = true }),
            boostSound = node.Attach(new SoundSource(SoundBank.BoostLoop) { Loop = true }),
            gasDustEffect = DustAt(rig, track.Theme, 1),
            gasDustEffect2 = DustAt(rig, track.Theme, 0.6f),
            boostDustEffect = BoostFlame(rig),
            ShowGasFill = fill => Hud.GasFill.Fill = fill,
        };
        node.Attach(new FrontWheelCollisionStatus(rig.FrontWheelCollider, IsTraining, isNpc: false, 0));
        node.Attach(new RearWheelCollisionStatus(rig.RearWheelCollider, isNpc: false, 0));
        node.Attach(new PlayerCrash(this, rig, view, IsTraining));
        node.Attach(new WheelTickSound());
        Player = node.Attach(drive);
        Camera.PlayerInit();
        Camera.Snap();
        return drive;
    }

    public DriveNpcBike SpawnNpc(int npcIndex, float x, float npcBikePower)
    {
        var track = Track ?? throw new InvalidOperationException("The track is not laid yet.");
        var rig = new BikeRig(Physics.World, track.StartOf(x), RaceTags.NpcBikeOf(npcIndex), linearDrag: 0.42f);

        // The player's front wheel honks when it reaches a computer bike.
        rig.Frame.AddBox(1.6f, 1.2f, new(0, 0.4f), BikeRig.Sensor(RaceTags.BikeLayer, RaceTags.NpcBike) with { Layer = RaceTags.TriggerLayer });
        var node = Bikes.Add(new Node { Tag = RaceTags.NpcBikeOf(npcIndex) });

        // Drawn behind the player's bike, the weakest farthest back.
        node.BringToFront();
        if (Player is { } player)
            player.Node.BringToFront();

        var view = node.Add(new RacingBikeView(rig, RaceBikeLooks.Rival(npcIndex), RiderLook.Of($"rival-{npcIndex}")));
        node.Attach(new FrontWheelCollisionStatus(rig.FrontWheelCollider, IsTraining, isNpc: true, npcIndex));
        node.Attach(new RearWheelCollisionStatus(rig.RearWheelCollider, isNpc: true, npcIndex));
        node.Attach(new NpcCrash(this, rig, view, npcIndex));
        var drive = node.Attach(new DriveNpcBike(rig, npcIndex, npcBikePower) { gasDustEffect = DustAt(rig, track.Theme, 0.7f), FindPlayer = () => Player?.Rig });
        npcs.Add(drive);
        return drive;
    }

    /// <summary>Throws a crashed rider from the bike.</summary>
    public void ThrowRider(RiderLook rider, Vector2 position, float tilt, Vector2 velocity) =>
        Bikes.Add(new RegdollDriver(Physics.World, rider, position, tilt, velocity));

    /// <summary>Dust and stars where a rider hits the ground, once for each rider.</summary>
    public void CrashPuff(Vector2 at)
    {
        if (Track is { } track)
            Dust.Attach(new CrashParticleController(Dust, Colour.Hex(track.Theme.Dust))).Play(at);
    }

    /// <summary>Shows the world with <paramref name="centre"/> at the middle of the screen.</summary>
    public void ShowWorldAt(Vector2 centre, float pixelsPerUnit)
    {
        world.Scale = new(pixelsPerUnit);
        world.Position = -centre * pixelsPerUnit;
    }

    /// <summary>
    /// Puts up the sky and the four scenery layers behind the world, farthest first, each repeated three times across the
    /// screen so that it can scroll without end; the track's theme says where each stands and how much it follows.
    /// </summary>
    public void ShowScenery(Sprite sky, IReadOnlyList<Sprite> layers)
    {
        var theme = Track?.Theme ?? throw new InvalidOperationException("The track is not laid yet.");
        backdrop.DestroyChildren();
        backdrop.Add(new Backdrop(sky));
        for (int i = 0; i < theme.Layers.Length && i < layers.Count; i++)
        {
            var (top, height, parallax) = theme.Layers[i];
            var layer = backdrop.Add(new Node().At(0, Canvas.Height / 2f - top - height / 2));
            foreach (float x in (ReadOnlySpan<float>)[-Canvas.Width, 0, Canvas.Width])
                layer.Add(new Picture(layers[i], Canvas.Width + 2, height).At(x, 0));

            layer.Attach(new Parallax(layer, Canvas.Width, parallax, () => Camera.Position.X));
            if (i == 3)
            {
                float bottom = Canvas.Height / 2f - top - height;
                float fillHeight = bottom + Canvas.Height / 2f + 4;
                backdrop.Add(new Box(Colour.Hex(theme.Fill)).Sized(Canvas.Width, fillHeight).At(0, bottom - fillHeight / 2 + 2));
            }
        }
    }

    private ParticleSystem DustAt(BikeRig rig, SceneryTheme theme, float amount)
    {
        var contact = Dust.Add(new Node());
        contact.EachFrame(() => contact.Position = rig.RearWheel.DrawnPosition(Clock.FixedBlend) + new Vector2(-0.2f, -BikeRig.WheelRadius + 0.1f));
        var dust = Dust.Add(new ParticleSystem(new ParticleRecipe(Sprite.Load("effects/puff"))
        {
            Colours = [Colour.Hex(theme.Dust).WithAlpha(0.8f), Colour.Hex(theme.Dust).Mix(Colour.White, 0.3f).WithAlpha(0.7f)],
            Rate = 26 * amount,
            Duration = 0.12f,
            Area = new(0.3f, 0.1f),
            Life = (0.35f, 0.7f),
            Speed = (0.8f, 2.4f),
            Angle = (110, 170),
            Size = (0.25f, 0.5f),
            Growth = 2.2f,
            Fade = 0.7f,
            Gravity = new(0, 0.6f),
            Drag = 2,
        })
        { Source = contact });
        return dust;
    }

    private ParticleSystem BoostFlame(BikeRig rig)
    {
        var exhaust = Dust.Add(new Node());
        exhaust.EachFrame(() => exhaust.Position = rig.Frame.DrawnPosition(Clock.FixedBlend) + new Vector2(-1.1f, 0.1f));
        return Dust.Add(new ParticleSystem(new ParticleRecipe(Sprite.Load("effects/spark"), Sprite.Load("effects/glow"))
        {
            Colours = [Palette.Action, Palette.Gold, Colour.Hex("FF9F43")],
            Rate = 60,
            Duration = 0.1f,
            Area = new(0.2f, 0.2f),
            Life = (0.2f, 0.4f),
            Speed = (3, 6),
            Angle = (165, 195),
            Size = (0.2f, 0.45f),
            Growth = 0.4f,
            Drag = 3,
        })
        { Source = exhaust });
    }
}
