namespace Quorvin.Services;

/// <summary>Grants what a code has earned, with its popup. A reply may come in a scene that lacks the popup, and is paid all the same.</summary>
internal static class Gifts
{
    public static PopupGetCoinController? CoinPopup => PopupManager.Find<PopupGetCoinController>();

    public static PopupGetGemController? GemPopup => PopupManager.Find<PopupGetGemController>();

    private static PlayerManager Player => PlayerManager.Instance;

    public static void Coins(int amount, string coinId = "COIN_01")
    {
        if (!Pays(amount, "coins"))
        {
            return;
        }

        if (CoinPopup is { } popup)
        {
            popup.Init(new Coin(CoinManager.Instance.GetOneById(coinId), amount), showBoost: false, giveCoinsImmediately: true, grantCoins: true, animateCoins: true);
        }
        else
        {
            Player.GiveCoins(amount);
        }
    }

    public static void Gems(int amount)
    {
        if (!Pays(amount, "gems"))
        {
            return;
        }

        GemPopup?.Init(new Gem(GemManagar.Instance.GetOneById("GEM_01")) { gemsAmount = amount });
        Player.GiveGems(amount);
    }

    public static void Toy(Toy toy)
    {
        if (PopupManager.Find<CollectEggController>() is { } card)
        {
            card.GrantEggReward(toy, egg: null);
        }
        else
        {
            Player.GrantItem(toy.id);
        }
    }

    public static void Hat(Hat hat) => HatManager.Instance.GrantHat(hat, grantHat: true);

    public static void InGameCurrency(string id, int amount)
    {
        if (Pays(amount, id))
        {
            Player.GiveInGameCurrency(id, amount);
            PopupManager.Find<PopupGetInGameCurrencyPopupController>()?.Init(id, amount);
        }
    }

    public static void PuzzlePiece()
    {
        if (Player.GrantNewPuzzlePiece(Player.GetCurrentMachine()))
        {
            PopupManager.Find<PopupGetPuzzleController>()?.Init(1);
        }
    }

    // No wallet takes an amount below 1, and a popup of it would show what was not paid.
    private static bool Pays(int amount, string what)
    {
        if (amount <= 0)
        {
            Log.Warning($"A gift of {amount} {what} pays nothing, and is not shown.");
        }

        return amount > 0;
    }
}
