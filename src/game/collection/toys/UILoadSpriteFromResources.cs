/*
 * Loads a toy's sprite by its name under "Toys/" into one image, and controls that image's tint
 * and visibility.
 */
namespace Quorvin.Collection;

/// <summary>An image that shows any toy.</summary>
public sealed class UILoadSpriteFromResources : Component
{
    public required Image image;

    public void ShowSprite(string sprite) => image.Sprite = Sprite.Load("Toys/" + sprite);

    public void SetColor(Color color) => image.Color = color;

    public void SetEnabled(bool enabled) => image.Enabled = enabled;
}
