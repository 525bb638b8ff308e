/*
 * Lays out again whenever the child list changes: the active children are cut into rows, each row
 * is measured, and a walk down from the top edge places them around the stack's own centre.
 */
namespace Pedalforge.Engine.Widgets;

/// <summary>Lays its active children out in rows, left to right and top to bottom, each row centred, and is as large as they are.</summary>
public sealed class Stack : Node
{
    private readonly int columns;
    private readonly float gap;

    private Stack(int columns, float gap) => (this.columns, this.gap) = (columns, gap);

    public static Stack Row(float gap, params IEnumerable<Node> children) => Grid(int.MaxValue, gap, children);

    public static Stack Column(float gap, params IEnumerable<Node> children) => Grid(1, gap, children);

    public static Stack Grid(int columns, float gap, params IEnumerable<Node> children) => new Stack(columns, gap).With(children);

    protected override void OnChildrenChanged()
    {
        // Chunk needs a size of at least 1, so an empty stack is raised to 1, and Row's
        // int.MaxValue comes down to the child count. A columns below 1 makes Clamp throw.
        var rows = Children.Where(child => child.Active).Chunk(Math.Clamp(Children.Count, 1, columns)).ToList();
        float height = rows.Sum(row => RowHeight(row) + gap) - gap;
        float top = height / 2;
        foreach (var row in rows)
        {
            float left = -RowWidth(row) / 2;
            foreach (var child in row)
            {
                child.Position = new(left + child.Width / 2, top - RowHeight(row) / 2);
                left += child.Width + gap;
            }

            top -= RowHeight(row) + gap;
        }

        // With no rows the height would be -gap and Max would throw, so an empty stack gets zero.
        Size = rows.Count == 0 ? Vector2.Zero : new(rows.Max(RowWidth), height);
    }

    private static float RowHeight(Node[] row) => row.Max(child => child.Height);

    private float RowWidth(Node[] row) => row.Sum(child => child.Width + gap) - gap;
}
