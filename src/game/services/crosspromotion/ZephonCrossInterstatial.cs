using System.Globalization;
using Fennork.CrossPromotion;

namespace Quorvin.Services;

/// <summary>A full-screen picture of another game, shown soon after its scene starts and at most once a day.</summary>
public sealed class ZephonCrossInterstatial : ZephonCrossGameView
{
    internal const string NoGameName = "ZephonCrossInterstatial:: Add a Game Name!";

    private const string LinkKey = "WebLink";
    private const string ShownKey = "lastTimeBannerShown";
    private const int MostLoadChecks = 50;

    public required PromoPicture background;
    public required GoToWeb webPageBtn;
    public required Image overlay;
    public required SceneObject uiGO;

    /// <summary>This game's own name.</summary>
    public string gameName = "";

    public int minutesToShowNextBanner = 1440;
    public float loadingTimeLogo = 2.1f;

    /// <summary>The preference that is not 0 once the tutorial is over, or "Skip" to show it regardless.</summary>
    public string tutorialFinishedPlayerPrefsKey = "";

    public bool cancelLoadWhenChangingScene = true;

    /// <summary>Whether the link is the one remembered from last time.</summary>
    public bool usingMemory;

    public bool cancelLoad;

    public bool hasBeenLoaded => background.IsLoaded;

    private bool WasShownLately =>
        DateTime.TryParse(Preferences.GetString(ShownKey), CultureInfo.InvariantCulture, out var shownAt) && (Clock.Now - shownAt).TotalMinutes <= minutesToShowNextBanner;

    /// <summary>Whether a scene that starts now brings one: a player who is through the tutorial sees another game.</summary>
    public static bool IsDue(string gameName) => CrossPromotionState.HasGamesBesides(gameName) && PlayerManager.Instance.IsTutorialDone();

    public void ClickBanner(string? name) => Analytics.Send("Cross Promo Click", ("Game Name", name));

    public void ClickPromo() => ClickBanner(game?.name);

    protected override void Show(ZephonGame shown)
    {
        background.Show(shown.intersitial);
        if (!usingMemory)
        {
            Preferences.SetString(LinkKey, shown.StoreLink());
        }

        webPageBtn.SetWebLink(Preferences.GetString(LinkKey));
    }

    protected override void OnCreate()
    {
        webPageBtn.SetWebLink(Preferences.GetString(LinkKey));
        game ??= Array.Find(CrossPromotionState.games, other => other.name != gameName);
    }

    protected override void OnStart()
    {
        Log.Info("11111");
        if (gameName == "")
        {
            Log.Error(NoGameName);
        }

        if (tutorialFinishedPlayerPrefsKey == "")
        {
            Log.Error("ZephonCrossInterstatial:: There should be a Tutorial PlayerPref!");
        }

        overlay.Enabled = false;
        if (tutorialFinishedPlayerPrefsKey == "Skip" || Preferences.GetInt(tutorialFinishedPlayerPrefsKey) != 0)
        {
            StartRoutine(ShowWhenLoaded());
        }
    }

    private IEnumerator<Wait> ShowWhenLoaded()
    {
        var scenesAtStart = SceneDirector.Scenes.ToList();
        yield return Wait.Seconds(loadingTimeLogo);
        for (var checks = 0; checks < MostLoadChecks && !hasBeenLoaded && !cancelLoad; checks++)
        {
            yield return Wait.Seconds(0.2f);
        }

        cancelLoad |= WasShownLately || (cancelLoadWhenChangingScene && SceneDirector.Scenes.Except(scenesAtStart).Any());
        if (hasBeenLoaded && !cancelLoad)
        {
            uiGO.Active = overlay.Enabled = true;
            Preferences.SetString(ShownKey, Clock.Now.ToString("s", CultureInfo.InvariantCulture));
            Analytics.Send("Cross Promo Show", ("Game Name", game?.name));
        }
    }
}
