namespace Quorvin.Data;

/// <summary>
/// A template's resource path, such as <see cref="Templates.FingerTap"/>. The templates that the code asks for by name are the
/// constants of <see cref="Templates"/>, under which the stage registers them, so that both sides use one name and a bare string
/// does not convert. A path that comes from a table's row is wrapped with new.
/// </summary>
public readonly record struct TemplateName(string Value)
{
    public override string ToString() => Value;
}

/// <summary>
/// The templates that the game's own code asks for. The stage registers a builder under each; those that the tables name, it
/// registers by their path.
/// </summary>
public static class Templates
{
    public static TemplateName Item => new("MainScene/Items/Item");

    public static TemplateName PuzzlePiece => new("Puzzle/PuzzlePiece");

    public static TemplateName PuzzlePageButton => new("UI/PuzzlePageButton");

    public static TemplateName FingerTap => new("UI/FingerTap");

    public static TemplateName Toy => new("ToyPrefab");

    public static TemplateName FloatingMessage => new("UI/FloatingMessage");

    public static TemplateName TapHint => new("MiniGame/Particles/ArrowIndicator");

    extension(Template)
    {
        /// <inheritdoc cref="Template.Load(string?)"/>
        public static Template Load(TemplateName template) => Template.Load(template.Value);
    }

    extension(Catalog catalog)
    {
        public void AddTemplate(TemplateName template, Func<SceneObject> build) => catalog.AddTemplate(template.Value, build);
    }
}
