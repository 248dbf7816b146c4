namespace Quorvin.Playtest;

/// <summary>Sets up nests and boosts, and takes a new player through the tutorial.</summary>
public static class EggSteps
{
    extension(PlayerManager player)
    {
        /// <summary>Puts an egg into a slot, which it unlocks if need be. For a profile whose main scene has yet to be built.</summary>
        public void StoreEgg(int slot, string eggId, double secondsLeft, params string[] boosts)
        {
            player.player.freeSlotsAmount = Math.Max(player.GetFreeSlotsAmount(), slot + 1);
            player.GrantEgg(eggId, slot);
            player.SetTimerForEggAtIndex(slot, Clock.Now.Plus(TimeSpan.FromSeconds(secondsLeft)));
            player.GetBoostForSlot(slot).AddRange(boosts);
        }

        public void UnlockAllBoosts() => Boost.GetAllBoosts().ForEach(boost => player.SetUnlockable(boost.id));
    }

    extension(GameDriver game)
    {
        /// <summary>Catches the only egg of the tutorial's machine.</summary>
        public void CatchTutorialEgg()
        {
            game.UntilItemsRest();
            game.Grab(game.Items[0]);
            game.UntilVisible("Slot1/Item", timeout: 2);
        }

        /// <summary>From the story to the card of the first toy.</summary>
        public void PlayToFirstToy()
        {
            game.UntilMainScene().Tap("StartButton");
            game.CatchTutorialEgg();
            game.UntilVisible("Slot1/Ready");
            game.Tap("Slot1/Item");
            game.UntilVisible("LovelyButton");
        }
    }
}
