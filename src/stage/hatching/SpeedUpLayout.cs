/*
 * Builds the popup that shows a copy of the egg above three boost buttons and a button that pays
 * to open it. The popup's controller comes first, with an empty button row, then the effects
 * animator, then the buttons, which need both. Each button has its own BoostController, while the
 * popup, the egg's node and the effects animator are shared by the three. The frame then arranges
 * the finished parts.
 */
using static Quorvin.Collection.BoostController;

namespace Quorvin.Stage;

/// <summary>The popup of a hatching egg, with its three boost buttons.</summary>
internal static class SpeedUpLayout
{
    /// <summary>
    /// Leap uses this width and the spacing too, so that an icon starts above its own button:
    /// neighbouring centres are 244 + 22 = 266 apart.
    /// </summary>
    private const float ButtonWidth = 244;
    private const float ButtonSpacing = 22;

    public static SceneObject Build()
    {
        var pay = new PriceButton("OpenNowButton", width: 380, height: 128);
        // The button row stays empty here because its buttons need this controller. The egg copy
        // is drawn at 2.15 times its size, and its CanvasGroup keeps it from catching touches.
        var popup = new PopupSpeedUpEggHatchingController
        {
            description = Texts.Caption().Sized(640, 84),
            priceText = pay.Amount,
            coinCostTextTinter = pay.Tint,
            payWithCoinsButton = pay.Object,
            eggTransform = Node("EggCopy").Scaled(2.15f).At(0, -46).With(new CanvasGroup { BlocksTouches = false }),
            tutorialArrowContent = Widgets.Arrow().Anchored(0, 0.5f).Turned(90),
            BoostButtons = Row(ButtonSpacing).Named("BoostButtons"),
            speedArrow = Hint(),
            doubleArrow = Hint(),
            guaranteedArrow = Hint(),
        };

        // Held after the egg in the sunburst below, so the leaping icons and the ring pass in
        // front of it.
        var effects = Effects();
        popup.BoostButtons.Holding(
            BoostButton(BoostKind.SPEEDUP, Hue.Sky, popup, effects, popup.speedArrow),
            BoostButton(BoostKind.DOUBLEREWARD, Hue.Coral, popup, effects, popup.doubleArrow),
            BoostButton(BoostKind.GUARANTEEDTOY, Hue.Violet, popup, effects, popup.guaranteedArrow));

        return PopupFrame.Small(popup, Texts.Title(TextKeys.popup_speedup_title),
            popup.description,
            Widgets.Sunburst(490).Holding(Picture.Of(Pictures.Items.Nest, 360).At(0, -88), popup.eggTransform, effects),
            Gap(30),
            popup.BoostButtons,
            Texts.Ink(38, TextKeys.popup_speedup_open_now).Sized(720, 60),
            pay.Holding(popup.tutorialArrowContent).OnTap(popup.OnOpenWithCoinsTap));

        // Each call makes a new arrow, since every button holds its own. It hangs from the
        // button's top edge.
        static SceneObject Hint() => Widgets.Arrow(84).Named("BoostArrow").Anchored(0.5f, 1).At(0, -22).Hidden();
    }

