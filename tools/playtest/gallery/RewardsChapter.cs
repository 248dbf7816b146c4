/*
 * Plays one game through the coin refill in its priced, running, cooling down, empty and free
 * states, then through a chain of reward popups, with a picture at each stop. All steps share that
 * game, so each depends on the coins, cooldown and open popup that the steps before it left.
 */
namespace Quorvin.Playtest;

internal sealed class RewardsChapter : IGalleryChapter
{
    public void Walk(Gallery gallery)
    {
        using var game = gallery.AfterTutorial(player => player.GiveCoins(1200), GameDriver.Debugging);
        game.Tap("PayPerPlayButton");
        gallery.Show(game, "pay-per-play");
        game.Press(Key.Escape);

        game.Tap("RefillButton");
        gallery.Show(game, "refill-priced");
        // The video's outcome has to be scripted before the tap that asks for it.
        game.Channel.ScriptVideo(true);
        game.Tap("PopupResetMachine/VideoButton");
        gallery.Show(game, "refill-running");
        game.Wait(4);
        game.Tap("RefillButton");
        gallery.Show(game, "refill-cooldown");
        game.Press(Key.Escape);

        game.GrabLastCoin();
        gallery.Show(game, "reward-coins", settleSeconds: 2);
        game.Channel.ScriptVideo(true);
        game.Tap("BonusButton");
        gallery.Show(game, "reward-coins-flying", settleSeconds: 0.7);
        game.Tap("PopupGetCoin/CollectButton");
        gallery.Show(game, "refill-empty", settleSeconds: 2);
        game.Tap("RefillButton");
        gallery.Show(game, "refill-free");
        game.Tap("FreeButton");

        // This one reward brings three popups in turn, and each collecting tap uncovers the next.
        RewardManager.Instance.RewardPlayer("REWARD_UNLOCK_0001");
        gallery.Show(game, "reward-tickets");
        game.Tap("PopupGetInGameCurrency/CollectButton");
        gallery.Show(game, "reward-gems", settleSeconds: 0.6);
        game.Tap("PopupGetGem/CollectButton");
        gallery.Show(game, "reward-boost", settleSeconds: 2);
    }
}
