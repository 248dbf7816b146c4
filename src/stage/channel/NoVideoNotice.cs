namespace Quorvin.Stage;

/// <summary>Answers a tap on any video button that found no video. It takes no touches, and goes away by itself.</summary>
internal sealed class NoVideoNotice
{
    private SceneObject Overlay => field ??= ChannelLayouts.Overlay("CanvasNoVideo");

    public void Show()
    {
        Overlay.DestroyChildren();
        Overlay.Holding(Picture.Of(Plate.Of(Hue.Coral, 44), 920, 160).Named("NoVideo").At(0, 490)
            .Holding(Picture.Icon(Pictures.Icons.Video, 104).At(-370, 6), Texts.Rimmed(40, TextKeys.channel_no_video).Sized(700, 124).At(60, 6))
            .With(new EnterAnimationBehaviour { fallInOffset = 40 }, new DismissAnimationBehaviour { goOutOffset = 30 }));
    }
}
