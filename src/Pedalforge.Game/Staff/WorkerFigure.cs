namespace Pedalforge.Game.Staff;

/// <summary>A hired worker standing at a spot of the factory: at work with a tool, or idle.</summary>
public sealed class WorkerFigure : Node
{
    public const float FigureWidth = 100;
    public const float FigureHeight = 160;

    // Frames a second of the working pose.
    private const float Beat = 3;

    private readonly Picture workingPose;
    private readonly Picture idlePose;
    private readonly Sprite[] frames;

    /// <param name="kind">"mechanic" or "manager".</param>
    /// <param name="slot">Whose picture, and so which tool.</param>
    public WorkerFigure(string kind, int slot)
    {
        frames = [Sprite.Load($"people/worker-{kind}-{slot}-work-a"), Sprite.Load($"people/worker-{kind}-{slot}-work-b")];
        Size = new(FigureWidth, FigureHeight);
        AddRange(
            workingPose = new Picture(frames[0], FigureWidth, FigureHeight) { Active = false },
            idlePose = new Picture($"people/worker-{kind}-{slot}-idle", FigureWidth, FigureHeight));
        Active = false;

        // The hammer rings on its anvil and the torch spits at its seam, each time the pose comes down.
        var sparks = kind == "mechanic" && slot is 0 or 2 ? workingPose.Add(new Node().At(34, -36)).Attach(new HummerHitSparks()) : null;
        EachFrame(() =>
        {
            var frame = frames[(int)(Clock.GameTime * Beat) % 2];
            if (frame != workingPose.Sprite && frame == frames[1])
                sparks?.HummerHit();

            workingPose.Sprite = frame;
        });
    }

    /// <summary>The first child: shown while the worker runs a task.</summary>
    public Node WorkingPose => workingPose;

    public bool IsWorking
    {
        get => workingPose.Active;
        set => (workingPose.Active, idlePose.Active) = (value, !value);
    }
}
