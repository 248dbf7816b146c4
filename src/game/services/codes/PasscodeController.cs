namespace Quorvin.Services;

/// <summary>Opens the gift-code popup, and presents coins and gems, for buttons.</summary>
public sealed class PasscodeController : Singleton<PasscodeController>
{
    public void AddCoins(int amount) => Gifts.Coins(amount);

    public void AddGems(int amount) => Gifts.Gems(amount);

    public void ShowPasscodeDialog() => PopupManager.Find<PopupPasscodeController>()?.ToggleVisibility();
}
