namespace Quorvin.Stage;

/// <summary>A chunky button whose face sinks under the finger, clicks, and greys out while it is not interactable.</summary>
public class PushButton : Component
{
    public const float ShortcutSize = 116;

    private const float Depth = 12;

    private readonly Image face;
    private readonly Image edge;
    private readonly float depth;

    public PushButton(string name, Hue hue, float width, float height, float radius = 44)
    {
        depth = Math.Min(Depth, height / 8);
        edge = Picture.Of(new Plate(hue.Shade, radius), 0, 0).Named("Edge").Filling(0, depth / 2).At(0, -depth / 2);
        face = Picture.Of(new Plate(hue.Base, radius) { Gloss = true }, 0, 0).Named("Face").Filling(0, depth / 2).At(0, depth / 2);
        Button = new Button { Margin = 6 };
        Button.Clicked += () => Sfx.Play(Sounds.Tap);
        Node(name, edge, face).Sized(width, height).With(Button, this);
    }

    public Button Button { get; }

    /// <summary>What moves with the press; put the button's content in it.</summary>
    public SceneObject Face => face.Object;

    /// <summary>Its text, if it has one.</summary>
    public Label Label => Face.GetInChildren<Label>(includeInactive: true) ?? throw new InvalidOperationException($"{Object.Path} has no text.");

    /// <summary>A button with a text, and perhaps an icon before it. Without a key, its controller fills the text.</summary>
    public static PushButton Text(string name, Hue hue, TextKey? key, float width = 340, float height = 116, PictureName? icon = null)
    {
        var button = new PushButton(name, hue, width, height);
        var iconRoom = icon is null ? 0 : height * 0.62f;
        button.Face.Holding(
            icon is not { } picture ? null : Picture.Of(picture, iconRoom).Anchored(0, 0.5f).At(22 + (iconRoom / 2), 0),
            // Short enough that a text which needs two lines takes a size at which they keep clear of the face's edges.
            Texts.Rimmed(Math.Min(42, height * 0.5f), key).Filling(24 + (iconRoom / 2), height * 0.21f).At(iconRoom / 2, 0));
        return button;
    }

    /// <summary>A square button with a picture of the art folder.</summary>
    public static PushButton Icon(string name, Hue hue, PictureName picture, float size = 124)
    {
        var button = new PushButton(name, hue, size, size, size * 0.32f);
        button.Face.Holding(Picture.Of(picture, size * 0.68f));
        return button;
    }

    /// <summary>An icon button for the cabinet's sides, with a cream rim that sets it off from any world's trim.</summary>
    public static PushButton Shortcut(string name, Hue hue, PictureName? picture)
    {
        var button = picture is not { } face ? new PushButton(name, hue, ShortcutSize, ShortcutSize, ShortcutSize * 0.32f) : Icon(name, hue, face, ShortcutSize);
        var rim = Picture.Of(Plate.Flat(Palette.Cream, 46), 0, 0).Named("Rim").Filling(-6, -6);
        button.Holding(rim);
        rim.Object.SiblingIndex = 0;
        return button;
    }

    /// <summary>A round button with a picture of the art folder.</summary>
    public static PushButton Round(string name, Hue hue, PictureName picture, float size = 100)
    {
        var button = new PushButton(name, hue, size, size * 1.08f, Plate.Round);
        button.face.Sprite = new Plate(hue.Base, Plate.Round);
        button.Face.Holding(Picture.Of(picture, size * 0.62f));
        return button;
    }

    protected override void OnLateUpdate()
    {
        face.Transform.AnchoredPosition = new Vector2(0, Button is { IsHeld: true, Interactable: true } ? -depth / 3 : depth / 2);
        face.Material = edge.Material = Button.Interactable ? Material.Normal : Material.Locked;
    }
}
