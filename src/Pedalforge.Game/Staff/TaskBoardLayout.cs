namespace Pedalforge.Game.Staff;

/// <summary>The board of one kind's ten tasks, which slides in from the side.</summary>
public sealed class TaskBoardLayout : Dialog
{
    public const float RowWidth = 760;
    public const float RowHeight = 250;
    public const float RowGap = 20;

    public TaskBoardLayout() : base(1660, 800)
    {
        taskContent = new Node();
        var list = new ScrollView(Axis.Vertical, 1580, 680, taskContent).At(-14, -30);
        Body.AddRange(list, scrollbar = Theme.Scrollbar(list).At(786, -30));
    }

    public Label tytleTask_txt => Title;
    public Button mechanicAndManagerExit_btn => ExitButton;
    public Scrollbar scrollbar { get; }
    public Node taskContent { get; }

    /// <summary>Where row <paramref name="task"/> stands: two columns, read left to right.</summary>
    public static Vector2 PlaceOf(int task) =>
        new((task % 2 - 0.5f) * (RowWidth + RowGap), -(task / 2) * (RowHeight + RowGap));

    /// <summary>Makes the content as large as its rows, so that the list scrolls over all of them.</summary>
    public void FitContent(int rows)
    {
        int lines = (rows + 1) / 2;
        taskContent.Size = new(2 * RowWidth + RowGap, lines * (RowHeight + RowGap) - RowGap);
        foreach (var row in taskContent.Children)
            row.Y += taskContent.Height / 2 - RowHeight / 2;
    }
}
