/*
 * Shows or hides a fixed button that pays coins for an advertisement. A routine polls until
 * advertisements are ready and then ends; from there on the egg manager's free-slot event decides
 * visibility. Viewing an advertisement clears the ready flag and starts the polling again. The
 * button needs a finished tutorial, a ready advertisement and no free slot.
 */
namespace Quorvin.Services;

/// <summary>The fixed advertisement button, which offers coins while all slots are full.</summary>
public sealed class StaticAdButtonController : GatedComponent
{
    private const float CheckSeconds = 5;

    public required WatchAdBehaviour watchAdBehaviour;
    public required SceneObject buttonContainer;
    public Label? coinsAmount;
    public bool adsAreReady;

    private PopupConfirmAdWatchController? pcawc;

    public void Init()
    {
        // Makes Init repeatable: without it a second call would attach both handlers twice.
        Unsubscribe();
        EggManager.Instance.hasNextFreeSlot += ShowAdButton;
        pcawc?.OnFinishConfirmedAdWatch += InitCheck;
        InitCheck();
    }

    public void InitCheck() => StartRoutine(CheckForAds());

    public void AdsAreReady() => adsAreReady = true;

    public void ShowAdButton(bool hasFreeSlot)
    {
        if (hasFreeSlot || !adsAreReady)
        {
            buttonContainer.Active = false;
        }
        else
        {
            ShowAdButton();
        }
    }

    public void ShowAdButton()
    {
        if (PlayerManager.Instance.IsTutorialDone())
        {
            coinsAmount?.ShowNumber(AdCoinsManager.Instance.GetCoinsAmountPerToysOwned());
            buttonContainer.Active = true;
        }
    }

    public void ViewingStaticAdButtonAd()
    {
        // Must come before InitCheck, since the routine ends at once while the flag is true.
        adsAreReady = false;
        InitCheck();
    }

    public void OnStaticAdButtonTap() => watchAdBehaviour.OpenConfirmationPopup(AdCoinsManager.Instance.GetCoinsAmountPerToysOwned());

    protected override void OnReady()
    {
        pcawc = PopupManager.Find<PopupConfirmAdWatchController>();
        WhenDestroyed(Unsubscribe);
        Init();
    }

    private void Unsubscribe()
    {
        // Asks for an existing manager only, as this also runs on destruction, when the manager
        // may be gone.
        EggManager.InstanceOrNull?.hasNextFreeSlot -= ShowAdButton;
        pcawc?.OnFinishConfirmedAdWatch -= InitCheck;
    }

    private IEnumerator<Wait> CheckForAds()
    {
        while (!adsAreReady)
        {
            // Waits before the first check, so the button appears after five seconds at the
            // earliest.
            yield return Wait.Seconds(CheckSeconds);
            adsAreReady = AdManager.Instance.IsReady();
            ShowAdButton(hasFreeSlot: PlayerManager.Instance.GetFreeSlot() is not null);
        }
    }
}
