namespace Quorvin.Playtest;

/// <summary>The steps of a player who watches videos and shops.</summary>
public static class StoreSteps
{
    public static void FillSlots(this PlayerManager player)
    {
        for (var slot = 0; slot < player.GetFreeSlotsAmount(); slot++)
        {
            player.StoreEgg(slot, DAO.Content.Items.Egg[^1].id, secondsLeft: 200_000);
        }
    }

    extension(GameDriver game)
    {
        /// <summary>Taps a button that plays a video, and sits through the card.</summary>
        public void WatchVideo(string button)
        {
            game.Tap(button);
            game.UntilVisible("VideoCard", timeout: 1);
            game.UntilGone("VideoCard");
            game.Wait(0.3);
        }

        /// <summary>Moves the clock to one second into the starter pack's last day.</summary>
        public void SkipToStarterPack()
        {
            game.Skip(game.Player.CalculateTimeLimitedOffer()!.Value.Plus(TimeSpan.FromDays(-1)).PlusSeconds(1) - game.Host.Now);
            game.Wait(1);
        }

        public void BuyStarterPack()
        {
            game.Tap("StarterPackButton");
            for (var video = 0; video < 3; video++)
            {
                game.WatchVideo("PopupStarterPack/BuyButton");
            }

            game.CloseAllPopups();
        }

        /// <summary>Waits for the balloon to be well over the glass, and taps it in flight.</summary>
        public void CatchBalloon()
        {
            game.Hurry(() => GameDriver.Find("FlyingAd") is not null, timeout: 300, "the balloon to fly");
            game.Hurry(5);
            game.TapAt(GameDriver.TouchPoint(GameDriver.Find("FlyingAd")!) ?? throw new PlaytestException("The balloon is covered."));
        }
    }
}
