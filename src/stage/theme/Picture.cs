namespace Quorvin.Stage;

/// <summary>Images, each on an object of its own.</summary>
public static class Picture
{
    /// <summary>A picture of the art folder at the size it was drawn.</summary>
    public static Image Of(PictureName path)
    {
        var sprite = Sprite.Load(path);
        return new Image { Sprite = sprite }.OnNew(Path.GetFileName(path.Value)).Sized(sprite.NaturalSize.X, sprite.NaturalSize.Y);
    }

    public static Image Of(PictureName path, float height)
    {
        var image = Of(path);
        return image.Sized(height * image.Sprite!.NaturalSize.X / image.Sprite.NaturalSize.Y, height);
    }

    public static Image Of(Sprite shape, float width, float height) => new Image { Sprite = shape }.OnNew(shape.GetType().Name).Sized(width, height);

    /// <summary>A picture, such as one of <see cref="Pictures.Icons"/>, at the size of an icon.</summary>
    public static Image Icon(PictureName icon, float size = 80) => Of(icon, size);

    /// <summary>A plain colour over the whole parent.</summary>
    public static Image Wash(Color color) => new Image { Color = color }.OnNew("Wash").Filling();

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Lets any picture's path serve as a template, which fits the parent that it is put in.</summary>
    public static void AddTemplates(Catalog catalog) => catalog.AddTemplates(path => Sprite.Find(path) is null ? null : () => Of(new PictureName(path)).Filling().Object);
}
