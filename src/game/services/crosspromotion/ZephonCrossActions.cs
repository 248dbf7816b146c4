using Fennork.CrossPromotion;

namespace Quorvin.Services;

/// <summary>Keeps the banners of the maker's other games at hand in every scene.</summary>
public sealed class ZephonCrossActions : Component
{
    private static readonly RunLocal<ZephonCrossActions?> First = new();

    public bool downloadOnEnable;
    public required SceneObject crossPromoBanners;

    public static ZephonCrossActions? instance => First.Value;

    /// <summary>There is no source to ask, so the fetch announces what the cache holds.</summary>
    public void GetGames() => CrossPromotionState.SuccesfullCall();

    public void ShowCrossPromo()
    {
        crossPromoBanners.Active = true;
        Analytics.Send("Banner Promo Show");
    }

    public void Refresh()
    {
    }

    public void HandleGames(ZephonGame[] games)
    {
    }

    protected override void OnCreate()
    {
        // The first one is kept, so a scene that is entered again brings one too many.
        if (instance is not null)
        {
            Object.Destroy();
            return;
        }

        First.Value = this;
        Object.KeepAcrossScenes();
        if (downloadOnEnable && CrossPromotionState.games.Length == 0)
        {
            GetGames();
        }
    }
}
