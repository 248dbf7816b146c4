namespace Quorvin.Stage;

/// <summary>The words in which scenes and templates are written. Lengths are design pixels.</summary>
public static class Layout
{
    public static SceneObject Node(string name, params ISceneNode?[] children) => new SceneObject(name).Holding(children);

    /// <summary>Children side by side, as wide and high as they need.</summary>
    public static SceneObject Row(float spacing, params ISceneNode?[] children) =>
        Node("Row", children).With(new RowLayout { Spacing = new Vector2(spacing), FitsWidth = true, FitsHeight = true });

    /// <summary>Children from top to bottom, as wide and high as they need.</summary>
    public static SceneObject Column(float spacing, params ISceneNode?[] children) =>
        Node("Column", children).With(new ColumnLayout { Spacing = new Vector2(spacing), FitsWidth = true, FitsHeight = true });

    /// <summary>Children in cells of one size, as wide and high as they need.</summary>
    public static SceneObject Grid(int columns, Vector2 cell, float spacing, params ISceneNode?[] children) =>
        Node("Grid", children).With(new GridLayout { Columns = columns, CellSize = cell, Spacing = new Vector2(spacing), FitsWidth = true, FitsHeight = true });

    /// <summary>Empty room in a row or a column.</summary>
    public static SceneObject Gap(float size) => Node("Gap").Sized(size);

    /// <summary>Gives a component an object of its own.</summary>
    public static T OnNew<T>(this T component, string name) where T : Component => new SceneObject(name).Add(component);

    extension<T>(T node) where T : ISceneNode
    {
        public T Named(string name) => node.Setting(it => it.Name = name);

        /// <summary>From its anchor, by default the parent's centre, with y pointing up.</summary>
        public T At(float x, float y) => node.Setting(it => it.Transform.AnchoredPosition = new Vector2(x, y));

        /// <summary>From the parent's upper left corner with y pointing down, as in the art.</summary>
        public T AtArt(float x, float y) => node.Anchored(0, 1).At(x, -y);

        /// <summary>To a place of the parent, from (0, 0) at its lower left to (1, 1) at its upper right.</summary>
        public T Anchored(float x, float y) => node.Setting(it => it.Transform.AnchorMin = it.Transform.AnchorMax = new Vector2(x, y));

        public T Pivoted(float x, float y) => node.Setting(it => it.Transform.Pivot = new Vector2(x, y));

        public T Sized(float width, float height) => node.Setting(it => it.Transform.SizeDelta = new Vector2(width, height));

        public T Sized(float side) => node.Sized(side, side);

        /// <summary>Covers the parent, less a margin at the sides and at the top and bottom.</summary>
        public T Filling(float sides = 0, float ends = 0) =>
            node.Setting(it => (it.Transform.AnchorMin, it.Transform.AnchorMax) = (Vector2.Zero, Vector2.One)).Sized(-2 * sides, -2 * ends);

        public T Scaled(float scale) => node.Scaled(scale, scale);

        public T Scaled(float x, float y) => node.Setting(it => it.Transform.Scale = new Vector2(x, y));

        /// <summary>Degrees, anticlockwise.</summary>
        public T Turned(float degrees) => node.Setting(it => it.Transform.Rotation = degrees);

        public T Hidden() => node.Setting(it => it.Active = false);

        /// <inheritdoc cref="SceneObject.SortOrder"/>
        public T OnLayer(int sortOrder) => node.Setting(it => it.SortOrder = sortOrder);

        /// <summary>Keeps it out of the row, column or popup panel that holds it.</summary>
        public T Floating() => node.With(new FreeOfLayout());

        public T With(params Component[] components) => node.Setting(it => Array.ForEach(components, component => it.Add(component)));

        public T Holding(params ISceneNode?[] children) => node.Setting(it => Array.ForEach(children, child => child?.Object.SetParent(it)));

        /// <summary>Acts on a tap of its button, which it is given if it has none.</summary>
        public T OnTap(Action action) => node.Setting(it => it.GetOrAdd<Button>().Clicked += action);

        private T Setting(Action<SceneObject> change)
        {
            change(node.Object);
            return node;
        }
    }
}
