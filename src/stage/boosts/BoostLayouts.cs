/*
 * Builds the two boost popups as object trees and hands each controller the labels, icons and
 * price parts that change with the boost. Both popups get a full set of icons of their own, one
 * object per BoostKind, and size their titles by the same list of boost titles. Which boost is
 * shown is left to the controllers, so the icon names must stay equal to the enum names.
 */
using static Quorvin.Collection.BoostController;

namespace Quorvin.Stage;

/// <summary>The popups that sell a boost and that announce a new one.</summary>
internal static class BoostLayouts
{
    /// <summary>Named by the boost's id, which is how the controllers choose among them.</summary>
    public static Image Icon(BoostKind kind, float size) => Picture.Of(
        kind switch
        {
            BoostKind.SPEEDUP => Pictures.Items.BoostSpeedUp,
            BoostKind.DOUBLEREWARD => Pictures.Items.BoostDoubleReward,
            _ => Pictures.Items.BoostGuaranteedToy,
        },
        size).Named(kind.ToString());

    public static SceneObject Offer()
    {
        // Comes before the popup, because the controller takes the button's amount and tint. The
        // tap is attached last, since BuyBoost needs the finished controller.
        var pay = new PriceButton("BuyButton", Currencies.GEM);
        var popup = new PopupBoostSystemController { title = Texts.Title().SizedAlike(Titles), description = Texts.Body(), cost = pay.Amount, tinting = pay.Tint, boosts = Icons() };
        return PopupFrame.Small(popup, popup.title,
            Widgets.Sunburst(420).Holding(popup.boosts),
            popup.description,
            pay.OnTap(popup.BuyBoost));
    }

    public static SceneObject Unlocked()
    {
        var popup = new PopupUnlockedBoostsController
        {
            boostIcons = Icons().PoppingIn(),
            title = Texts.Heading().SizedAlike(Titles),
            description = Texts.Caption(),
            amountOfFreeBoosts = Texts.Rimmed(64).Named("Amount").Sized(80, 80).At(190, 4),
        };

        return PopupFrame.Small(popup, Texts.Title(TextKeys.popup_boost_unlocked_title),
            Widgets.Sunburst(440).Holding(popup.boostIcons),
            popup.title,
            popup.description,
            Widgets.Tile(600, 120).Holding(Picture.Of(Pictures.Items.Gift, 100).At(-226, 8), Texts.Ink(36, TextKeys.popup_boost_unlocked_gift).OnOneLine().Sized(310, 90).At(-10, 4), popup.amountOfFreeBoosts),
            PushButton.Text("OkButton", Hue.Green, TextKeys.common_lovely).OnTap(popup.Close),
            Widgets.Confetti().At(0, 200));
    }

    /// <summary>
    /// Handed over as a method, not as a list, so the content is read when the sizing asks for it
    /// and not while the popup is built.
    /// </summary>
    private static IEnumerable<string> Titles() => DAO.Content.Minigame.Boost.Select(boost => boost.title_key);

    /// <summary>
    /// A new BoostKind gets its object here by itself, but shows the guaranteed toy's picture until
    /// Icon has a case for it.
    /// </summary>
    private static SceneObject Icons() => Node("Icons", [.. Enum.GetValues<BoostKind>().Select(kind => Icon(kind, 300).Swaying())]);
}
