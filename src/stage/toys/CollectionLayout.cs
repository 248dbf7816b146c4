/*
 * Builds the collection popup, the card of one toy and the buttons that lead there. Each
 * controller is created with its labels and pictures already assigned, and the same objects are
 * then placed in a PopupFrame, so what a controller changes is what the player sees. ShelfLayout
 * supplies the grid and the measures, and OpeningCollection ties a button to a toggle, for Button
 * here and for the desk of the world selector.
 */
namespace Quorvin.Stage;

/// <summary>The collection popup, the card of one toy, and the buttons that open them.</summary>
internal static class CollectionLayout
{
    /// <param name="freeCoinsMark">The mark on the scene's collection button, if that has one.</param>
    public static SceneObject Build(ToyCoinsPrizeNotificationController? freeCoinsMark = null)
    {
        // At the shelf's width of 810 the header keeps 810 - 230 - 60 = 520 for the world's name.
        var header = new WorldHeader(ShelfLayout.Size.X);
        var grid = ShelfLayout.Toys();
        var popup = new PopupCollectionContentController
        {
            rows = ShelfLayout.Planks,
            toysPerRow = ShelfLayout.ToysPerPlank,
            amountOfItems = header.Count,
            worldTitle = header.WorldName,
            pageButtonsContainer = Row(24).Named("Pages"),
            pageNumberPrefab = new Template("PageButton", () => Widgets.PageButton(104).Object),
            collectionController = grid,
            shelfContainer = Node("Shelf").Filling(),
            tcpnc = freeCoinsMark,
        };

        return PopupFrame.Large(popup, Texts.Title(TextKeys.menu_collection),
            header.Holding(WorldHeader.Emblem(Pictures.Icons.Collection)),
            Node("Showcase", popup.shelfContainer, grid).Sized(ShelfLayout.Size.X, ShelfLayout.Size.Y),
            popup.pageButtonsContainer);
    }

    public static SceneObject Card()
    {
        // The picture bobs by itself, so the pop-in below goes on a node around it and the two
        // animations work on different objects.
        var picture = new Image().OnNew("Toy").Sized(460).Bobbing();
        var stars = ToyCardLayout.Stars(Pictures.Icons.Star);
        var popup = new PopupCollectionItem
        {
            title = Texts.Title().SizedAlike(ToyCardLayout.ToyNames),
            description = Texts.Body(),
            rgc = stars.Add(new RarityGroupController { stars = stars }),
            toyImageController = picture.Object.Add(new ToyImageController { toyImage = picture }),
        };

        var share = ShareLayout.Button();
        // The filled stars lie inside a matching row of empty ones, which shows wherever a filled
        // star is not drawn.
        return PopupFrame.Small(popup, popup.title,
            Widgets.Sunburst(540).Holding(Node("Bounce", picture).PoppingIn()),
            ToyCardLayout.Stars(Pictures.Icons.StarEmpty).Holding(stars),
            popup.description,
            Row(30, share, PushButton.Text("LovelyButton", Hue.Green, TextKeys.common_lovely).OnTap(popup.Close))).SharedBy(share);
    }

    /// <summary>The button of the bottom bar, inside the object that carries its free-coins mark.</summary>
    public static ToyCoinsPrizeNotificationController Button()
    {
        // The coin belongs to the mark and also hangs on the button, so the mark has to exist
        // before the button. It starts hidden.
        var mark = new ToyCoinsPrizeNotificationController { ToysWithPrizes = Picture.Of(Pictures.Items.Coin, 60).Anchored(1, 1).At(-12, -12).Pulsing().Hidden().Object };
        var button = PushButton.Icon("CollectionButton", Hue.Orange, Pictures.Icons.Collection, 176).Holding(mark.ToysWithPrizes).OpeningCollection();
        return mark.OnNew("Collection").With(new TimerBehaviour()).Holding(button);
    }

    public static PushButton OpeningCollection(this PushButton button)
    {
        // Each call adds another controller and tap handler, so call this once per button.
        var controller = new CollectionButtonController { collectionButton = button.Object };
        return button.With(controller).OnTap(controller.ToggleContent);
    }
}
