namespace Quorvin.Stage;

/// <summary>The line over a shelf or a puzzle: the world's name, and a count of what the player has found.</summary>
internal sealed class WorldHeader : ISceneNode
{
    private const float PillWidth = 230;

    public WorldHeader(float width)
    {
        var nameWidth = width - PillWidth - 60;
        Object = Node("Header",
            WorldName.Sized(nameWidth, 72).Anchored(0, 0.5f).At(8 + (nameWidth / 2), 0),
            Widgets.Pill(PillWidth, 68).Anchored(1, 0.5f).At(-PillWidth / 2, 0).Holding(Count)).Sized(width, 76);
    }

    public SceneObject Object { get; }

    public Label WorldName { get; } = Texts.Ink(48).Named("WorldName").Aligned(0).OnOneLine().SizedAlike(Names);

    /// <summary>The keys of the names of all the worlds.</summary>
    public static IEnumerable<string> Names() => DAO.Content.Areas.Machine.Select(machine => machine.machineName);

    public Label Count { get; } = Texts.Digits(42).Named("Count").Sized(150, 56).At(22, 0);

    /// <summary>An icon for the header to hold, at the start of its count.</summary>
    public static Image Emblem(PictureName icon) => Picture.Icon(icon, 92).Anchored(1, 0.5f).At(12 - PillWidth, 2).Swaying();
}
