/*
 * Builds the debug menu and the button that opens it. The popup's controller gets the grid, a
 * template for further items and the two result icons, and the cheats call its methods or those of
 * DebugFunctions. Both the button's column and the popup carry ShowHideDebugStuff, so a new debug
 * object outside them needs its own.
 */
namespace Quorvin.Stage;

/// <summary>What a developer sees with the setting ShowDebugStuff. It is in English only.</summary>
internal static class DebugLayout
{
    private static readonly Vector2 ActionSize = new(360, 130);

    /// <summary>The debug menu's button, above the scene's other debug buttons.</summary>
    public static SceneObject Buttons(params ISceneNode[] others)
    {
        // Sits on the button and also takes its tap. The other buttons are added after it, which
        // keeps it on top.
        var opener = new DebugButtonController();
        return Column(14, PushButton.Icon("DebugButton", Hue.Coral, Pictures.Icons.Bug, 116).With(opener).OnTap(opener.OpenPopup))
            .Holding(others).Named("Debug").With(new DebugModeController(), new ShowHideDebugStuff());
    }

    public static SceneObject Popup()
    {
        // The grid starts empty, because the cheats need the controller's methods and can be added
        // only once it exists. Item is passed as a method, so no item is built here.
        var popup = new PopupDebugController
        {
            debugPrefab = new Template("DebugItem", Item),
            grid = Grid(2, ActionSize, 24),
            Success = Picture.Icon(Pictures.Icons.Check, 120).Named("Success").At(200, 0).PoppingIn().Hidden().Object,
            Error = Picture.Icon(Pictures.Icons.Warning, 120).Named("Error").At(200, 0).PoppingIn().Hidden().Object,
        };
        popup.grid.Holding(
            Cheat("All toys", Pictures.Icons.Collection, popup.GiveAllToys),
            Cheat("Some toys", Pictures.Icons.Egg, popup.GiveSomeToys),
            Cheat("Currencies", Pictures.Items.Coin, popup.GiveCurrencies),
            Cheat("Tickets", Pictures.Items.Ticket, popup.GiveTickets),
            Cheat("Boosts", Pictures.Icons.Bolt, popup.GiveInGameCurrencies),
            Cheat("Reset player", Pictures.Icons.Refill, popup.ResetPlayer));

        // One instance serves both cheats and is itself added to their row.
        var functions = new DebugFunctions();
        // The bug stays in view, while Success and Error start hidden in the same spot beside it,
        // so only one of them should show at a time.
        return PopupFrame.Small(popup, Texts.Title().Showing("Debug"),
            Node("Result", Picture.Icon(Pictures.Icons.Bug, 180).Swaying(), popup.Success, popup.Error).Sized(720, 180),
            popup.grid,
            Row(24,
                Cheat("Show ad", Pictures.Icons.Video, functions.ShowAd),
                Cheat("Delete profile", Pictures.Icons.Disk, functions.DeleteProfile).With(new HideIfNotInDebugMode())).Named("Functions").With(functions),
            Texts.Caption().Showing("The cheats do nothing.")).With(new ShowHideDebugStuff());
    }

    private static PushButton Cheat(string name, PictureName icon, Action action)
    {
        // The key is null, as these texts aren't translated. The name serves twice, as the
        // object's name and, set on the next line, as the label.
        var button = PushButton.Text(name, Hue.Violet, null, ActionSize.X, ActionSize.Y, icon).OnTap(action);
        button.Label.Text = name;
        return button;
    }

    private static SceneObject Item()
    {
        var button = new PushButton("DebugItem", Hue.Paper, ActionSize.X, ActionSize.Y);
        // The title reaches from 41 down to -5 and the description from -6 to -42, so the two
        // lines fit the height of 130 without touching.
        var item = new DebugItem { title = Texts.Ink(36).Sized(320, 46).At(0, 18), description = Texts.Caption().Sized(320, 36).At(0, -24), button = button.Button };
        button.Face.Holding(item.title, item.description);
        // The item goes on the button's own object, so whatever is made from the template carries
        // its DebugItem at the root.
        return button.With(item).Object;
    }
}
