/*
 * Builds the gacha page and the animation of a spin. Build makes the pay buttons and the two
 * animators, hands them to HatGachaController, and ties each button to one of its spin methods.
 * The machine and the glow are separate animators of equal length that use the same moments and
 * the same flight, so the rays stay behind the prize as long as both are started together. Both
 * are disabled when built. The controller is returned instead of its node, because the hat
 * selector needs both and can reach the node from it.
 */
namespace Quorvin.Stage;

/// <summary>The gacha's page: the machine on its little stage, the player's tickets and the three ways to pay.</summary>
internal static class GachaLayout
{
    private const float SpinSeconds = 2.4f;
    // The prices are short; the video button has a word.
    private const float ButtonWidth = 256;
    /// <summary>
    /// The row just fits the page: 256 + 256 + 316 and two gaps of 20 make 868 of the 880
    /// available.
    /// </summary>
    private const float VideoWidth = 316;
    private const float ButtonHeight = 116;

    // Moments of a spin, as shares of it.
    private const float DoorOpens = 0.5f;
    /// <summary>
    /// In a spin of 2.4 seconds the door starts to open at 1.2 and the prize sets off at about
    /// 1.49, when the door has finished opening.
    /// </summary>
    private const float PrizeLeaves = 0.62f;

    /// <summary>
    /// Handed out in turn over the ten places of the pile, so each colour appears twice.
    /// </summary>
    private static readonly PictureName[] Capsules =
        [Pictures.Gacha.CapsuleCoral, Pictures.Gacha.CapsuleGold, Pictures.Gacha.CapsuleTeal, Pictures.Gacha.CapsuleViolet, Pictures.Gacha.CapsuleGreen];

    /// <summary>The pile in the globe, from the machine's centre.</summary>
    private static readonly Vector2[] Pile =
        [new(-52, 168), new(52, 160), new(-138, 102), new(140, 98), new(0, 86), new(-88, 34), new(92, 28), new(-92, -42), new(4, -12), new(88, -50)];

    public static HatGachaController Build()
    {
        var gems = new PriceButton("GemSpinButton", Currencies.GEM, ButtonWidth);
        var tickets = PushButton.Text("TicketSpinButton", Hue.Marigold, null, ButtonWidth, ButtonHeight, Pictures.Items.Ticket);
        // A second text for the ticket price, on the tile behind the button. The controller gets
        // it in otherTicketPriceTexts to keep it in step with the button's own label.
        var ticketPrice = Texts.Ink(42).Named("TicketPrice").Tinted(Palette.SoftInk).OnOneLine().Sized(130, 58).At(40, 0);
        var video = PushButton.Text("VideoSpinButton", Hue.Sky, TextKeys.common_free, VideoWidth, icon: Pictures.Icons.Video);
        var door = Machine();
        var glow = Glow();
        var gacha = new HatGachaController
        {
            GemButton = gems.Button,
            TicketButton = tickets.Button,
            AdsButton = video.Button,
            GotEmAllGO = SoldOut(),
            priceInGems = gems.Amount,
            priceInTickets = tickets.Label,
            otherTicketPriceTexts = [ticketPrice],
            youHaveTickets = Texts.Ink(40).Named("TicketCount").OnOneLine().Sized(760, 56),
            notEnoughCurrencyTinter = gems.Tint,
            gachaDoorAnimator = door,
            glowAnimator = glow,
        };
        // The ticket button is wrapped in a node of its own, so it can be switched off and leave
        // the pale price tile behind it in view.
        var freeSpin = new FreeSpinController
        {
            freeSpinTick = Picture.Icon(Pictures.Icons.Check, 60).Named("FreeSpinTick").Anchored(0, 1).At(10, -8).Pulsing().Object,
            BuyWithTicketsButton = Node("WithTickets", tickets.OnTap(gacha.SpinForAHatWithTickets)).Filling(),
        };
        tickets.Holding(freeSpin.freeSpinTick);

        // Between the machine and the capsule that leaves it.
        glow.Holding(door.Object.Child("Prize"));
        var stage = Picture.Of(Pictures.Gacha.Stage).Holding(
            Widgets.Twinkle(54, Palette.Marigold).At(-236, 300),
            Widgets.Twinkle(40, Palette.Cream).At(250, 250),
            Widgets.Twinkle(46, Palette.Sky).At(290, -110),
            Widgets.Twinkle(34, Palette.Cream).At(-286, -70),
            Picture.Of(Pictures.Hats.hat_011, 190).At(328, -268).Swaying(3),
            Node("Gacha", door, glow).At(0, -18));
        // Add comes last because it returns the controller, where With returns the node.
        return Node("HatGacha",
            stage.At(0, 160),
            Texts.Ink(40, TextKeys.hats_gacha_promise).Sized(860, 60).At(0, -334),
            gacha.youHaveTickets.At(0, -420),
            Row(20, TicketSpin(ticketPrice, freeSpin.BuyWithTicketsButton), gems.OnTap(gacha.SpinForAHatWithGems), video.OnTap(gacha.WatchAdsGetHat)).At(0, -540),
            gacha.GotEmAllGO.At(0, -454)).Filling().With(freeSpin).Add(gacha);
    }

