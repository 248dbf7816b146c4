/*
 * Builds the popups for receiving and buying a hat, resolves the paths of hat portraits, and
 * equips menu buttons to open the hats. The received popup has two forms that share NewReceived
 * for the controller and the private Received for the frame. They differ in their buttons: one
 * form offers only wearing and calls EquipOutside, the other has two sets of buttons for its
 * controller to choose from.
 */
using static Quorvin.Services.NotificationButtonManager;

namespace Quorvin.Stage;

/// <summary>The hats' popups and templates, and the ways to them from the menu.</summary>
internal static class HatPopups
{
    public static void AddTemplates(Catalog catalog)
    {
        // Only paths of exactly three parts match: Hats/Shelf/hat_010 gives a factory for that
        // hat's shelf portrait. The guard looks for the same picture that the portrait's head
        // loads, so a hat without one yields null and no portrait.
        catalog.AddTemplates(path => path.Split('/') switch
        {
            ["Hats", "Shelf", var hat] when IsDrawn(hat) => () => HatPortraits.Shelf(hat),
            ["Hats", "Model", var hat] when IsDrawn(hat) => () => HatPortraits.Model(hat),
            _ => null,
        });

        static bool IsDrawn(string hat) => Sprite.Find("Hats/" + hat) is not null;
    }

    /// <summary>The hat-received popup of a scene that has no hat selector.</summary>
    public static SceneObject ReceivedOutside()
    {
        var popup = NewReceived();
        return Received(popup, WearButton(popup.EquipOutside));
    }

    public static PushButton OpeningHats(this PushButton entry)
    {
        // The controller and the entry share one badge: the controller holds it as nc, and Holding
        // puts it on the button.
        var controller = new HatSelectorButtonController { nc = Widgets.Badge(NotifyButtons.HATS) };
        return entry.With(controller).Holding(controller.nc).OnTap(controller.OnButtonTap);
    }

    private static PushButton WearButton(Action wear) => PushButton.Text("WearButton", Hue.Green, TextKeys.hats_wear).OnTap(wear);

    /// <summary>The keys of the names of all the hats.</summary>
    public static IEnumerable<string> Names() => DAO.Content.Items.Hat.Select(hat => hat.name);

    /// <summary>
    /// The tag refers to the button's own parts, so a price written through it shows on that
    /// button.
    /// </summary>
    public static HatPriceTag Tag(this PriceButton button) => new(button.Amount, button.CoinIcon.Object, button.GemIcon.Object, button.Tint);

    /// <summary>
    /// Gives a new controller at each call, so the two forms never share nodes. Names is passed as
    /// a method, which leaves the reading of the hats to SizedAlike.
    /// </summary>
    private static PopupGetHatController NewReceived() => new()
    {
        queueable = true,
        hatContainer = Node("HatContainer").Sized(500),
        hatName = Texts.Heading().Named("HatName").SizedAlike(Names),
        hatDescription = Texts.Caption(),
    };

    public static SceneObject Received()
    {
        var popup = NewReceived();
        popup.onlyEquipButtonContainer = Node("OnlyEquip", WearButton(popup.OnEquipTap));
        // Each set needs a wear button of its own, as a node sits under one parent. Both sets lie
        // in the same 710 by 116 space and neither is hidden here, so the controller has to show
        // just one.
        popup.allButtonsContainer = Row(30,
            PushButton.Text("AllHatsButton", Hue.Sky, TextKeys.hats_see_all).OnTap(popup.OnGoToCollectionTap),
            WearButton(popup.OnEquipTap));
        return Received(popup, Node("Buttons", popup.allButtonsContainer, popup.onlyEquipButtonContainer).Sized(710, 116));
    }

    private static SceneObject Received(PopupGetHatController popup, ISceneNode buttons) =>
        PopupFrame.Small(popup, Texts.Title(TextKeys.hats_received_title),
            Widgets.Sunburst(560).Holding(popup.hatContainer.PoppingIn(), Widgets.Confetti()),
            popup.hatName,
            popup.hatDescription,
            buttons);

    public static SceneObject Confirmation()
    {
        // No currency is given, so the controller gets the amount, both icons and the tint through
        // the tag.
        var buy = new PriceButton("ConfirmButton");
        var popup = new PopupConfirmBuyHatController
        {
            hatImageContainer = Node("HatContainer").Sized(400),
            hatName = Texts.Heading().Named("HatName").SizedAlike(Names),
            hatButtonPrice = buy.Tag(),
        };
        return PopupFrame.Small(popup, Texts.Title(TextKeys.hats_confirm_title),
            Widgets.Sunburst(440).Holding(popup.hatImageContainer),
            popup.hatName,
            Row(30, PushButton.Text("CancelButton", Hue.Sky, TextKeys.common_cancel).OnTap(popup.Close), buy.OnTap(popup.ConfirmBuyHat)));
    }
}
