/*
 * Lays out the menu popup, the button that opens it and the lock that can cover an entry. Build
 * fills a grid with entries from one helper, each given its own tap action, and shares two counter
 * labels between their entries and the MainMenuCounters component on the grid. Button shares its
 * badge in the same way between the controller and the button that shows it.
 */
using static Quorvin.Services.NotificationButtonManager;

namespace Quorvin.Stage;

/// <summary>The menu popup and the button that opens it.</summary>
internal static class MenuLayout
{
    private static readonly Vector2 EntrySize = new(360, 250);

    public static SceneObject Build()
    {
        // The labels are made before the entries because each has two users: the component refers
        // to them and the entries hold them.
        var counters = new MainMenuCounters { totalToys = Counter(), totalHats = Counter() };
        var entries = Grid(2, EntrySize, 24,
            Entry("MenuCollection", Hue.Orange, Pictures.Icons.Collection, TextKeys.menu_collection).Holding(counters.totalToys).OpeningCollection(),
            Entry("MenuHats", Hue.Violet, Pictures.Icons.Hat, TextKeys.menu_hats).Holding(counters.totalHats).OpeningHats(),
            Entry("MenuPuzzles", Hue.Sky, Pictures.Icons.Puzzle, TextKeys.menu_puzzles).OpeningPuzzles(),
            Entry("MenuTasks", Hue.Green, Pictures.Icons.Tasks, TextKeys.menu_tasks).OpeningTasks(),
            Entry("MenuSpin", Hue.Coral, Pictures.Icons.Wheel, TextKeys.menu_spin).OpeningWheel(),
            Entry("MenuChests", Hue.Marigold, Pictures.Icons.Chest, TextKeys.menu_chests).OpeningChests(),
            Entry("MenuStore", Hue.Teal, Pictures.Icons.Store, TextKeys.menu_store).OnTap(Util.OpenStore),
            Entry("MenuSettings", Hue.Paper, Pictures.Icons.Settings, TextKeys.menu_settings).OpeningSettings());
        // The tickets' 744 matches the grid: two entries of 360 and the gap of 24. Change it
        // together with EntrySize.
        return PopupFrame.Small(new PopupMenuController(), Texts.Title(TextKeys.menu_title), entries.With(counters), TicketsLayout.Widget(744));
    }

    public static PushButton Button()
    {
        var controller = new MenuButtonController { notifyController = Widgets.Badge(NotifyButtons.ANY_NOTIFICATION) };
        return PushButton.Icon("MenuButton", Hue.Marigold, Pictures.Icons.Menu).With(controller).Holding(controller.notifyController).OnTap(controller.OnButtonTap);
    }

    /// <summary>What lies over an entry that opens with a number of toys.</summary>
    public static SceneObject Lock(int toysNeeded)
    {
        var needed = Texts.Digits(28).Filling(14, 2);
        needed.Localize(TextKeys.menu_toys_needed, toysNeeded);
        // Centred on an entry, the pill reaches down to -37 and the caption up to -43, so the
        // caption stays readable under the lock.
        return Node("Locked", Picture.Icon(Pictures.Icons.Lock, 92).At(0, 62), Widgets.Pill(310, 46).At(0, -14).Holding(needed));
    }

    private static PushButton Entry(string name, Hue hue, PictureName icon, TextKey key)
    {
        var entry = new PushButton(name, hue, EntrySize.X, EntrySize.Y);
        // The caption spans -105 to -43, inside the entry's lower edge at -125 and just below the
        // icon, which ends at -38.
        entry.Face.Holding(Picture.Icon(icon, 124).At(0, 24), Texts.Rimmed(38, key).Sized(320, 62).At(0, -74));
        return entry;
    }

    private static Label Counter() => Texts.Rimmed(32).Named("Counter").OnOneLine().Sized(100, 44).At(116, 10);
}