    /// <summary>The price of a spin in tickets, which is a button once the tickets pay for it.</summary>
    private static SceneObject TicketSpin(Label price, SceneObject button) => Node("TicketSpin",
        Widgets.Tile(ButtonWidth, ButtonHeight).Named("TicketSpinPrice").Holding(Picture.Of(Pictures.Items.Ticket, ButtonHeight * 0.62f).Tinted(Color.White.WithAlpha(0.5f)).At(-70, 0), price),
        button).Sized(ButtonWidth, ButtonHeight);

    /// <summary>It covers all that is said about paying.</summary>
    private static SceneObject SoldOut() => Widgets.Tile(HatSelectorLayout.PageWidth, 296, Hue.Marigold).Named("SoldOut").Hidden().Holding(
        Widgets.Sunburst(220).At(-280, 4).Holding(Picture.Icon(Pictures.Icons.Trophy, 150).Swaying(8)),
        Texts.Rimmed(60, TextKeys.hats_gacha_sold_out).Sized(540, 200).At(130, 4)).Object;

    private static Animator Machine()
    {
        // The outer node is moved by the spin and the picture inside it sways, so the two motions
        // do not overwrite each other. The tilt is scattered but repeatable: places 0, 1 and 2 get
        // -50, 17 and -16 degrees.
        var capsules = Pile.Select((place, i) =>
            Node("Capsule", Picture.Of(Capsules[i % Capsules.Length], 112).Swaying(6, 3)).At(place.X, place.Y).Turned((i * 67 % 100) - 50)).ToArray();
        var crank = Picture.Of(Pictures.Gacha.Crank).At(0, -170).Turned(20).Object;
        // The pivot is near the top, so shrinking the height draws the door upwards.
        var door = Picture.Of(Pictures.Gacha.Door).Pivoted(0.5f, 0.93f).At(0, -252).Object;
        // Build looks this node up by its name and moves it into the glow, in front of the rays.
        // The animator keeps its reference and goes on moving it there.
        var prize = Picture.Of(Pictures.Gacha.CapsuleGold, 300).Named("Prize").At(0, -302).Scaled(0).Object;
        var body = Node("Body", [Picture.Of(Pictures.Gacha.Globe), .. capsules, Picture.Of(Pictures.Gacha.Machine), crank, door]);
        // Takes in every part that Pose touches, as its additions are meant from the rest pose.
        var animator = new Animator([body, crank, door, prize, .. capsules]) { Enabled = false }.Still("Shut").Once("openingdoor", SpinSeconds, Pose);
        return Node("Machine", body, prize).Add(animator);

        void Pose(float t)
        {
            var turning = Between(0, DoorOpens, t);
            // Zero at both ends of the turning, so the shaking swells and dies away and the
            // capsules come back to their places.
            var rattle = MathF.Sin(turning * MathF.PI);
            crank.Transform.Rotation -= 720 * Ease.InOutSine(turning);
            body.Transform.Rotation = 1.6f * rattle * Motion.Wave(6 * turning);
            for (var i = 0; i < capsules.Length; i++)
            {
                // The index shifts the phase, so the capsules do not move as one, and Abs keeps
                // the hops upwards.
                capsules[i].Transform.AnchoredPosition += rattle * new Vector2(9 * Motion.Wave((3 * turning) + (i * 0.31f)), 34 * MathF.Abs(Motion.Wave((2 * turning) + (i * 0.17f))));
                // A full turn, either way by odd or even index, ends at the angle it began with.
                capsules[i].Transform.Rotation += (i % 2 == 0 ? 360 : -360) * Ease.InOutSine(turning);
            }

            door.Transform.Scale = new Vector2(1, 1 - (0.9f * Ease.OutQuad(Between(DoorOpens, PrizeLeaves, t))));
            var flight = Ease.OutBack(Between(PrizeLeaves, 0.9f, t));
            // Hidden until t = 0.58, when the door is down to a fifth of its height. It then waits
            // at 0.27 until the flight begins at 0.62, and grows as it rises.
            prize.Transform.Scale = new Vector2(t < DoorOpens + 0.08f ? 0 : float.Lerp(0.27f, 1, flight));
            prize.Transform.AnchoredPosition += new Vector2(0, 300 * flight);
            prize.Transform.Rotation = 14 * Motion.Wave(3 * Between(PrizeLeaves, 1, t));
        }
    }

    private static Animator Glow()
    {
        var rays = Picture.Of(Pictures.Theme.Rays, 540).Tinted(Color.White.WithAlpha(0.88f)).At(0, -302).Scaled(0).Object;
        return Node("Glow", rays).Add(new Animator(rays) { Enabled = false }.Still("Dark").Once("dooropen", SpinSeconds, t =>
        {
            // The same flight and the same 300 of height as the prize in Pose; a change to one has
            // to be made in the other.
            var flight = Ease.OutBack(Between(PrizeLeaves, 0.9f, t));
            rays.Transform.Scale = new Vector2(flight);
            rays.Transform.AnchoredPosition += new Vector2(0, 300 * flight);
            rays.Transform.Rotation = -120 * t;
        }));
    }

    /// <summary>
    /// Progress within one phase, held at 0 before it and at 1 after it: Between(0.5, 0.62, 0.56)
    /// is 0.5. The two bounds must differ.
    /// </summary>
    private static float Between(float from, float to, float t) => Math.Clamp((t - from) / (to - from), 0, 1);
}
