namespace Pedalforge.Game.Factory;

/// <summary>The factory of one level on the street, with a spot in front of it for each worker it has room for.</summary>
public sealed class FactoryBuilding : Button
{
    public const float PictureWidth = 1000;
    public const float PictureHeight = 720;

    // Where the figures' feet go, in the picture's pixels from its top left.
    private static readonly (float Y, float[] X)[] MechanicSpots =
    [
        (694, [180, 410]), (694, [250, 455, 660]), (694, [160, 360, 560, 760]), (694, [102, 282, 462, 642, 822]),
    ];

    private static readonly (float Y, float[] X)[] ManagerSpots =
    [
        (694, [630, 790]), (454, [250, 455, 660]), (454, [160, 360, 560, 760]), (454, [102, 282, 462, 642, 822]),
    ];

    public FactoryBuilding(int level)
    {
        Size = new(PictureWidth, PictureHeight);
        Add(Picture = new Picture($"business/factory-{level}", PictureWidth, PictureHeight));
        TapShape = Picture;
        Mechanics = Figures("mechanic", MechanicSpots[level]);
        Managers = Figures("manager", ManagerSpots[level]);
        Active = false;
    }

    public Picture Picture { get; }

    /// <summary>One figure for each slot that this level opens.</summary>
    public IReadOnlyList<WorkerFigure> Mechanics { get; }

    public IReadOnlyList<WorkerFigure> Managers { get; }

    public IReadOnlyList<WorkerFigure> FiguresOf(StaffKind kind) => kind.IsMechanic ? Mechanics : Managers;

    private WorkerFigure[] Figures(string kind, (float Y, float[] X) spots) =>
    [
        .. spots.X.Select((x, slot) => Add(new WorkerFigure(kind, slot).At(x - PictureWidth / 2, PictureHeight / 2 - spots.Y + WorkerFigure.FigureHeight / 2 - 5))),
    ];
}
