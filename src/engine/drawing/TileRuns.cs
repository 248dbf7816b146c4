using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvin.Engine.Drawing;

/// <summary>
/// Joins the runs of tiles of each row into rectangles that do not overlap: a run as wide as one in the row just above lengthens that
/// one. A region grows by one rectangle at a time at the cost of all that it holds already, so it is better given these than tiles.
/// </summary>
internal sealed class TileRuns
{
    private readonly List<SKRectI> joined = [];

    // For each column, one more than the index of the rectangle whose left edge it is and that reaches down to the row above, or to
    // this row.
    private int[] above = [];
    private int[] here = [];
    private int row;

    public ReadOnlySpan<SKRectI> Joined => CollectionsMarshal.AsSpan(joined);

    public void Begin(int columns)
    {
        if (above.Length != columns)
        {
            (above, here) = (new int[columns], new int[columns]);
        }

        joined.Clear();
        row = -2;
    }

    /// <summary>Adds the run of a row that begins at a column. A row that does not follow the one before starts afresh.</summary>
    public void Add(int row, int column, SKRectI run)
    {
        if (row != this.row)
        {
            (above, here) = (here, above);
            if (row != this.row + 1)
            {
                Array.Clear(above);
            }

            Array.Clear(here);
            this.row = row;
        }

        if (run.IsEmpty)
        {
            return;
        }

        if (above[column] > 0 && joined[above[column] - 1] is var over && (over.Left, over.Right) == (run.Left, run.Right))
        {
            joined[above[column] - 1] = over with { Bottom = run.Bottom };
            here[column] = above[column];
            return;
        }

        joined.Add(run);
        here[column] = joined.Count;
    }
}
