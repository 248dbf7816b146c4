/*
 * Slides a knob and fades a light to follow a Toggle. Row builds the tile and returns the Toggle,
 * which alone holds the on/off state. Every late update moves position towards that state, 0 for
 * off and 1 for on, and derives the knob's place and the light's alpha from it, while the icon's
 * material changes at once.
 */
namespace Quorvin.Stage;

/// <summary>A setting's tile, with a knob that slides to the right and lights its track while the setting is on.</summary>
internal sealed class Switch(Toggle toggle, Image icon, Image light, Image knob) : Component
{
    private const float Travel = 42;
    private const float SlideSeconds = 0.12f;

    private float position;

    /// <summary>The whole tile takes the tap.</summary>
    public static Toggle Row(string name, PictureName icon, TextKey key, float width)
    {
        var toggle = new Toggle();
        toggle.Clicked += () => Sfx.Play(Sounds.Tap);
        var picture = Picture.Icon(icon, 88).Anchored(0, 0.5f).At(72, 4);
        var light = Picture.Of(new Plate(Palette.Green, Plate.Round), 0, 0).Named("Light").Filling();
        var knob = Picture.Of(Plate.Of(Hue.Cream, Plate.Round) with { ShadeDepth = 8 }, 88, 88).Named("Knob");
        var track = Picture.Of(new Plate(Palette.SoftInk, Plate.Round), 164, 72).Named("Track").Anchored(1, 0.5f).At(-114, 4).Holding(light, knob);
        Widgets.Tile(width, 132).Named(name).With(toggle, new Switch(toggle, picture, light, knob))
            .Holding(picture, Texts.Ink(44, key).Aligned(0).Sized(width - 350, 70).At(-38, 4), track);
        return toggle;
    }

    /// <summary>
    /// Starts at the end that matches the toggle, so a tile that reappears does not slide.
    /// </summary>
    protected override void OnEnable() => position = toggle.IsOn ? 1 : 0;

    protected override void OnLateUpdate()
    {
        // A frame of 0.03 s moves it by 0.25, so a full slide takes 0.12 s. A change midway turns
        // back from where the knob is.
        position = Math.Clamp(position + ((toggle.IsOn ? 1 : -1) * Time.Delta / SlideSeconds), 0, 1);
        knob.Transform.AnchoredPosition = new Vector2(float.Lerp(-Travel, Travel, position), 0);
        light.Alpha = position;
        icon.Material = toggle.IsOn ? Material.Normal : Material.Locked;
    }
}
