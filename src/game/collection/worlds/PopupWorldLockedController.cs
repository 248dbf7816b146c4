using System.Globalization;

namespace Quorvin.Collection;

/// <summary>Sells a locked world for gems, or says why it cannot be had.</summary>
public sealed class PopupWorldLockedController : PopupBaseController, INamedPopup
{
    /// <summary>From this place of the selector on, a world is sold only once the one before it is playable.</summary>
    private const int FirstWorldInLine = 3;

    public required Label description;
    public required Label buyButtonText;
    public required SceneObject buyWithGemsButton;
    public NotEnoughCoinsTextTinting? notEnoughGemsController;
    public SceneObject? stickerContainer;
    public SceneObject? saleMark;

    private Machine machine = null!;
    private int quotedPrice;
    private bool followsLanguage;

    public static string PopupName => "PopupWorldLocked";

    private static MachineManager Machines => MachineManager.Instance;

    private int Index => Machines.GetMachineListIndex(machine.id);

    private bool IsOnSale => WorldSale.IsOn(Index, Clock.Now);

    private int Price => IsOnSale ? WorldSale.Price : machine.gemsUnlockAmount;

    public void Init(string selectedMachineId)
    {
        machine = Machine.Require(selectedMachineId);
        if (stickerContainer is not null)
        {
            AssetHelper.ShowOnly(machine.mainSceneStickerIconPrefab, stickerContainer);
        }

        FollowLanguage();
        Fill();
        Open();
    }

    public void UnlockWorld()
    {
        var player = PlayerManager.Instance;

        // The world may have closed, or its price changed, while the popup stood open.
        if (Refusal() is not null || Price != quotedPrice)
        {
            Fill();
        }
        else if (!player.HasEnoughCurrency(nameof(Currencies.GEM), quotedPrice))
        {
            Util.OpenStoreIfNotVisible();
        }
        else if (player.SpendGems(quotedPrice))
        {
            SceneObject.Find("CanvasBottom/WorldSelectUI")?.Get<WorldSelectMachineController>()?.OnUnlockButtonPressed(forced: true);
            player.MarkUnlockedMachine(machine.id);
            player.SavePlayer();
            AnalyticsManager.Instance.ReportWorldUnlockedWithGems(machine.id, quotedPrice);
            HidePopup();
        }
    }

    private static string Text(TextKey key) => LocalizationManager.GetLocalizationTextStatic(key);

    /// <summary>The offer is put together from several texts, so a change of language puts it together again.</summary>
    private void FollowLanguage()
    {
        if (followsLanguage)
        {
            return;
        }

        followsLanguage = true;
        var texts = LocalizationManager.Instance;
        texts.OnLanguageChange += FillWhileShown;
        WhenDestroyed(() => texts.OnLanguageChange -= FillWhileShown);
    }

    private void FillWhileShown()
    {
        if (visible)
        {
            Fill();
        }
    }

    private void Fill()
    {
        var refusal = Refusal();
        description.Text = (refusal ?? Offer()).Replace("<world>", Text(new TextKey(machine.machineName)));
        buyWithGemsButton.Active = refusal is null;
        saleMark?.Active = refusal is null && IsOnSale;
        quotedPrice = Price;
        if (quotedPrice >= 0)
        {
            buyButtonText.Localize(TextKeys.popup_world_locked_button_buy_gem_cost, quotedPrice);
            notEnoughGemsController?.currencyToCheck = Currencies.GEM;
            notEnoughGemsController?.requiredCoins = quotedPrice;
        }
    }

    private string Offer() => !IsOnSale ? Text(TextKeys.unlock_with_gems_popup) : Text(TextKeys.unlock_with_gems_discount)
        .Replace("<XX>", WorldSale.Price.ToString(CultureInfo.InvariantCulture))
        .Replace("<YY>", machine.gemsUnlockAmount.ToString(CultureInfo.InvariantCulture));

    /// <summary>Why the world cannot be bought now, or null when it can.</summary>
    private string? Refusal()
    {
        // A bought world is playable only while it is active.
        if (!Machines.IsMachineActive(machine.id))
        {
            return Text(TextKeys.popup_world_locked_closed);
        }

        return Index >= FirstWorldInLine && Machines.GetMachineByIndex(Index - 1) is { } prior && !Machines.IsMachinePlayable(prior.id)
            ? Text(TextKeys.cannot_unlock_world).Replace("<prior world>", Text(new TextKey(prior.machineName)))
            : null;
    }
}
