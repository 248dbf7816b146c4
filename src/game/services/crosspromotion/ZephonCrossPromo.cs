using Fennork.CrossPromotion;

namespace Quorvin.Services;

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
