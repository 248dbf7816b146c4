using System.Globalization;
using System.Text.Json;

namespace Quorvin.Services;

/// <summary>Asks the partner's service about a typed code, and grants what it answers.</summary>
public sealed class PasscodeManager : Singleton<PasscodeManager>
{
    private string? codesUri;

    // The manager outlives every scene, so it looks its popups up each time.
    public PopupGetCoinController? pugcc => Gifts.CoinPopup;

    public PopupGetGemController? puggc => Gifts.GemPopup;

    public void AddCoins(int amount) => Gifts.Coins(amount);

    public void AddGems(int amount) => Gifts.Gems(amount);

    public void CheckPasscode(string? passcode, Action<PasscodeStatus> callback)
    {
        passcode = passcode?.Trim();

        // Escaping leaves dots alone, and these two would be read as steps in the address's path.
        if (passcode is null or "" or "." or "..")
        {
            callback(PasscodeStatus.INVALID);
        }
        else if (HiddenCommands.TryRun(passcode) is { } outcome)
        {
            callback(outcome);
        }
        else
        {
            AskService(passcode, callback);
        }
    }

    /// <summary>Carries the text out if it is a hidden command, and tells whether it did.</summary>
    public bool IsSpecialPasscode(string passcode) => HiddenCommands.TryRun(passcode) == PasscodeStatus.VALID_SHOW_SPECIAL;

    /// <exception cref="ContentException">The reply names a toy or a hat that does not exist. Nothing has been granted then.</exception>
    public void GiveRewards(SuccessCodeResponse scr) => (scr.response ?? []).Select(entry => GrantFor(entry.Key, entry.Value)).ToList().ForEach(grant => grant());

    private static Action GrantFor(string key, int amount)
    {
        var id = key.ToLowerInvariant();
        Log.Info($"{id} *** {key} *** {amount}");
        switch (id)
        {
            case "coin":
                return () => Gifts.Coins(amount, "COIN_REWARD_01");
            case "gem":
                return () => Gifts.Gems(amount);
            case ['h', 'a', 't', ..]:
                var hat = HatManager.Instance.GetHat(key) ?? throw ContentException.NoSuch<Hat>(key);
                return () => Gifts.Hat(hat);
            case ['t', 'o', 'y', ..]:
                var toy = ToyManager.Instance.GetToy(key) ?? throw ContentException.NoSuch<Toy>(key);
                return () => Gifts.Toy(toy);
            default:
                return () => Gifts.InGameCurrency(id, amount);
        }
    }

    private void AskService(string passcode, Action<PasscodeStatus> callback)
    {
        codesUri ??= DAO.Content.Parameters.Route.Find(row => row.route == "CODE")?.uri ?? throw ContentException.NoSuch<Route>("CODE");
        AnalyticsManager.Instance.PasscodeEntered(passcode);
        if (!InitializationManager.Instance.IsConnectionReady())
        {
            callback(PasscodeStatus.NOTCONNECTED);
            return;
        }

        var profileId = Uri.EscapeDataString(PlayerManager.Instance.player.id ?? "");
        var resource = string.Format(CultureInfo.InvariantCulture, codesUri, AppConfig.GameName, profileId, Uri.EscapeDataString(passcode));
        Vosk7WebClient.Instance.GetResource(resource, reply => callback(Redeem(passcode, reply)));
    }

    private PasscodeStatus Redeem(string passcode, WebRequest reply)
    {
        try
        {
            if (reply.Error is not null || !Vosk7WebClient.IsResponseValid(reply.Text))
            {
                return PasscodeStatus.INVALID;
            }

            GiveRewards(ServiceJson.Read<SuccessCodeResponse>(reply.Text));
        }
        catch (Exception error) when (error is JsonException or ContentException)
        {
            Log.Warning($"The reply to a passcode could not be used: {error.Message}");
            return PasscodeStatus.UNKNOWN;
        }

        PlayerManager.Instance.AddUsedPasscode(passcode);
        PlayerManager.Instance.SavePlayer();
        return PasscodeStatus.VALID;
    }
}
