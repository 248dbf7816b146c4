/*
 * Builds the canvas with the grab button and the lever, and gives each the behaviour that works
 * it. The button is made first, because the lever's StickBehaviour needs a reference to it. The
 * button shows its own tutorial arrow by asking TutorialHelper every frame, whereas the lever's
 * arrows are handed to StickBehaviour.
 */
using static Quorvin.Stage.MachineGeometry;

namespace Quorvin.Stage;

/// <summary>The grab button and the lever on the cabinet's deck, with the tutorial's arrows.</summary>
internal static class ControlsLayout
{
    private const float ButtonTravel = 28;

    public static SceneObject Build()
    {
        var button = GrabButton();
        // The lever's place across comes from StickBehaviour.SplitPoint, a share of the design
        // width, so the picture follows if that changes.
        return Canvas.Create("CanvasControls", ControlsOrder).Holding(
            Picture.Of(Pictures.Cabinet.ButtonBase).AtArt(290, 1452),
            button.AtArt(290, 1430),
            Lever(button).AtArt(StickBehaviour.SplitPoint * Screen.DesignSize.X, 1410));
    }

    private static SceneObject GrabButton()
    {
        var cap = Picture.Of(Pictures.Cabinet.ButtonCap).At(0, 28).Holding(
            Texts.Rimmed(48, TextKeys.main_scene_grab_button).Sized(190, 62).OnOneLine().At(0, 2));
        // On release the depth runs from 1 back to 0 and dips briefly below zero, as OutBack
        // overshoots.
        var animator = new Animator(cap.Object)
            .Once("Normal", 0.25f, t => Sink(1 - Ease.OutBack(t)))
            .Once("Pressed", 0.06f, Sink);
        var arrow = Picture.Icon(Pictures.Icons.ArrowDown, 130).Named("GrabArrow").At(0, 170).Bobbing(18, 0.9f).Hidden();

        return Node("GrabButton", Picture.Of(Pictures.Cabinet.ButtonSide).At(0, -12), cap, arrow)
            .Sized(340, 220)
            .With(new HitArea(), animator, new GrabButtonBehaviour { _animator = animator }, new GrabHint(arrow.Object));

        void Sink(float depth) => cap.Transform.AnchoredPosition -= new Vector2(0, ButtonTravel * depth);
    }

    private static SceneObject Lever(SceneObject button)
    {
        // Pivoted near its foot, so that tilting swings the knob and leaves the foot in the base.
        var stick = Picture.Of(Pictures.Cabinet.Lever).Named("Stick").Pivoted(0.5f, 20 / 230f).At(0, -48);
        // Shrunk to nothing instead of hidden, so they have to be scaled up to be seen.
        var arrows = Node("LeverArrows", Nudging(Pictures.Icons.ArrowLeft, -1), Nudging(Pictures.Icons.ArrowRight, 1)).At(0, 96).Scaled(0);

        return Node("Lever", Picture.Of(Pictures.Cabinet.LeverBase).At(0, -52), stick, arrows)
            .Sized(440, 280)
            .With(new HitArea(), new StickBehaviour { _stick = stick.Transform, Button = button, tutorialArrowContainer = arrows });

        // The side mirrors the whole offset, so both arrows move outwards together, 16 units about
        // a distance of 150.
        static Image Nudging(PictureName icon, int side) =>
            Picture.Icon(icon, 110).Moving(0.9f, (it, t) => it.AnchoredPosition = new Vector2(side * (150 + (16 * Motion.Wave(t))), 0));
    }

    /// <summary>Points at the button whenever the tutorial is waiting for a grab that would take its egg.</summary>
    private sealed class GrabHint(SceneObject arrow) : Component
    {
        /// <summary>
        /// Sits on the button's node, so it keeps running while the arrow is off.
        /// </summary>
        protected override void OnUpdate() => arrow.Active = TutorialHelper.Hint() == TutorialHint.GrabButton;
    }
}
