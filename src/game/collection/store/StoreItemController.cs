/*
 * Runs one row of the store, from showing what a product gives and costs to granting it. BuyItem
 * sends a product charged as PREMIUM through a rewarded video, and one charged as GEM to a
 * confirmation popup. VideoWatched counts the video, grants the product if the count suffices, and
 * stores the end of the wait in a preference that all rows share. OnUpdate sees that key, disables
 * the row if it gives gems, and starts CountDown, which deletes the key when the time is up.
 */
using System.Globalization;

namespace Quorvin.Collection;

/// <summary>One product of the store. After each video, all gem packs rest for a minute.</summary>
public sealed class StoreItemController : Component
{
    private const string WaitEnd = "WaitRewardAdsTime";
    private const string WaitEndFormat = "MM/dd/yyyy HH:mm:ss";
    private static readonly TimeSpan Rest = TimeSpan.FromMinutes(1);

    public required SceneObject currencyImage;
    public required Label currencyValue;
    public required Label currencyType;
    public required Label buyButtonText;
    public required Button buyButton;

    private PopupStoreController popupStore = null!;
    private Routine? timerRoutine;

    public event Action<IAP>? Stocked;

    public IAP item { get; private set; } = new();

    // An end that cannot be read is no wait, and nor is one that a clock set back has put further off than a whole wait.
    private static TimeSpan WaitLeft =>
        DateTime.TryParseExact(Preferences.GetString(WaitEnd), WaitEndFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var end)
        && end <= Clock.DeviceNow.Plus(Rest)
            ? end - Clock.DeviceNow
            : TimeSpan.Zero;

    public void Init(IAP item, PopupStoreController popupStore)
    {
        (this.item, this.popupStore) = (item, popupStore);
        AssetHelper.ShowOnly(item.givenPrefab, currencyImage);
        currencyType.Localize(new TextKey(item.givenName));
        currencyValue.ShowNumber(item.givenAmount);
        ShowPrice();
        Stocked?.Invoke(item);
    }

    public void BuyItem()
    {
        // Cleared first, so that a product paid for with gems cannot bring up the gem popup for an
        // earlier video.
        popupStore.storeItemBought = null;
        PopupGetCoinController.lastCoinsAdAt = Time.Now - 50;
        if (item.chargesType == nameof(Currencies.PREMIUM))
        {
            // Set before the video starts, because GetReward ends in ShowGemReceivedPopup, which
            // needs the product.
            popupStore.storeItemBought = item;
            RewardedVideo.Watch(VideoWatched);
        }
        else if (item.chargesType == nameof(Currencies.GEM))
        {
            var confirmation = PopupManager.Require<PopupBuyCoins>();
            confirmation.Init(item);
            confirmation.Open();
        }
    }

    public void GetWatchAdsNumber(string itemId)
    {
        // A product that videos do not buy keeps its button text. One that takes 3 videos, with 1
        // counted, reads 1/3.
        if (VarrowRewardManager.VideosFor(itemId) is not null)
        {
            buyButtonText.Text = itemId == VarrowRewardManager.FreeGems ? "  免费" : VarrowRewardManager.Progress(itemId);
        }
    }

    public void WatchAdsNumber(string itemID)
    {
        if (VarrowRewardManager.VideosFor(itemID) is not null)
        {
            VarrowRewardManager.CountVideo(itemID);
        }
    }

    public void GetReward()
    {
        CurrenciesController.SetStartPositionToFly(currencyImage.Transform);
        PlayerManager.Instance.GiveStoreItemToPlayer(item.id);

        // The videos that bought it are forgotten once it is on disk: forgotten before, a kill would lose both.
        var product = item.id;
        PlayerManager.Instance.SavePlayerThenMark(() => Preferences.SetInt(product, 0));
        Log.Info("内购ID：" + item.id);
        // The earlier balance is worked backwards: with 120 gems now and a givenAmount of 20, the
        // popup receives 120 and 100.
        var gems = PlayerManager.Instance.GetPremiumCurrency();
        popupStore.ShowGemReceivedPopup(gems, gems - item.givenAmount, enableSound: true);
    }

    public void RunTimer()
    {
        // The old countdown is stopped first, or two would write to the same button text.
        timerRoutine?.Stop();
        timerRoutine = StartRoutine(CountDown());
    }

    // Closing the store ends a countdown, and the wait may be over by the next visit.
    protected override void OnEnable() => ShowPrice();

    protected override void OnUpdate()
    {
        // Checked on each update, because a video started from another row writes the same key.
        // The countdown is started only if none exists or the last one is done.
        buyButton.Interactable = item.givenType != nameof(Currencies.GEM) || !Preferences.HasKey(WaitEnd);
        if (!buyButton.Interactable && timerRoutine is not { IsDone: false })
        {
            RunTimer();
        }
    }

    private void VideoWatched()
    {
        // Counted before the test: with 2 of 3 videos counted, this one makes 3 and the product is
        // granted. For FreeGems the count stays 0, but writing it creates the key that OnReward
        // looks for.
        WatchAdsNumber(item.id);
        if (VarrowRewardManager.OnReward(item.id))
        {
            GetReward();
        }

        // The wait begins after each video, whether or not it completed a product.
        Preferences.SetString(WaitEnd, Clock.DeviceNow.Plus(Rest).ToString(WaitEndFormat, CultureInfo.InvariantCulture));
    }

    private IEnumerator<Wait> CountDown()
    {
        if (!Preferences.HasKey(WaitEnd))
        {
            yield return Wait.Frame;
        }

        // The time left is read from the clock on each pass, so late wake-ups do not add up. The
        // colon blinks: 45 seconds left reads 0:45, and the next pass 0 44.
        for (var count = 0; WaitLeft is { Ticks: > 0 } left; count++)
        {
            buyButtonText.Text = string.Create(CultureInfo.InvariantCulture, $"{(int)left.TotalMinutes}{(count % 2 == 0 ? ':' : ' ')}{left.Seconds:00}");
            yield return Wait.Seconds(1);
        }

        // Deleting the shared key also lets the other gem rows enable their buttons on their next
        // update.
        Preferences.Delete(WaitEnd);
        buyButton.Interactable = true;
        ShowPrice();
    }

    private void ShowPrice()
    {
        if (item.chargesType == nameof(Currencies.PREMIUM))
        {
            GetWatchAdsNumber(item.id);
        }
        else
        {
            buyButtonText.ShowNumber(item.chargesAmount);
        }
    }
}
