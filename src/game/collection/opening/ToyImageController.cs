/*
 * Loads a toy's sprite by its lower-cased id; when given an id alone, it looks the toy up first
 * and throws if there is none.
 */
namespace Quorvin.Collection;

/// <summary>A toy's picture.</summary>
public sealed class ToyImageController : Component
{
    public required Image toyImage;

    public void Init(Toy toy) => toyImage.Sprite = Sprite.Load("Toys/" + toy.id.ToLowerInvariant());

    public void Init(string toyId) => Init(ToyManager.Instance.GetToy(toyId) ?? throw ContentException.NoSuch<Toy>(toyId));
}
