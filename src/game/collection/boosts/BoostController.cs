/*
 * Shows whether one boost is locked, free to use, applied or sold out for the current egg, and
 * applies it once it is paid for. SetEggInstance must come first, as it picks the boost. OnClick
 * then hands the boost to the payment popup, which calls back ButtonActive(true) after the token
 * or gems are spent. ButtonActive records the boost for the slot and runs the checks that set the
 * button's looks, which read what the earlier ones have set.
 */
using System.Globalization;

namespace Quorvin.Collection;

/// <summary>One boost's button in the speed-up popup.</summary>
public sealed class BoostController : Component
{
    private static readonly Color HasTokensColor = Utils.GetColor(185, 242, 160);
    private static readonly Color NoTokensColor = Utils.GetColor(94, 234, 226);

    public required BoostKind boostName;
    public required PopupSpeedUpEggHatchingController psuehc;
    public required Button button;
    public required SceneObject AmountOfFreeBoosts;
    public required Label AmountOfFreeBoostsText;
    public required Image backgroundAmount;
    public required Animator boostsAnimator;

    /// <summary>The button's own animator, which runs while the boost is applied.</summary>
    public required Animator anim;
    public required SceneObject boostAnimImage;
    public required SceneObject enabledGO;
    public required SceneObject disabled;

    /// <summary>On the locked look: how many toys unlock the boost.</summary>
    public required Label toysToUnlockText;

    /// <summary>The sold-out look.</summary>
    public required SceneObject DisabledButtonGO;
    public required SceneObject eggContainer;
    public required SoundName _sfxName;

    /// <summary>
    /// Null until an egg is set, and also when no boost is found for its machine; clicking and
    /// applying then do nothing.
    /// </summary>
    private Boost? boost;
    private EggInstance? eggInstance;

    /// <summary>The kinds of boost, named as their ids.</summary>
    public enum BoostKind
    {
        SPEEDUP,
        DOUBLEREWARD,
        GUARANTEEDTOY,
    }

    /// <summary>The ids of their tokens.</summary>
    public enum BoostCurrencies
    {
        boost_speedup,
        boost_doublereward,
        boost_guaranteedtoy,
    }

    private static PlayerManager Player => PlayerManager.Instance;

    private bool IsApplied => psuehc.sbc is { } slot && Player.IsboostApplied(slot, boostName.ToString());

    public void SetEggInstance(EggInstance egg)
    {
        eggInstance = egg;
        // This only picks the boost. The looks follow at the next ButtonActive or check.
        UpdateBoostInfo(eggInstance.MachineId);
    }

    public void OnClick()
    {
        if (boost is not null)
        {
            PopupBoostSystemController.InScene?.Init(boost, this);
        }
    }

    /// <summary>Applies the boost when <paramref name="active"/>, unless the egg has it already, and shows the button's state.</summary>
    public void ButtonActive(bool active)
    {
        // Nothing is charged here, so call this with true only after payment. If the slot already
        // has the boost, only the looks are refreshed.
        if (active && !IsApplied && boost is not null && psuehc.sbc is { } slot)
        {
            if (boostName == BoostKind.SPEEDUP)
            {
                psuehc.Applyboost(boost);
            }

            Player.BuyBoostForSlot(slot.slotIndex, boost);
            After(Wait.Frame, PlayEffects);
        }

        // This must come before CheckIfEnabled, which can only turn the button off, never on
        // again.
        button.Interactable = !active;
        DisabledButtonGO.Active = false;
        // The sold-out check comes second because it hides the enabled and locked looks that
        // CheckIfEnabled has just set.
        if (CheckIfEnabled())
        {
            CheckIfToysAreAvailable();
        }

        CheckAnimation();
        CheckAmountOfFreeBoosts();
    }

    public bool CheckIfEnabled()
    {
        var isUnlocked = boost is not null && Player.IsUnlocked(boost.id);
        (enabledGO.Active, disabled.Active) = (isUnlocked, !isUnlocked);
        toysToUnlockText.Text = boost?.toyUnlockedAmount.ToString(CultureInfo.InvariantCulture) ?? "";
        button.Interactable &= isUnlocked;
        return isUnlocked;
    }

    public void CheckAnimation() => anim.Enabled = boostAnimImage.Active = IsApplied;

    public void CheckAmountOfFreeBoosts()
    {
        var tokens = boost is null ? 0 : Player.GetInGameCurrencyAmount(boost.currencyName);
        // Reads the button's state, so it must run after the checks that change it. With 2 tokens
        // the badge shows "2" even on a disabled button; with none it shows "+" while the button
        // can be pressed and is hidden otherwise.
        AmountOfFreeBoosts.Active = tokens > 0 || button.Interactable;
        AmountOfFreeBoostsText.Text = tokens > 0 ? tokens.ToString(CultureInfo.InvariantCulture) : "+";
        backgroundAmount.Color = tokens > 0 ? HasTokensColor : NoTokensColor;
    }

    /// <summary>The guaranteed toy is sold out once the egg's machine has no toy left to give.</summary>
    public void CheckIfToysAreAvailable()
    {
        // With 5 toys in the machine, owning 4 leaves the boost on offer and owning 5 sells it
        // out. Before an egg is set, the boost does not count as sold out.
        if (boostName == BoostKind.GUARANTEEDTOY && eggInstance?.MachineId is { } machineId
            && ToyManager.Instance.GetOwnedToysThatAppearInTheMachine(machineId) >= Toy.GetAllToysThatAppearInMachine(machineId).Count)
        {
            button.Interactable = enabledGO.Active = disabled.Active = false;
            DisabledButtonGO.Active = true;
        }
    }

    protected override void OnEnable()
    {
        // Kept in a local so that the handler is removed from the same manager it was added to.
        var player = Player;
        player.OnChangeInGameCurrency += TokensChanged;
        WhenDisabled(() => player.OnChangeInGameCurrency -= TokensChanged);
        boostsAnimator.Play("boostersIdle");
    }

    /// <summary>
    /// Counts the toys collected from this machine, so the same button can hold a different boost
    /// for another egg.
    /// </summary>
    private void UpdateBoostInfo(string machineId) => boost = Boost.GetBoostPerAmountOfToys(boostName.ToString(), Player.GetcollectedToys(machineId).Count);

    private void TokensChanged(string currencyName, int oldAmount, int newAmount) => CheckAmountOfFreeBoosts();

    private void PlayEffects()
    {
        Sfx.Play(_sfxName);
        boostsAnimator.Rebind();
        // Looked up when the effects play, a frame after the boost is applied. Without an egg
        // picture the button's own animation still plays.
        var egg = eggContainer.GetInChildren<EggBoostersBehaviour>();
        switch (boostName)
        {
            case BoostKind.SPEEDUP:
                boostsAnimator.Play("booster_speedup");
                egg?.AccelerateEgg();
                break;
            case BoostKind.DOUBLEREWARD:
                boostsAnimator.Play("booster_doubleReward");
                egg?._animator.Play("eggSizeIncrement");
                break;
            default:
                boostsAnimator.Play("guaranteeToy");
                egg?.ActivateCrown();
                break;
        }
    }
}
