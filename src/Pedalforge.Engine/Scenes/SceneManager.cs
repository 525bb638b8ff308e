namespace Pedalforge.Engine.Scenes;

/// <summary>Holds the one active scene and, above it, the nodes that outlive scenes.</summary>
public sealed class SceneManager
{
    private readonly List<(string Name, Func<Scene> Create)> scenes = [];
    private readonly Node stage;
    private SceneLoad? pending;
    private bool isAnnounced;

    internal SceneManager()
    {
        stage = Root.Add(new Node());
        Persistent = Root.Add(new Node());
    }

    /// <summary>Raised while the old scene is still whole.</summary>
    public event Action? Leaving;

    public Node Root { get; } = Node.CreateRoot();

    public Node Persistent { get; }

    public Scene? Active { get; private set; }

    /// <summary>A scene has been asked for and has yet to replace the active one.</summary>
    public bool IsSwitching => pending is not null;

    public bool Has(string name) => scenes.Exists(scene => scene.Name == name);

    /// <summary>
    /// Says that the active scene is about to be replaced, as from the press that leaves it: from now until the next scene's
    /// first frame no control of this one answers.
    /// </summary>
    public void Announce() => isAnnounced = Active is not null;

    /// <summary>Takes an announcement back, when the switch it promised cannot be made.</summary>
    public void Withdraw() => isAnnounced = false;

    /// <summary>Whether <paramref name="node"/> belongs to a scene that is being left.</summary>
    public bool IsLeaving(Node node) => (isAnnounced || pending is not null) && Active is { } scene && node.IsWithin(scene);

    /// <summary>Adds a scene at the next build position.</summary>
    public void Register(string name, Func<Scene> create) => scenes.Add((name, create));

    /// <summary>Replaces the active scene after the next updates, unless the load is held back. A later request replaces this one.</summary>
    public SceneLoad Load(string name)
    {
        int index = scenes.FindIndex(scene => scene.Name == name);
        return index >= 0 ? Load(index) : throw new ArgumentException($"There is no scene {name}.", nameof(name));
    }

    public SceneLoad Load(int buildIndex) => pending = new SceneLoad(buildIndex);

    public List<Node> FindAllWithTag(string tag) => Root.Tree().FindAll(node => node.Tag == tag);

    internal void SwitchIfDue()
    {
        if (pending is not { } load)
            return;

        load.Progress = 0.9f;
        if (!load.AllowActivation)
            return;

        (pending, isAnnounced) = (null, false);
        Leaving?.Invoke();
        Runtime.Current.Input.ReleaseAll();
        Active?.Destroy();
        Runtime.Current.Tweens.KillOutside(Root);

        // A held race or hint must not freeze the scene that follows.
        Clock.TimeScale = 1;

        var (name, create) = scenes[load.BuildIndex];
        Active = create();
        (Active.Name, Active.BuildIndex) = (name, load.BuildIndex);
        stage.Add(Active);
        load.Progress = 1;

        // The scene before is garbage now. Collected at once, behind the loading screen, its memory goes back to the
        // system instead of waiting, held, for a collection that play seldom needs.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
