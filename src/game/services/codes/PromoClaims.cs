/*
 * Sends a typed promo code to the promo host and shows the outcome in the field it was typed in.
 * The input field hands its text to the living ZephonNetActions, which posts it and passes the
 * result to NetState. NetState's events bring the answer back, so a field hears of every claim,
 * not just its own.
 */
using Fennork.NetPromo;

namespace Quorvin.Services;

/// <summary>Claims promo codes from the maker's service. <see cref="NetState"/> announces how they end.</summary>
public sealed class ZephonNetActions : Component
{
    private const string ClaimPath = "/api/claimV2/";

    private static readonly RunLocal<ZephonNetActions?> First = new();

    /// <summary>
    /// A destroyed component counts as none, which lets OnCreate put a new one in its place.
    /// </summary>
    public static ZephonNetActions? instance => First.Value is { IsAlive: true } first ? first : null;

    public void CallPromoCode(string? promoCode)
    {
        if (string.IsNullOrEmpty(promoCode))
        {
            return;
        }

        var address = GameHost.Current.Settings.PromoHost.TrimEnd('/') + ClaimPath;
        Log.Info(address);
        // SlugKey lowers the case and drops spaces, so "Free Gems" is sent as "freegems".
        var claim = WebRequest.Post(address, [new("uuid", App.Device.UniqueId), new("reward", NetState.SlugKey(promoCode))], AppConfig.WebTimeout);
        After(claim.Finished, () =>
        {
            if (claim.Error is { } error)
            {
                NetState.FailedCall(error);
            }
            else
            {
                // This covers any request that ended without an error; NetState still reports a
                // failure if the text is no reward.
                NetState.SuccesfullCall(claim.Text);
            }
        });
    }

    protected override void OnCreate() => First.Value = instance ?? this;
}

/// <summary>Claims what is typed in the input field on its object, and shows the answer there.</summary>
public sealed class ZephonNetInputField : Component
{
    private InputField Input => Object.Require<InputField>();

    public void CallPromoCode()
    {
        if (ZephonNetActions.instance is not { } actions)
        {
            return;
        }

        // Without the first test, an empty field would match an empty Cheat word.
        if (Input.Text != "" && Input.Text == GameHost.Current.Settings.HiddenWords.Cheat)
        {
            Analytics.Send("Cheater", ("Code", Input.Text));
            Input.Text = "Cheater cheater!";
        }
        else
        {
            actions.CallPromoCode(Input.Text);
        }
    }

    /// <summary>
    /// Follow subscribes at once and returns the action that unsubscribes, so the static events let
    /// go of a destroyed field.
    /// </summary>
    protected override void OnCreate() => WhenDestroyed(NetState.Follow(ShowReply, ShowFailure));

    protected override void OnEnable() => Input.Text = "";

    private void ShowReply(Fennork.NetPromo.Reward reward) => Input.Text = reward.reply;

    private void ShowFailure(string error) => Input.Text = "u.u";
}
