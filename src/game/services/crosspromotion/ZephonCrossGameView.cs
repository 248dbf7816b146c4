/*
 * Binds one promoted game to pieces of interface. Setting game stores it and calls Refresh, which
 * passes it to the subclass's Show. ZephonCrossGameEntry shows nothing itself but hands the game
 * on to its icon, name and button, whose own setters then do the same.
 */
using Fennork.CrossPromotion;

namespace Quorvin.Services;

/// <summary>Shows something of one promoted game.</summary>
public abstract class ZephonCrossGameView : Component
{
    public ZephonGame? game
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public void Refresh()
    {
        // Setting null shows nothing new and leaves the previous content in place, so the owner
        // has to hide the view.
        if (game is not null)
        {
            Show(game);
        }
    }

    protected abstract void Show(ZephonGame shown);

    /// <summary>
    /// Shows again a game that was set before creation, so Show must bear being repeated.
    /// </summary>
    protected override void OnCreate() => Refresh();
}

public sealed class ZephonCrossGameBanner(PromoPicture image) : ZephonCrossGameView
{
    protected override void Show(ZephonGame shown) => image.Show(shown.socialImage);
}

public sealed class ZephonCrossGameIcon(PromoPicture image) : ZephonCrossGameView
{
    protected override void Show(ZephonGame shown) => image.Show(shown.storeIcon);
}

public sealed class ZephonCrossGameName(Label text) : ZephonCrossGameView
{
    protected override void Show(ZephonGame shown) => text.Text = shown.name ?? "";
}

/// <summary>Marks the label of a game's trade mark.</summary>
public sealed class ZephonCrossGameTMName : Component;

/// <summary>Makes a button open the game's page in the store.</summary>
public sealed class ZephonCrossInstallButton : ZephonCrossGameView
{
    private string? link;

    /// <summary>
    /// The handler reads link at the click, so it follows later changes of game.
    /// </summary>
    public ZephonCrossInstallButton(Button button) => button.Clicked += () => App.OpenAddress(link);

    protected override void Show(ZephonGame shown) => link = shown.androidLink;
}

/// <summary>A game's line in the list.</summary>
public sealed class ZephonCrossGameEntry(ZephonCrossGameIcon storeIcon, ZephonCrossGameName gameName, ZephonCrossInstallButton installButton) : ZephonCrossGameView
{
    protected override void Show(ZephonGame shown) => storeIcon.game = gameName.game = installButton.game = shown;
}
