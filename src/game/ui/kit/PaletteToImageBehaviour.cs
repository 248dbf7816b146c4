/*
 * At each enabling, draws random colours from the palette and writes them to the images found
 * through the listed objects.
 */
namespace Quorvin.Ui;

/// <summary>Tints images with colours drawn from a palette, anew each time it is enabled.</summary>
public sealed class PaletteToImageBehaviour : Component
{
    public required IReadOnlyList<Color> palette;
    public required IReadOnlyList<SceneObject> whereToFindImagesToTint;
    public PaletteBehaviourType howToBehave;

    public enum PaletteBehaviourType
    {
        ONE_RANDOM_COLOR_TO_ALL,
        ONE_RANDOM_COLOR_TO_EACH,
    }

    protected override void OnEnable()
    {
        var shared = Draw();
        foreach (var target in whereToFindImagesToTint)
        {
            // A draw is per listed object, not per image: a target with three images gets one
            // colour for all three, and nothing keeps two targets from drawing the same one.
            var color = howToBehave == PaletteBehaviourType.ONE_RANDOM_COLOR_TO_ALL ? shared : Draw();
            target.GetAllInChildren<Image>().ForEach(image => image.Color = color);
        }
    }

    private Color Draw() => Rng.Cosmetic.Pick(palette);
}
