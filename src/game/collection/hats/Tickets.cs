namespace Quorvin.Collection;

/// <summary>The currency that pays for spins of the hat gacha.</summary>
internal static class Tickets
{
    public const string Currency = nameof(CurrencyIds.tickets);

    public static int Owned => PlayerManager.Instance.GetInGameCurrencyAmount(Currency);

    public static int PriceOfSpin => Config.GetInt("hat_gacha_spin_amount_tickets");

    /// <summary>Reports every change of the tickets until the returned action is called.</summary>
    public static Action Follow(Action changed)
    {
        var player = PlayerManager.Instance;
        player.OnChangeInGameCurrency += Listen;
        return () => player.OnChangeInGameCurrency -= Listen;

        void Listen(string currency, int oldAmount, int newAmount)
        {
            if (currency == Currency)
            {
                changed();
            }
        }
    }
}
