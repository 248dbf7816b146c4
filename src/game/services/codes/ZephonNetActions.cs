using Fennork.NetPromo;

namespace Quorvin.Services;

/// <summary>Claims promo codes from the maker's service. <see cref="NetState"/> announces how they end.</summary>
public sealed class ZephonNetActions : Component
{
    private const string ClaimPath = "/api/claimV2/";

    private static readonly RunLocal<ZephonNetActions?> First = new();

    public static ZephonNetActions? instance => First.Value is { IsAlive: true } first ? first : null;

    /// <summary>Whether the maker's service is set. Without it every claim would fail.</summary>
    public static bool IsServiceSet => GameHost.Current.Settings.PromoHost != "";

    public void CallPromoCode(string? promoCode)
    {
        if (string.IsNullOrEmpty(promoCode))
        {
            return;
        }

        var address = GameHost.Current.Settings.PromoHost.TrimEnd('/') + ClaimPath;
        Log.Info(address);
        var claim = WebRequest.Post(address, [new("uuid", App.Device.UniqueId), new("reward", NetState.SlugKey(promoCode))], AppConfig.WebTimeout);
        After(claim.Finished, () =>
        {
            if (claim.Error is { } error)
            {
                NetState.FailedCall(error);
            }
            else
            {
                NetState.SuccesfullCall(claim.Text);
            }
        });
    }

    protected override void OnCreate() => First.Value = instance ?? this;
}
