namespace Quorvin.Stage;

/// <summary>The hats as the screens show them, on Quorvin. Both kinds of portrait fit the parent that they are put in.</summary>
internal static class HatPortraits
{
    /// <summary>For a slot of the grid: the head alone, and still.</summary>
    public static SceneObject Shelf(string hat) => Fitted(330, headAt: -62, Head(hat, Picture.Of(Pictures.Quorvin.FaceSmile), Piece(hat)));

    /// <summary>For popups: the whole figure, waving and blinking.</summary>
    public static SceneObject Model(string hat)
    {
        var face = Picture.Of(Pictures.Quorvin.FaceSmile);
        var (smile, joy) = (face.Sprite, Sprite.Load(Pictures.Quorvin.FaceJoy));
        face.Moving(3.4f, (_, t) => face.Sprite = t < 0.25f ? joy : smile);
        var piece = hat == "hat_010"
            ? Piece(hat)!.Moving(1.2f, (it, t) => it.Scale = new Vector2(Motion.Wave(t), 1))
            : Piece(hat)?.Swaying(6, 1.6f);
        return Fitted(440, headAt: -40, Node("Quorvin", Arm(-1), Arm(1), Head(hat, face, piece)).Swaying(3));
    }

    private static SceneObject Head(string hat, Image face, Image? piece) =>
        Node("Head", Picture.Of(Pictures.Quorvin.Head), face, Picture.Of(new PictureName("Hats/" + hat)).At(0, WornHats.Rise), piece);

    private static Image Arm(int side) =>
        Picture.Of(Pictures.Quorvin.Arm).At(side * 44, -44).Scaled(side, 1).Moving(1.7f, (it, t) => it.Rotation = side * (24 + (9 * Motion.Wave(t))));

    /// <summary>The loose piece of a hat that looks bare without it.</summary>
    private static Image? Piece(string hat) => hat switch
    {
        "hat_010" => Picture.Of(Pictures.Hats.hat_010_part).At(0, 152),
        "hat_015" => Picture.Of(Pictures.Hats.hat_015_part, 110).At(0, 204),
        "hat_021" => Picture.Of(Pictures.Hats.hat_021_part).At(0, 128),
        _ => null,
    };

    private static SceneObject Fitted(float side, float headAt, SceneObject figure)
    {
        var scaled = Node("Figure", figure.At(0, headAt));
        return Node("Portrait", scaled).Filling().With(new Fit(scaled.Transform, side));
    }

    private sealed class Fit(Transform figure, float side) : Component
    {
        protected override void OnEnable() => OnLateUpdate();

        protected override void OnLateUpdate() => figure.Scale = new Vector2(Math.Min(Transform.Size.X, Transform.Size.Y) / side);
    }
}
