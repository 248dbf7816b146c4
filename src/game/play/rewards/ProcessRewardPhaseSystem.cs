namespace Quorvin.Play;

/// <summary>Turns what the returned claw holds into the player's gain, and lets the claw move again.</summary>
public sealed class ProcessRewardPhaseSystem(Contexts contexts) : ReactiveSystem(Trigger.Added(contexts.game, GameMatcher.RewardPhase))
{
    private const int GrabsPerInterstitial = 5;

    private readonly Group grabbed = contexts.game.GetGroup(Matcher.AllOf(GameMatcher.Grabbed, GameMatcher.Item));

    private static PlayerManager Player => PlayerManager.Instance;

    /// <summary>Counts a grab of one kind, and shows an interstitial on every fifth.</summary>
    public static void ShowKovInterAds(string key)
    {
        var count = Preferences.GetInt(key, 0) + 1;
        if (count >= GrabsPerInterstitial)
        {
            SDKManager.Instance.ShowInters();
            count = 0;
        }

        Preferences.SetInt(key, count);
    }

    protected override bool Filter(Entity entity) => entity.isRewardPhase && !entity.isDestroy;

    protected override void Execute(List<Entity> entities)
    {
        foreach (var claw in entities)
        {
            claw.IsRewardPhase(false).IsMovingPhase(true);
            if (grabbed.Count == 0)
            {
                TutorialHelper.GrabMissed();
            }

            foreach (var item in grabbed.Entities)
            {
                Collect(item, claw);
            }

            Player.SavePlayer();
        }
    }

    private static void HatchEgg(Entity item)
    {
        EggManager.Instance.EggToHatch(Egg.GetEgg(item.dataId.value), DateTime.MinValue, slotName: null, showPopup: true);
        ShowKovInterAds("Egg");
        Log.Info("抓起蛋！");
    }

    private static void PayCoin()
    {
        Preferences.SetInt(PopupGetCoinController.GotCoin, 1);
        Player.IncreaseDailyTaskWithType(TaskTypes.GrabCoins, 1);

        // The prize keeps pace with what it costs to hurry a common egg of this machine.
        var machine = Player.GetCurrentMachine();
        var cost = EggTime.GetCoinCost(Player.GetcollectedToys(machine).Count, "COMMON", 0.99f, machine);
        var coin = new Coin(DAO.Content.Items.Coin[0], (int)(Rng.Range(0.2f, 0.4f) * cost));
        PopupManager.Require<PopupGetCoinController>().Init(coin, showBoost: true, giveCoinsImmediately: true, grantCoins: true, animateCoins: true);
        ShowKovInterAds("Coin");
        Log.Info("抓起金币！");
    }

    private static void PayGem(Entity item)
    {
        Player.IncreaseDailyTaskWithType(TaskTypes.GrabGems, 1);
        var gem = GemManagar.Instance.GetOneById(item.dataId.value)!;
        PopupManager.Require<PopupGetGemController>().Init(gem);
        Player.GiveGems(gem.gemsAmount);
        Log.Info("抓起钻石！");
    }

    private void Collect(Entity item, Entity claw)
    {
        if (item.isEgg)
        {
            Player.IncreaseDailyTaskWithType(TaskTypes.GrabEgg, 1);
            if (Player.GetFreeSlot() is null)
            {
                DropEgg(item, claw);
                return;
            }
        }

        // Flagged first: paying saves the profile, and that save must not also list the item as still in the machine.
        // A pinata stays, for the next system to hand over.
        item.isDestroy = !item.isPinata;
        if (item.isEgg)
        {
            HatchEgg(item);
        }
        else if (item.isCoin)
        {
            PayCoin();
        }
        else if (item.isGem)
        {
            PayGem(item);
        }
    }

    private void DropEgg(Entity egg, Entity claw)
    {
        egg.isGrabbed = false;
        contexts.game.CreateFloatingMessage(TextKeys.quorvin_speak_no_more_slots_available, claw);
        Sfx.Play(Sounds.EggFalling);
    }
}
