/*
 * Keeps the currency rows in a shared list and answers lookups by id. GetAllInGameCurrencies fills
 * that list on first use, and Prefetch calls it for that effect alone, dropping the ids.
 * GetCurrencyMaximum reads the list without filling it, so one of those two must run first.
 */
namespace Quorvin.Data;

/// <summary>Something that the player can hold an amount of.</summary>
public sealed class Currency : BaseDAO
{
    private static readonly RunLocal<List<Currency>> allCurrencies = new(() => []);

    public string id = "";
    public string titleKey = "";
    public string descriptionKey = "";
    public string name = "";

    /// <summary>The most that a player may hold; 0 or less is no limit.</summary>
    public int max;

    public string assetPath = "";
    public string collectionAssetPath = "";
    public string atlasName = "";

    public Currency() { }

    public Currency(Currency? source) : base(source) { }

    public static void Prefetch() => GetAllInGameCurrencies();

    public static List<string> GetAllInGameCurrencies()
    {
        if (allCurrencies.Value.Count == 0)
        {
            allCurrencies.Value = DAO.Content.Minigame.Currency;
        }

        return allCurrencies.Value.ConvertAll(currency => currency.id);
    }

    /// <summary>
    /// An unknown id gives 0, which reads as no limit, and so does any id while the list is still
    /// empty.
    /// </summary>
    public static int GetCurrencyMaximum(string currencyId) => allCurrencies.Value.Find(currency => currency.id == currencyId)?.max ?? 0;

    public static Currency? GetCurrency(Currencies currency)
    {
        // The enum member names double as row ids, so renaming gem or coin in CurrencyIds breaks
        // this match.
        var wanted = currency == Currencies.GEM ? nameof(CurrencyIds.gem) : nameof(CurrencyIds.coin);
        return DAO.Content.Minigame.Currency.Find(row => row.id == wanted);
    }
}

/// <summary>A rate between two currencies.</summary>
public sealed class Conversion : BaseDAO
{
    public string currency_id = "";
    public int min_amount;
    public int max_amount;
    public string charging_currency_id = "";
    public float factor;

    public Conversion() { }

    public Conversion(Conversion? source) : base(source) { }
}
