namespace Quorvin.Data;

/// <summary>
/// A picture of content/art by its path, such as <see cref="Pictures.Icons.Lock"/> for art/Icons/Lock.svg. The build writes a
/// constant in <see cref="Pictures"/> for each, so that the compiler finds a misspelt one; a bare string does not convert.
/// A path that is put together from a table's row is wrapped with new.
/// </summary>
public readonly record struct PictureName(string Value)
{
    public override string ToString() => Value;
}

public static class PictureSprites
{
    extension(Sprite)
    {
        /// <inheritdoc cref="Sprite.Find(string?)"/>
        public static Sprite? Find(PictureName picture) => Sprite.Find(picture.Value);

        /// <inheritdoc cref="Sprite.Load(string)"/>
        public static Sprite Load(PictureName picture) => Sprite.Load(picture.Value);
    }
}
