namespace Quorvin.Ui;

/// <summary>Turns a price red while the player cannot pay it.</summary>
public sealed class NotEnoughCoinsTextTinting : Component
{
    public Color notEnoughColor = Utils.GetColor(254, 52, 52);
    public Color originalColor = Color.White;

    /// <summary>By default, the label of its own object.</summary>
    public Label? textToTint;
    public Currencies currencyToCheck;

    public int requiredCoins
    {
        get;
        set
        {
            field = value;
            Recolor();
        }
    }

    protected override void OnEnable()
    {
        // Popups switch the currency while they are open, so it listens to both.
        var player = PlayerManager.Instance;
        player.OnChangeCoins += CoinsChanged;
        player.OnChangePremiumCurrency += GemsChanged;
        WhenDisabled(() =>
        {
            player.OnChangeCoins -= CoinsChanged;
            player.OnChangePremiumCurrency -= GemsChanged;
        });
        Recolor();
    }

    private void CoinsChanged(int newAmount, int oldAmount, bool isGranting, bool enableSound) => Recolor();

    private void GemsChanged(int newAmount, int oldAmount, bool enableSound) => Recolor();

    private void Recolor()
    {
        var balance = currencyToCheck switch
        {
            Currencies.COIN => PlayerManager.Instance.GetCoins(),
            Currencies.GEM => PlayerManager.Instance.GetPremiumCurrency(),
            _ => int.MaxValue,
        };
        (textToTint ?? Get<Label>())?.Color = balance < requiredCoins ? notEnoughColor : originalColor;
    }
}
