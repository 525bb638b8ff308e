namespace Pedalforge.Engine.Scenes;

/// <summary>
/// Behaviour on a node. It wakes and is enabled as soon as its node is first active in the running tree,
/// and starts before its first update.
/// </summary>
public abstract class Component
{
    private Node? node;
    private bool isAwake;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node.");

    /// <summary>A component that is switched off gets no updates, but its timed steps go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    internal bool IsScheduled { get; set; }

    /// <summary>
    /// True for a service that panels call on (a scene switch, an effect, a fly-in, an advert, a rest of a control): its
    /// timed steps run on however the panel that asked has gone (<see cref="StepOrigin"/>).
    /// </summary>
    protected internal virtual bool OutlivesPanels => false;

    /// <summary>Runs a routine up to its first <c>yield</c>, and the rest in later frames while the node stays active.</summary>
    public TimedStep StartStep(IEnumerator<After?> routine)
    {
        var step = new TimedStep(this, routine);
        if (IsDestroyed || !Node.IsActiveInTree)
        {
            Log.Error($"{GetType().Name} cannot start a timed step while it is inactive.");
            step.Stop();
            return step;
        }

        Runtime.Current.Scheduler.Run(step);
        return step;
    }

    /// <summary>Stops this component's timed steps, delayed actions among them.</summary>
    public void StopAllSteps() => Runtime.Current.Scheduler.StopStepsOf(this);

    /// <summary>Takes the component off its node for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        node?.Forget(this);
        if (!isAwake)
            return;

        StopAllSteps();
        Release();
    }

    internal void AttachTo(Node owner) => node = owner;

    internal void Wake()
    {
        if (isAwake || IsDestroyed || !Node.IsActiveInTree)
            return;

        isAwake = true;
        if (Claim())
            Awake();
    }

    internal void Refresh()
    {
        bool shouldRun = isAwake && Enabled && !IsDestroyed && Node.IsActiveInTree;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            Runtime.Current.Scheduler.Add(this);
            OnEnable();
        }
        else
        {
            OnDisable();
        }
    }

    internal void RunStart()
    {
        HasStarted = true;
        Start();
    }

    internal void RunUpdate() => Update();

    internal void RunFixedUpdate() => FixedUpdate();

    internal void RunLateUpdate() => LateUpdate();

    internal void RunApplicationPause(bool paused) => OnApplicationPause(paused);

    /// <summary>Lets a singleton take its place before it wakes; false when it has destroyed itself instead.</summary>
    private protected virtual bool Claim() => true;

    private protected virtual void Release() => OnDestroy();

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}
