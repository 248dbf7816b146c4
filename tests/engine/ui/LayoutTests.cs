/*
 * Lays out boxes in a row, and a grid inside a column, within a holder of 500 by 400, and compares
 * their local positions. Positions are measured from the parent's centre to the box's centre, with
 * y pointing up. Layouts are worked out while frames run, so Places runs them before it reads.
 */
namespace Quorvin.Tests.Engine;

public sealed class LayoutTests : IDisposable
{
    private readonly HeadlessRun game = new();
    private readonly SceneObject holder = TestUi.LiveCanvas().Box(500, 400);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARowClosesUpAroundHiddenChildrenAndFollowsItsAlignment()
    {
        // The three boxes and two gaps take 100 + 60 + 200 + 40 = 400, so the centred row starts
        // at -200 and the first box has its centre at -150. The box marked FreeOfLayout keeps its
        // 7.
        var row = holder.Add(new RowLayout { Spacing = new(20) });
        SceneObject[] boxes = [holder.Box(100, 50), holder.Box(60, 50), holder.Box(200, 80), holder.Box(x: 7)];
        boxes[3].Add<FreeOfLayout>();
        Assert.Equal([new(-150, 0), new(-50, 0), new(100, 0), new(7, 0)], Places(boxes));

        boxes[1].Active = false;
        Assert.Equal([new(-110, 0), new(60, 0)], Places(boxes[0], boxes[2]));

        // Now the row starts at the left edge, -250, and its height of 80 hangs from the top at
        // 200. Both centres therefore lie at 160.
        row.Alignment = new(0, 1);
        Assert.Equal([new(-200, 160), new(-30, 160)], Places(boxes[0], boxes[2]));
    }

    [Fact]
    public void AColumnMakesRoomForAGridThatGrowsWithinTheSameFrame()
    {
        holder.Add(new ColumnLayout { Spacing = new(10), PaddingTop = 30, FitsHeight = true });
        var grid = holder.Box(320, 0);
        grid.Add(new GridLayout { CellSize = new(100), Spacing = new(10), Alignment = new(0, 1), FitsHeight = true });
        var footer = holder.Box(100, 50);
        SceneObject[] cells = [grid.Box(), grid.Box(), grid.Box()];
        game.Frames();
        Assert.Equal(190, holder.Transform.Size.Y);

        // The fourth cell no longer fits the width of 320, so the grid grows from 100 to 210. The
        // column becomes 30 + 210 + 10 + 50 = 300 high, and the footer's centre moves to -125.
        cells = [.. cells, grid.Box()];
        Assert.Equal([new(-110, 55), new(0, 55), new(110, 55), new(-110, -55), new(0, -125)], Places([.. cells, footer]));
        Assert.Equal(300, holder.Transform.Size.Y);
    }

    private Vector2[] Places(params SceneObject[] boxes)
    {
        game.Frames();
        return Array.ConvertAll(boxes, box => box.Transform.LocalPosition);
    }
}