    private static PushButton BoostButton(BoostKind kind, Hue hue, PopupSpeedUpEggHatchingController popup, Animator effects, SceneObject hint)
    {
        var button = new PushButton(kind.ToString(), hue, ButtonWidth, 256);
        var icon = BoostLayouts.Icon(kind, 116).At(0, 48);
        var tick = Picture.Icon(Pictures.Icons.Check, 64).At(-76, 82);
        var lit = Picture.Of(new Plate(Palette.Marigold, 44) { Gloss = true }, 0, 0).Filling();
        var tokens = Texts.Ink(36).OnOneLine().Filling(8, 8);
        var badge = Picture.Of(new Plate(Color.White, Plate.Round) { Outline = 7 }, 74, 74).Named("Tokens").Anchored(1, 1).At(-18, -16).Holding(tokens);
        var toys = Texts.Rimmed(40).OnOneLine().Sized(70, 56).At(36, -74);
        // The face has a node for each state: enabledGO when unlocked, disabled when locked and
        // DisabledButtonGO when sold out. Only the Applied node is hidden here, so the controller
        // has to choose among the others. Any kind besides the first two gets the guaranteed toy's
        // title.
        var controller = new BoostController
        {
            boostName = kind,
            psuehc = popup,
            button = button.Button,
            AmountOfFreeBoosts = badge.Object,
            AmountOfFreeBoostsText = tokens,
            backgroundAmount = badge,
            boostsAnimator = effects,
            anim = new Animator(tick.Object).Loop("Applied", 1.1f, t => tick.Transform.Scale = new Vector2(1 + (0.08f * Motion.Wave(t)))),
            boostAnimImage = Node("Applied", lit, tick).Filling().Hidden(),
            enabledGO = Node("Unlocked", icon, Name(kind switch
            {
                BoostKind.SPEEDUP => TextKeys.boost_speedup_title,
                BoostKind.DOUBLEREWARD => TextKeys.boost_doublereward_title,
                _ => TextKeys.boost_guaranteedtoy_title,
            })),
            disabled = Node("Locked", Picture.Icon(Pictures.Icons.Lock, 120).At(0, 32), Picture.Icon(Pictures.Icons.Collection, 64).At(-34, -72), toys),
            toysToUnlockText = toys,
            DisabledButtonGO = Node("SoldOut", Picture.Icon(Pictures.Icons.Trophy, 116).At(0, 48), Name(TextKeys.boost_sold_out)),
            eggContainer = popup.eggTransform,
            _sfxName = Sounds.Boost,
        };

        // The order is the drawing order: the glow lies under the icons, and the token badge comes
        // last so that nothing on the face covers it.
        button.Face.Holding(controller.boostAnimImage, controller.enabledGO, controller.disabled, controller.DisabledButtonGO, badge);
        // The first handler puts the hint away on any tap, whatever OnClick then does with the
        // boost.
        return button.With(controller, controller.anim).Holding(hint).OnTap(() => hint.Hidden()).OnTap(controller.OnClick);

        // Below the icon, with room for two lines clear of the face's edges.
        static Label Name(TextKey key) => Texts.Rimmed(30, key).Sized(ButtonWidth - 48, 80).At(0, -56);
    }

    /// <summary>A bought boost's icon leaps from its button into the egg, in a widening ring.</summary>
    private static Animator Effects()
    {
        // Leap picks icons by index, so the enum's value order has to stay speed-up, double
        // reward, guaranteed toy, which is also the order of the buttons in the row.
        var icons = Array.ConvertAll(Enum.GetValues<BoostKind>(), kind => BoostLayouts.Icon(kind, 200).Named("Leaping").Scaled(0).Object);
        var ring = Picture.Of(Plate.Ring(Palette.Marigold, 16, Plate.Round), 560, 560).Scaled(0);
        // Each clip moves one icon together with the single shared ring. All of them start at
        // scale 0, so nothing shows until a clip plays.
        return new Animator([ring.Object, .. icons])
            .Still("boostersIdle")
            .Once("booster_speedup", 0.6f, t => Leap(0, t))
            .Once("booster_doubleReward", 0.6f, t => Leap(1, t))
            .Once("guaranteeToy", 0.6f, t => Leap(2, t))
            .OnNew("BoostEffects").Holding(ring).Holding(icons);

        void Leap(int place, float t)
        {
            // The first icon starts at x = -266, the middle one at 0 and the third at 266, all 400
            // below. All end at 0, and OutBack carries them a little above it before they settle.
            icons[place].Transform.AnchoredPosition = new Vector2((place - 1) * (ButtonWidth + ButtonSpacing) * (1 - t), -400 * (1 - Ease.OutBack(t)));
            // InBack dips below 0 at first, so the icon swells slightly past full size before it
            // shrinks to nothing at t = 1.
            icons[place].Transform.Scale = new Vector2(1 - Ease.InBack(t));
            ring.Transform.Scale = new Vector2(Ease.OutCubic(t));
            // Gone just as it reaches full size, so the end of the clip needs no clean-up.
            ring.Alpha = 1 - t;
        }
    }
}
