/*
 * Keeps the balances in the profile and tells listeners when they change. Coins and gems pass
 * through GrantCoins and GrantGems for gains and, with a negative amount, for spending, so both
 * directions share the saturating sum, the event and the save. In-game currencies live in a
 * dictionary by name, with a maximum on giving and a balance check on spending.
 * GiveStoreItemToPlayer and BuyCoins build on these methods.
 */
namespace Quorvin.Data;

/// <summary>Coins, gems, the in-game currencies, their change events, and what the store delivers.</summary>
internal sealed class Wallet(PlayerManager owner) : ProfilePart(owner)
{
    public event PlayerManager.ChangeCoins? OnChangeCoins;

    public event PlayerManager.ChangePremiumCurrency? OnChangePremiumCurrency;

    /// <summary>
    /// Invoked with the old amount before the new one, while the coin and gem events pass the new
    /// balance first.
    /// </summary>
    public event PlayerManager.ChangeInGameCurrency? OnChangeInGameCurrency;

    public int GetCoins() => Profile.coins;

    public int GetPremiumCurrency() => Profile.premiumCurrency;

    /// <summary>
    /// Changes the balance, by a negative amount too. Without <paramref name="grantCoinsToPlayer"/> it only announces
    /// an amount that was counted earlier, so that a counter can follow the popup that shows it.
    /// </summary>
    public void GrantCoins(int amount, bool grantCoinsToPlayer = true, bool informCoins = true, bool enableSound = true)
    {
        Log.Info(grantCoinsToPlayer ? "112233" : "11223344");
        // Returns the balance from before the change, or a reconstructed one when the amount was
        // counted earlier.
        var old = Grant(ref Profile.coins, amount, grantCoinsToPlayer);
        Log.Info(OnChangeCoins is not null);
        if (informCoins)
        {
            OnChangeCoins?.Invoke(Profile.coins, old, amount > 0, enableSound);
        }

        Save();
    }

    /// <summary>As <see cref="GrantCoins"/>, for gems.</summary>
    public void GrantGems(int amount, bool grantGemsToPlayer = true, bool informGems = true, bool enableSound = true)
    {
        Log.Info(grantGemsToPlayer ? "22112233" : "2211223344");
        var old = Grant(ref Profile.premiumCurrency, amount, grantGemsToPlayer);
        Log.Info(OnChangePremiumCurrency is not null);
        if (informGems)
        {
            OnChangePremiumCurrency?.Invoke(Profile.premiumCurrency, old, enableSound);
        }

        Save();
    }

    /// <summary>
    /// Accepts only a positive amount; otherwise answers false with nothing changed, announced or
    /// saved. True is also the answer when grantCoins is false and the amount is merely announced.
    /// </summary>
    public bool GiveCoins(int amount, bool grantCoins = true, bool informCoins = true, bool enableSound = true)
    {
        if (amount <= 0)
        {
            return false;
        }

        GrantCoins(amount, grantCoins, informCoins, enableSound);
        return true;
    }

    public bool GiveGems(int amount, bool grantGems = true, bool informGems = true, bool enableSound = true)
    {
        if (amount <= 0)
        {
            return false;
        }

        GrantGems(amount, grantGems, informGems, enableSound);
        return true;
    }

    /// <summary>
    /// Runs through Spend and ChargeCurrency to GrantCoins, which announces and saves.
    /// </summary>
    public bool SpendCoins(int amount) => Spend(nameof(Currencies.COIN), amount);

    public bool SpendGems(int amount) => Spend(nameof(Currencies.GEM), amount);

    /// <summary>
    /// Ids other than coins and gems count as affordable, and ChargeCurrency takes nothing for
    /// them. In-game currencies are checked in SpendInGameCurrency instead.
    /// </summary>
    public bool HasEnoughCurrency(string currencyId, int amount) => currencyId switch
    {
        nameof(Currencies.COIN) => Profile.coins >= amount,
        nameof(Currencies.GEM) => Profile.premiumCurrency >= amount,
        _ => true,
    };

    /// <summary>Takes the amount without looking at the balance: ask <see cref="HasEnoughCurrency"/> first.</summary>
    public void ChargeCurrency(string currencyId, int amount)
    {
        if (currencyId == nameof(Currencies.COIN))
        {
            GrantCoins(-amount);
        }
        else if (currencyId == nameof(Currencies.GEM))
        {
            GrantGems(-amount);
        }
    }

    public int GetInGameCurrencyAmount(string currency) => Profile.inGameCurrency.GetValueOrDefault(currency);

