namespace Quorvin.Engine.Ui;

/// <summary>Keeps its object out of its parent's layout.</summary>
public sealed class FreeOfLayout : Component;

/// <summary>Places its object's active children, before drawing, whenever they or their sizes have changed.</summary>
public abstract class LayoutGroup : Component
{
    private static readonly RunLocal<List<LayoutGroup>> Running = new(() =>
    {
        List<LayoutGroup> groups = [];
        FrameLoop.Hook(FramePhase.Layout, () => groups.ForEach(group => group.Refresh()));
        return groups;
    });

    private readonly List<Transform> items = [];
    private int arrangedFor;

    public Vector2 Spacing { get; set; }

    /// <summary>Where the children go when they leave room, from (0, 0) at the lower left to (1, 1) at the upper right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public float PaddingTop { get; set; }

    public float PaddingBottom { get; set; }

    /// <summary>Whether the object takes the height of its children.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Whether the object takes the width of its children.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Places the children now, for code that needs their positions within this frame.</summary>
    public void Refresh()
    {
        items.Clear();
        var state = new HashCode();
        foreach (var child in Object.ChildList)
        {
            if (child.Active && child.IsAlive && child.Get<FreeOfLayout>() is null)
            {
                child.Get<LayoutGroup>()?.Refresh();
                items.Add(child.Transform);
                state.Add(HashCode.Combine(child, child.Transform.SizeDelta));
            }
        }

        state.Add(HashCode.Combine(Transform.Size, Spacing, Alignment, PaddingTop, PaddingBottom, Settings));
        if (arrangedFor != (arrangedFor = state.ToHashCode()))
        {
            Arrange();
        }
    }

    protected virtual int Settings => 0;

    /// <summary>The children as lines from top to bottom, each from left to right.</summary>
    protected abstract List<Transform[]> Lines(List<Transform> children);

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);

    private void Arrange()
    {
        var lines = Lines(items);
        var sizes = lines.ConvertAll(line => new Vector2(line.Sum(item => item.Size.X + Spacing.X) - Spacing.X, line.Max(item => item.Size.Y)));
        var height = Math.Max(0, sizes.Sum(size => size.Y + Spacing.Y) - Spacing.Y) + PaddingTop + PaddingBottom;
        Transform.SizeDelta = new Vector2(
            FitsWidth ? sizes.Select(size => size.X).DefaultIfEmpty().Max() : Transform.SizeDelta.X,
            FitsHeight ? height : Transform.SizeDelta.Y);

        var room = Transform.Rect;
        var top = room.Max.Y - PaddingTop - ((room.Height - height) * (1 - Alignment.Y));
        foreach (var (line, size) in lines.Zip(sizes))
        {
            var left = room.Min.X + ((room.Width - size.X) * Alignment.X);
            foreach (var item in line)
            {
                item.LocalPosition = new Vector2(left, top - ((size.Y + item.Size.Y) / 2)) + (item.Size * item.Pivot);
                left += item.Size.X + Spacing.X;
            }

            top -= size.Y + Spacing.Y;
        }
    }
}

public sealed class RowLayout : LayoutGroup
{
    protected override List<Transform[]> Lines(List<Transform> children) => children.Count == 0 ? [] : [[.. children]];
}

public sealed class ColumnLayout : LayoutGroup
{
    protected override List<Transform[]> Lines(List<Transform> children) => [.. children.Chunk(1)];
}

/// <summary>Gives every child one size and fills rows with them.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; }

    /// <summary>How many stand in a row; with 0, as many as fit.</summary>
    public int Columns { get; set; }

    protected override int Settings => HashCode.Combine(CellSize, Columns);

    protected override List<Transform[]> Lines(List<Transform> children)
    {
        children.ForEach(child => child.SizeDelta = CellSize);
        return [.. children.Chunk(Columns > 0 ? Columns : Math.Max(1, (int)((Transform.Size.X + Spacing.X + 0.01f) / (CellSize.X + Spacing.X))))];
    }
}
