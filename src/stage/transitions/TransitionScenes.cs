/*
 * Builds the loading screen and the curtain that covers a change of scene. The curtain comes as
 * two hidden containers, one that closes and one that opens, which
 * PopupLoadingTransitionController holds. Both are made by Curtains and differ only in their
 * length and in the function that turns time into openness, where 0 is shut and 1 is fully apart.
 */
namespace Quorvin.Stage;

/// <summary>What is seen between two scenes.</summary>
internal static class TransitionScenes
{
    // Far enough for a half of the curtain to be off the screen, scallops and all.
    private const float Travel = 640;

    public static IEnumerable<SceneObject> Loading()
    {
        var shop = StartupScenes.NightShop().Holding(Picture.Of(Pictures.Quorvin.Whole).At(0, 330).Swaying(), Texts.Rimmed(48, TextKeys.loading).Sized(800, 70).At(0, -520));
        return [shop.With(new LoadingSceneManager { _canvasGroup = shop.Add<CanvasGroup>() })];
    }

    public static IEnumerable<SceneObject> Curtain()
    {
        // The animations last 0.9 and 0.95 of their phases, so each comes to rest before its phase
        // ends. Opening stays shut until t = 0.3; at t = 0.65 the eased value is 0.5 cubed =
        // 0.125, which moves each half 80 units.
        var transition = new PopupLoadingTransitionController
        {
            transitionInContainer = Curtains("Closing", TransitionSceneManager.ClosingSeconds * 0.9f, t => 1 - Ease.OutCubic(t)),

            // The new scene gets a moment behind the curtain to paint its pictures.
            transitionOutContainer = Curtains("Opening", TransitionSceneManager.OpeningSeconds * 0.95f, t => Ease.InCubic(Math.Max(0, (t - 0.3f) / 0.7f))),
        };
        return
        [
            Canvas.Create("CanvasTransition", Layers.Transition)
                .With(new HitArea(), transition, new LoadingAnimationController { transitionController = transition })
                .Holding(transition.transitionInContainer, transition.transitionOutContainer),
        ];
    }

    private static SceneObject Curtains(string name, float seconds, Func<float, float> openness)
    {
        var left = Picture.Of(Pictures.Theme.Curtain).At(-260, 0).Object;
        var right = Picture.Of(Pictures.Theme.Curtain).At(280, 0).Object;
        var mascot = Picture.Of(Pictures.Quorvin.Wave, 420).Object;
        var slide = new Animator(left, right, mascot).Once(name, seconds, t =>
        {
            var open = openness(t);
            left.Transform.AnchoredPosition -= new Vector2(open * Travel, 0);
            right.Transform.AnchoredPosition += new Vector2(open * Travel, 0);
            // The mascot shrinks twice as fast as the curtain parts and is gone at half open.
            // Without the Max its scale would turn negative after that and show it mirrored.
            mascot.Transform.Scale = new Vector2(Math.Max(0, 1 - (open * 2)));
        });
        return Node(name, left, right, mascot).With(slide).Hidden();
    }
}
