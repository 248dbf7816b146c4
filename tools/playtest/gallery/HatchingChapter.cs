/*
 * Pictures the egg slots in two separate games, because each needs a different start. The first
 * has no boosts unlocked and follows one egg from the slot to the toy's card, the boost unlocked
 * by it and a received egg. The second starts with the boosts unlocked and spends them on the
 * first slot's egg.
 */
namespace Quorvin.Playtest;

internal sealed class HatchingChapter : IGalleryChapter
{
    public void Walk(Gallery gallery)
    {
        HatchAToy(gallery);
        BoostAnEgg(gallery);
    }

    private static void HatchAToy(Gallery gallery)
    {
        using var game = gallery.AfterTutorial(player =>
        {
            player.CollectToys(PlayerData.FirstMachine, 5);
            player.GrantGems(35);
            // Slots count from 0 here but from 1 on the screen, so this egg is tapped as
            // Slot1/Item. With 0 as its third argument it hatches at that tap, while the one with
            // 40 opens the boosts.
            player.StoreEgg(0, "EGG_003", 0, "GUARANTEEDTOY");
            player.StoreEgg(1, "EGG_001", 40);
        });

        gallery.Show(game, "hatching-slots");
        game.Tap("Slot2/Item");
        gallery.Show(game, "hatching-boosts-locked");
        game.Press(Key.Escape);
        game.Tap("Slot3/Lock");
        gallery.Show(game, "hatching-buy-slot");
        game.Tap("PopupBuySlot/BuyButton");
        game.Tap("Slot1/Item");
        // The waits add up from a single tap, to 0.72, 1.10, 1.55 and 3.55 seconds, so changing
        // one shifts every later picture of the hatching.
        gallery.Show(game, "hatching-toy-1-crack", settleSeconds: 0.72);
        gallery.Show(game, "hatching-toy-2-burst", settleSeconds: 0.38);
        gallery.Show(game, "hatching-toy-3-confetti", settleSeconds: 0.45);
        gallery.Show(game, "hatching-toy-4-card", settleSeconds: 2);
        game.Tap("LovelyButton");
        gallery.Show(game, "hatching-boost-unlocked", settleSeconds: 1.6);
        game.Tap("PopupUnlockedBoosts/OkButton");
        game.Wait(0.5);
        PopupManager.Require<PopupGetEggController>().Init(Egg.GetEgg("EGG_004"));
        gallery.Show(game, "hatching-egg-received");
    }

    private static void BoostAnEgg(Gallery gallery)
    {
        using var game = gallery.AfterTutorial(player =>
        {
            player.CollectToys(PlayerData.FirstMachine, 12);
            player.UnlockAllBoosts();
            player.GrantCoins(1230);
            player.GrantGems(35);
            player.GiveInGameCurrency("boost_speedup", 3);
            // Just one, spent on the first slot's egg, so that the third slot's popup shows it
            // sold out. No DOUBLEREWARD is given, which is why tapping that one brings up an
            // offer.
            player.GiveInGameCurrency("boost_guaranteedtoy", 1);
            player.StoreEgg(0, "EGG_008", 120);
            player.StoreEgg(1, "EGG_002", 0, "DOUBLEREWARD");
            player.StoreEgg(2, "EGG_004", 200);
        });

        game.Tap("Slot1/Item");
        gallery.Show(game, "hatching-boosts");
        game.Tap("DOUBLEREWARD");
        gallery.Show(game, "hatching-boost-offer");
        game.Tap("PopupBoostSystem/BuyButton");
        game.Tap("GUARANTEEDTOY");
        game.Tap("SPEEDUP");
        gallery.Show(game, "hatching-boosted", settleSeconds: 1.2);
        game.Press(Key.Escape);
        gallery.Show(game, "hatching-slots-boosted");
        game.Tap("Slot3/Item");
        gallery.Show(game, "hatching-boost-sold-out");
    }
}
