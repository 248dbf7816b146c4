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

/// <summary>A view of the cached list, which fills itself when it is enabled and when the list is announced.</summary>
public abstract class ZephonCrossView : Component
{
    protected abstract void Fill(ZephonGame[] games);

    protected override void OnCreate()
    {
        CrossPromotionState.SuccessGamesEvent += Fill;
        WhenDestroyed(() => CrossPromotionState.SuccessGamesEvent -= Fill);
    }

    protected override void OnEnable() => Fill(CrossPromotionState.games);
}

/// <summary>Gives the games to its items in order. An item that is left without one is hidden.</summary>
public sealed class ZephonCrossList : ZephonCrossView
{
    public required ZephonCrossGameView[] items;

    protected override void Fill(ZephonGame[] games)
    {
        foreach (var (index, item) in items.Index())
        {
            item.game = games.ElementAtOrDefault(index);
            item.Object.Active = item.game is not null;
        }
    }
}

/// <summary>Banners for the list's first game and for others at random, never for this game. Those it cannot fill are hidden.</summary>
public sealed class ZephonCrossPromo : ZephonCrossView
{
    /// <summary>Each has a <see cref="GoToWeb"/>, and a <see cref="PromoPicture"/> on it or below it.</summary>
    public required SceneObject[] banners;

    /// <summary>This game's own name.</summary>
    public string gameName = "";

    public string[] gameNames { get; private set; } = [];

    public void ClickBannerPromo(int index) => Analytics.Send("Banner Promo Click", ("Game Name", gameNames.ElementAtOrDefault(index)));

    protected override void OnEnable()
    {
        if (gameName == "")
        {
            Log.Error(ZephonCrossInterstatial.NoGameName);
        }

        base.OnEnable();
    }

    protected override void Fill(ZephonGame[] games)
    {
        var shown = games.Where(game => game.name != gameName).OrderBy(game => game == games[0] ? -1 : Rng.Cosmetic.Next()).Take(banners.Length).ToList();
        gameNames = [.. shown.Select(game => game.name ?? "")];
        foreach (var (index, banner) in banners.Index())
        {
            banner.Active = index < shown.Count;
            if (banner.Active)
            {
                banner.Require<GoToWeb>().SetWebLink(shown[index].StoreLink());
                banner.GetInChildren<PromoPicture>(includeInactive: true)?.Show(shown[index].crossPromo);
            }
        }
    }
}
