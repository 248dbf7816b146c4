using static Quorvin.Collection.BoostController;

namespace Quorvin.Collection;

// How the egg looks while it waits, when it is boosted and when it is ready.
public sealed partial class ItemController
{
    public required SceneObject ReadyToOpenGO;
    public required SceneObject CountDownGO;
    public required SceneObject eggHolder;

    /// <summary>The mark that says that the player can afford to open the egg now.</summary>
    public required SceneObject speedUpGO;

    private SceneObject? eggImageGo;
    private bool isBig;

    public void CheckIfEnoughCoinsToSpeedUp()
    {
        if (Player.IsTutorialDone() && sbc is not null && Player.GetSlotContent(sbc.slotIndex) is not null)
        {
            speedUpGO.Active = eggInstance.eggStatus == EggStatus.OPENING && Player.HasEnoughCurrency(nameof(Currencies.COIN), GetCoinCost());
        }
    }

    /// <summary>Shows the ready look, if the egg is ready.</summary>
    public void OnReadyToOpenEgg()
    {
        if (eggInstance.eggStatus != EggStatus.READY_TO_OPEN)
        {
            return;
        }

        eggImageGo?.Get<Animator>()?.Play(isBig ? "eggBigReadyToOpen" : "EggReadyToOpenAnimation");
        if (ReadyToOpenGO.Active)
        {
            return;
        }

        speedUpGO.Active = CountDownGO.Active = false;
        ReadyToOpenGO.Active = true;
        Sfx.Play(Sounds.EggTimerDone);
        TutorialHelper.PointAtReadyEggIfDue();
    }

    /// <summary>Shows the boosts of the slot at <paramref name="index"/> on the egg.</summary>
    public void ApplyBoostAnimations(int index)
    {
        var applied = Player.GetBoostForSlot(index);
        if (applied.Count == 0 || eggImageGo?.Get<EggBoostersBehaviour>() is not { } boosters)
        {
            return;
        }

        isBig = applied.Contains(nameof(BoostKind.DOUBLEREWARD));
        if (isBig)
        {
            boosters._animator.Play("eggBigSizeIdle");
        }

        if (applied.Contains(nameof(BoostKind.SPEEDUP)))
        {
            boosters.AccelerateEgg();
        }

        if (applied.Contains(nameof(BoostKind.GUARANTEEDTOY)))
        {
            boosters.ActivateCrown();
        }

        OnReadyToOpenEgg();
    }

    private void ShowEgg(EggInstance egg)
    {
        eggInstance = egg;
        eggImageGo = AssetHelper.InstantiateAsset(egg.eggDefinition.assetPath, eggHolder);
    }
}