    /// <summary>Adds up to the maximum that the content sets for the currency.</summary>
    public void GiveInGameCurrency(string currency, int amount)
    {
        Log.Info("HERE: " + currency);
        if (currency is nameof(CurrencyIds.boost_speedup) or nameof(CurrencyIds.boost_doublereward) or nameof(CurrencyIds.boost_guaranteedtoy))
        {
            // Set on every grant of one of these three boosts, under a key of its own for each.
            Preferences.SetInt(PlayerManager.BoostArrowKey + currency, 1);
        }

        var old = GetInGameCurrencyAmount(currency);
        var maximum = Currency.GetCurrencyMaximum(currency);
        // A maximum of 0 or less means no limit. Holding 8 and receiving 5 with a maximum of 10
        // gives 10.
        Profile.inGameCurrency[currency] = Math.Min(Sum(old, amount), maximum > 0 ? maximum : int.MaxValue);
        OnChangeInGameCurrency?.Invoke(currency, old, Profile.inGameCurrency[currency]);
        Save();
    }

    /// <summary>With <paramref name="controlEventOutside"/> the caller announces the change itself, after its animation.</summary>
    public bool SpendInGameCurrency(string currency, int amount, bool controlEventOutside = false)
    {
        // A currency that was never held fails here even for an amount of 0.
        if (!Profile.inGameCurrency.TryGetValue(currency, out var held) || held < amount)
        {
            return false;
        }

        Profile.inGameCurrency[currency] = held - amount;
        if (!controlEventOutside)
        {
            TriggerOnChangeInGameCurrency(currency);
        }

        Save();
        return true;
    }

    /// <summary>
    /// Passes the current amount as both old and new: after spending 3 of 10, listeners get 7 and
    /// 7. A caller that used controlEventOutside calls this when its animation is over.
    /// </summary>
    public void TriggerOnChangeInGameCurrency(string currency)
    {
        var amount = GetInGameCurrencyAmount(currency);
        OnChangeInGameCurrency?.Invoke(currency, amount, amount);
    }

    /// <summary>
    /// Does nothing for an unknown product. A given type that is neither coins, gems nor an in-game
    /// currency is taken as a reward id.
    /// </summary>
    public void GiveStoreItemToPlayer(string productId)
    {
        if (DAO.Content.Store.IAP.Find(product => product.id == productId) is not { } item)
        {
            return;
        }

        if (item.givenType == nameof(Currencies.COIN))
        {
            GrantCoins(item.givenAmount);
        }
        else if (item.givenType == nameof(Currencies.GEM))
        {
            GrantGems(item.givenAmount);
        }
        else if (Currency.GetAllInGameCurrencies().Contains(item.givenType))
        {
            GiveInGameCurrency(item.givenType, item.givenAmount);
        }
        else
        {
            RewardManager.Instance.RewardPlayer(item.givenType);
            if (item.givenType == "REWARD_LIMITED_SALE")
            {
                // Set after the reward is handed out, so it needs a save of its own.
                Profile.buyLimitedOffer = true;
                Save();
            }
        }
    }

    /// <summary>
    /// True only for items priced in gems; any other charge type answers false, whatever the
    /// balance.
    /// </summary>
    public bool HasCurrency(IAP item) => item.chargesType == nameof(Currencies.GEM) && Profile.premiumCurrency >= item.chargesAmount;

    /// <summary>
    /// Grants the given amount as coins without looking at givenType, so pass only items that give
    /// coins.
    /// </summary>
    public bool BuyCoins(IAP item)
    {
        if (!HasCurrency(item))
        {
            return false;
        }

        GrantGems(-item.chargesAmount);
        GrantCoins(item.givenAmount);
        return true;
    }

    /// <summary>
    /// Adds as long so the sum cannot wrap, then clamps to the int range: 2147483600 plus 100 gives
    /// 2147483647.
    /// </summary>
    private static int Sum(int balance, int amount) => int.CreateSaturating((long)balance + amount);

    /// <returns>The balance that listeners are to count from.</returns>
    private static int Grant(ref int balance, int amount, bool changeBalance)
    {
        // An amount counted earlier is already in the balance, so it is subtracted to find the
        // start: 150 now with 50 announced counts from 100.
        var old = changeBalance ? balance : balance - amount;
        if (changeBalance)
        {
            balance = Sum(balance, amount);
        }

        return old;
    }

    private bool Spend(string currencyId, int amount)
    {
        // A negative amount must stop here, because ChargeCurrency negates it and would add to the
        // balance.
        if (amount <= 0 || !HasEnoughCurrency(currencyId, amount))
        {
            return false;
        }

        ChargeCurrency(currencyId, amount);
        return true;
    }
}
