using System.Globalization;

namespace Quorvin.Collection;

/// <summary>The coin and gem counters, which count to each new balance while the gain flies in.</summary>
public sealed class CurrenciesController : GatedComponent
{
    private const int MostIconsPerChange = 66;
    private const float CountSeconds = 1;
    private const float StartScatter = 0.5f;

    private static readonly RunLocal<Vector2?> FlightStart = new();

    public required Label coins;
    public required Label premiumCurrency;
    public required Transform coinsTransform;
    public required Transform gemsTransform;
    public required Template currencyPrefab;
    public required SceneObject _canvas;
    public required Transform auxTransform;
    public required List<Transform> curveMidPoints;
    public Easing ease = Ease.InQuad;
    public float animationTime = 0.7f;

    /// <summary>For each counter that is counting, the number that its counts end at and how many of them run.</summary>
    private readonly Dictionary<Label, (int End, int Running)> counts = [];

    private bool isFollowing;

    /// <summary>An icon has reached its counter.</summary>
    public event Action<Currencies>? Landed;

    /// <summary>Where the flights of all counters start, in the world.</summary>
    public static Vector2? fromFlyingCurrencyPosition => FlightStart.Value;

    public int currentAnimationCounter { get; private set; }

    public static void SetStartPositionToFly(Transform t) => FlightStart.Value = t.Position;

    public void SetFromFlyingCurrencyPosition(Vector2 p) => FlightStart.Value = p;

    public void SetFromFlyingCurrencyTransform(Transform t) => SetStartPositionToFly(t);

    public void AddCurrencies() => Util.OpenStore();

    public void ChangeCoinsLabel(int amount, int oldCoins, bool isAddingCurrency, bool enableSound) =>
        AnimateChangeInCurrency(coins, amount, oldCoins, CountSeconds, Currencies.COIN, true, enableSound);

    public void ChangePremiumCurrencyLabel(int amount, int oldAmount, bool enableSound) =>
        AnimateChangeInCurrency(premiumCurrency, amount, oldAmount, CountSeconds, Currencies.GEM, true, enableSound);

    public void ShowCoins(int amount, bool withFlyingAnimation) =>
        AnimateChangeInCurrency(coins, amount, 0, CountSeconds, Currencies.COIN, withFlyingAnimation, true);

    public void ShowPremiumCurrency(int amount, bool withFlyingAnimation) =>
        AnimateChangeInCurrency(premiumCurrency, amount, 0, CountSeconds, Currencies.GEM, withFlyingAnimation, true);

    /// <summary>
    /// Counts by the change from the old balance to the new one. A balance may hold gains that popups still wait to show,
    /// and each of those counts with its own popup. An old balance of 0 stands for the number shown: that counts to the new balance.
    /// </summary>
    public void AnimateChangeInCurrency(Label text, int amount, int oldCoins, float time, Currencies currency, bool shouldAnimateFlyingStuff, bool enableSound)
    {
        var change = amount - (oldCoins == 0 ? Shown(text) : oldCoins);
        AnimNumbers(enableSound, text, oldCoins == 0 ? amount : End(text) + change, change, time, shouldAnimateFlyingStuff, currency);
    }

    protected override void OnReady()
    {
        var player = PlayerManager.Instance;
        CatchUp();
        player.OnChangeCoins += ChangeCoinsLabel;
        player.OnChangePremiumCurrency += ChangePremiumCurrencyLabel;
        WhenDestroyed(() =>
        {
            player.OnChangeCoins -= ChangeCoinsLabel;
            player.OnChangePremiumCurrency -= ChangePremiumCurrencyLabel;
        });
        isFollowing = true;
        Log.Info("Currencies instantiated!");
    }

    protected override void OnUpdate()
    {
        // Some grants are never announced. Others wait for a popup to count them: one that is open, closing or queued,
        // or one that an open popup is about to reveal, as the wheel does. The numbers are looked at first, as they nearly always
        // agree and the popups take longer to ask.
        if (isFollowing && counts.Count == 0 && IsBehind() && !PopupManager.Instance.IsAnyShowing() && !RewardManager.Instance.IsAnyPopupQueued())
        {
            CatchUp();
        }
    }

    private bool IsBehind()
    {
        var player = PlayerManager.Instance;
        return Shown(coins) != player.GetCoins() || Shown(premiumCurrency) != player.GetPremiumCurrency();
    }

    private static int Shown(Label text) => int.Parse(text.Text, CultureInfo.InvariantCulture);

    /// <summary>The number that the counter stands at once its counts have ended.</summary>
    private int End(Label text) => counts.TryGetValue(text, out var count) ? count.End : Shown(text);

    private void CatchUp()
    {
        var player = PlayerManager.Instance;
        if (Shown(coins) != player.GetCoins())
        {
            ShowCoins(player.GetCoins(), withFlyingAnimation: false);
        }

        if (Shown(premiumCurrency) != player.GetPremiumCurrency())
        {
            ShowPremiumCurrency(player.GetPremiumCurrency(), withFlyingAnimation: false);
        }
    }

    private void AnimNumbers(bool enableSound, Label text, int amount, int amountToAdd, float time, bool shouldAnimateFlyingStuff, Currencies currency)
    {
        var iconsLeft = shouldAnimateFlyingStuff ? Math.Min(amountToAdd, MostIconsPerChange) : 0;
        var from = Shown(text);
        counts[text] = (amount, counts.GetValueOrDefault(text).Running + 1);
        new Tween(this, time, () => Step).Then(() =>
        {
            var (end, running) = counts[text];
            if (running > 1)
            {
                counts[text] = (end, running - 1);
            }
            else
            {
                counts.Remove(text);
            }

            currentAnimationCounter = 0;
        });

        void Step(float progress)
        {
            if (iconsLeft > 0)
            {
                iconsLeft--;
                AnimateFlyingCurrencies(currency, amountToAdd);
                Sfx.Play(enableSound ? Sounds.CoinEarned : null);
            }

            text.Text = Math.Round(double.Lerp(from, amount, progress)).ToString(CultureInfo.InvariantCulture);
        }
    }

    private void AnimateFlyingCurrencies(Currencies currency, int amount)
    {
        var start = FlightStart.Value ??= auxTransform.Position;
        var random = Rng.Cosmetic;
        currentAnimationCounter++;

        var icon = currencyPrefab.Instantiate(_canvas);
        icon.Transform.Position = start + new Vector2(random.Range(-StartScatter, StartScatter), random.Range(-StartScatter, StartScatter));
        icon.Require<CurrencyController>().Init(Currency.GetCurrency(currency) ?? throw ContentException.NoSuch<Currency>(currency.ToString()), amount);

        var target = currency == Currencies.GEM ? gemsTransform : coinsTransform;
        icon.Transform.TweenAlongCurve(curveMidPoints[random.Next(curveMidPoints.Count)].Position, target.Position, animationTime).Eased(ease).Then(() =>
        {
            Landed?.Invoke(currency);
            icon.Destroy();
        });
    }
}

/// <summary>A coin or a gem on its way to the counter.</summary>
public sealed class CurrencyController : Component
{
    public required Label label;

    public void Init(Currency c, int amount)
    {
        Object.Require<UILoadSpriteFromAtlas>().ShowSprite(c.atlasName);
        label.ShowNumber(amount);
    }
}
