namespace Quorvin.Stage;

/// <summary>The frame that every popup is put together in.</summary>
public static class PopupFrame
{
    public const float SmallWidth = 860;
    public const float LargeWidth = 1000;

    private const float OverlayOpacity = 0.72f;
    private const string CloseButton = "CloseButton";

    /// <summary>A stitched panel under a ribbon, as high as its content, which stands in a column.</summary>
    public static SceneObject Small<T>(T popup, Label title, params ISceneNode?[] content)
        where T : PopupBaseController, INamedPopup => Bare(popup, Panel(SmallWidth, title, popup.Close, content));

    /// <inheritdoc cref="Small"/>
    public static SceneObject Large<T>(T popup, Label title, params ISceneNode?[] content)
        where T : PopupBaseController, INamedPopup => Bare(popup, Panel(LargeWidth, title, popup.Close, content).At(0, -50));

    /// <summary>The panel alone. Without <paramref name="close"/> it has no close button.</summary>
    public static SceneObject Panel(float width, Label title, Action? close, params ISceneNode?[] content) =>
        Node("Panel", Picture.Of(Plate.Of(Hue.Cream, 64) with { Outline = 10, ShadeDepth = 22, Seam = 28 }, 0, 0).Filling().Floating())
            .Sized(width, 0)
            .With(new HitArea(), new ColumnLayout { FitsHeight = true, Spacing = new Vector2(22), PaddingTop = 112, PaddingBottom = 76 })
            .Holding(content)
            .Holding(
                Ribbon(title, width - 60).Anchored(0.5f, 1).At(0, -8).Floating(),
                close is null ? null : PushButton.Round(CloseButton, Hue.Violet, Pictures.Icons.Close, 96).Anchored(1, 1).At(-24, -36).Floating().OnTap(close));

    /// <summary>Any panel over the dimming overlay.</summary>
    public static SceneObject Bare<T>(T popup, SceneObject panel, float dimming = OverlayOpacity)
        where T : PopupBaseController, INamedPopup
    {
        var overlay = new CanvasGroup { Alpha = dimming };
        popup.closeButton = panel.SelfAndDescendants().FirstOrDefault(node => node.Name == CloseButton);
        popup.popupAnimationBehaviorObject = new PopupAnimationsBehaviour { _overlay = overlay, _panel = panel.Transform };
        var wash = new Image { Color = Palette.Night, Veils = dimming > 0 }.OnNew("Overlay").Filling();
        var animated = Node("Animated", wash.With(overlay, new HitArea()), panel);
        return Node(T.PopupName, animated.Filling().With(popup.popupAnimationBehaviorObject).Hidden()).Filling().With(popup);
    }

    /// <summary>The canvas of a scene's popups, with the two that every scene has.</summary>
    public static SceneObject Container(params SceneObject[] popups) => Canvas.Create("CanvasPopups", Layers.Popups).Holding(
        Node("Popups", Bare(new PopupBlockingOverlay(), Node("Panel"), dimming: 0), QuitLayout.Build())
            .Filling().With(new PopupController()).Holding(popups));

    /// <summary>Darkens the screen behind a dialog that is not among the scene's popups, and takes its touches.</summary>
    public static Image Dimming() => new Image { Color = Palette.Night.WithAlpha(OverlayOpacity), Veils = true }.OnNew("Overlay").Filling().With(new HitArea());

    public static Image Ribbon(Label title, float width)
    {
        var picture = new NineSlice(Sprite.Load(Pictures.Theme.Ribbon), new Vector2(170, 70));
        return Picture.Of(picture, width, 160).Named("Ribbon").Holding(title.Sized(width - 240, 96).At(0, 16));
    }
}
