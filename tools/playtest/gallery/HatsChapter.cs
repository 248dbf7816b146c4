/*
 * Walks the hat selector in one game, from worn, free, locked and purchasable hats to the gacha on
 * page 0, won once with a ticket and once with a video. It ends in the menu, from which
 * ReadEveryHat opens the selector again and checks every hat's texts, first in the grid and then
 * in the popup for a new hat.
 */
namespace Quorvin.Playtest;

internal sealed class HatsChapter : IGalleryChapter
{
    /// <summary>
    /// Must match what the grid shows on a page, since ReadEveryHat works out the page button from
    /// it.
    /// </summary>
    private const int HatsPerPage = 12;

    public void Walk(Gallery gallery)
    {
        using var game = gallery.AfterTutorial(player =>
        {
            player.GrantCoins(600);
            // Granting the negative balance brings the gems to exactly zero, whatever the start
            // gave.
            player.GrantGems(-player.GetPremiumCurrency());
            player.GiveInGameCurrency("tickets", 7);
            Array.ForEach(["HAT_007", "HAT_010", "HAT_011", "HAT_012", "HAT_020"], hat => player.GrantHat(hat));
        });
        game.Tap("MenuButton");
        gallery.Show(game, "hats-menu");
        game.Tap("MenuHats");
        gallery.Show(game, "hats-worn");
        game.Tap("HAT_001");
        gallery.Show(game, "hats-free");
        game.Tap("HAT_005");
        gallery.Show(game, "hats-locked");
        game.Tap("HAT_003");
        gallery.Show(game, "hats-for-sale");
        game.Tap("BuyButton");
        gallery.Show(game, "hats-confirm");
        game.Tap("ConfirmButton");
        gallery.Show(game, "hats-bought");
        game.Tap("PopupGetHat/CloseButton");
        gallery.Show(game, "hats-owned");
        game.Tap("Page2");
        game.Tap("HAT_023");
        gallery.Show(game, "hats-premium");

        game.Tap("Page0");
        gallery.Show(game, "hats-gacha");
        game.Tap("TicketSpinButton");
        // Three moments of the same spin, 1.45, 2.05 and 3.25 seconds after the tap.
        gallery.Show(game, "hats-gacha-door", settleSeconds: 1.45);
        gallery.Show(game, "hats-gacha-prize", settleSeconds: 0.6);
        gallery.Show(game, "hats-won", settleSeconds: 1.2);
        game.Tap("PopupGetHat/CloseButton");
        // The video's outcome is scripted before the tap that asks for it; the prize is then
        // awaited by its popup, not by a fixed time.
        game.Channel.ScriptVideo(true);
        game.Tap("VideoSpinButton");
        game.Until(() => game.TopPopup == "PopupGetHat");
        game.Tap("PopupGetHat/CloseButton");
        gallery.Show(game, "hats-gacha-sold-out");
        game.Tap("PopupHatSelector/CloseButton");
        gallery.Show(game, "hats-menu-saving");
        ReadEveryHat(gallery, game);
    }

    /// <summary>Checks the texts of all the hats, which do not each need a picture.</summary>
    private static void ReadEveryHat(Gallery gallery, GameDriver game)
    {
        game.Tap("MenuHats");
        foreach (var (index, hat) in Hat.GetAllHats().Index())
        {
            if (GameDriver.Find("HatGrid/" + hat.id) is null)
            {
                // Turns the page only when the hat is not in the grid already. Index 11 belongs to
                // page 1, and index 12 gives 12 / 12 + 1 = 2.
                game.Tap($"Page{(index / HatsPerPage) + 1}");
            }

            game.Tap("HatGrid/" + hat.id);
            game.Wait(0.2);
            gallery.Check(hat.id);
        }

        foreach (var hat in Hat.GetAllHats())
        {
            PopupManager.Require<PopupGetHatController>().Init(hat, showAllButtons: true);
            game.UntilVisible("PopupGetHat");
            game.Wait(0.4);
            gallery.Check(hat.id);
            game.Tap("PopupGetHat/CloseButton");
            // The popup is reused for each hat, so it must be gone before the next Init, or
            // UntilVisible could be met by the old one.
            game.UntilGone("PopupGetHat");
        }
    }
}
