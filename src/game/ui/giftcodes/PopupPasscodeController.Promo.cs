/*
 * Turns the answers of two services into gifts and feedback. OnStart has NetState deliver promo
 * claims to OnRewardSuccess and OnRewardFailed, and hands what Follow returns to WhenDestroyed. A
 * claim for this game is paid bundle by bundle through Grant, and its reply appears in the input
 * field. OnPasscodeChecked pays nothing: it translates a status into the feedback label that the
 * rest of the class also uses.
 */
using Fennork.NetPromo;
using PromoReward = Fennork.NetPromo.Reward;

namespace Quorvin.Ui;

// The answers of the two web services: promo claims, and the passcode check.
public sealed partial class PopupPasscodeController
{
    public void OnRewardSuccess(PromoReward reward)
    {
        // A claim made for another game pays nothing and leaves the field as it was.
        if (reward.game != "Quorvin")
        {
            Log.Info("ERROR, not the correct game!");
            return;
        }

        Array.ForEach(reward.bundles, Grant);
        field.ShowAnswer(reward.reply);
    }

    public void OnRewardFailed(string data)
    {
        field.ShowAnswer("u.u");
        ShowFeedback(TextKeys.popup_passcode_input_field_feedback_promo_failed);
    }

    /// <summary>A callback for <see cref="PasscodeManager.CheckPasscode"/>, which the confirm button does not use.</summary>
    public void OnPasscodeChecked(PasscodeStatus status)
    {
        if (status == PasscodeStatus.VALID_SHOW_SPECIAL)
        {
            PopupManager.Instance.CloseAllPopups();
        }

        if (status == PasscodeStatus.VALID)
        {
            HideFeedbackText();
        }
        else
        {
            ShowFeedback(status switch
            {
                PasscodeStatus.ALREADY_USED => TextKeys.popup_passcode_input_field_feedback_already_used,
                PasscodeStatus.NOTCONNECTED => TextKeys.popup_passcode_input_field_feedback_no_connection,
                PasscodeStatus.DEPLETED => TextKeys.popup_passcode_input_field_feedback_depleted,
                PasscodeStatus.EXPIRED => TextKeys.popup_passcode_input_field_feedback_expired,
                PasscodeStatus.UNKNOWN => TextKeys.popup_passcode_input_field_feedback_unknown,
                PasscodeStatus.DUPLICATED => TextKeys.popup_passcode_input_field_feedback_duplicated,
                _ => TextKeys.popup_passcode_input_field_feedback_invalid,
            });
        }

        // No branch above returns early, so the interface is released whatever the status was.
        Util.UnBlockUI();
    }

    protected override void OnStart() => WhenDestroyed(NetState.Follow(OnRewardSuccess, OnRewardFailed));

    private static void Grant(RewardBundle bundle)
    {
        // The invariant culture keeps matching independent of the device's language: Turkish rules
        // would turn the i of "tickets" into a dotted capital and miss TICKETS. A type without a
        // case here grants nothing.
        switch (bundle.reward_type.ToUpperInvariant())
        {
            case nameof(eRewardType.COINS): Gifts.Coins(bundle.quantity, "COIN_REWARD_01"); break;
            case nameof(eRewardType.GEMS): Gifts.Gems(bundle.quantity); break;
            // The currency id is the member's own name, so renaming a member of CurrencyIds
            // changes what is granted.
            case nameof(eRewardType.GUARANTEEDTOY): Gifts.InGameCurrency(nameof(CurrencyIds.boost_guaranteedtoy), bundle.quantity); break;
            case nameof(eRewardType.X2): Gifts.InGameCurrency(nameof(CurrencyIds.boost_doublereward), bundle.quantity); break;
            case nameof(eRewardType.SPEEDUP): Gifts.InGameCurrency(nameof(CurrencyIds.boost_speedup), bundle.quantity); break;
            case nameof(eRewardType.TICKETS): Gifts.InGameCurrency(nameof(CurrencyIds.tickets), bundle.quantity); break;
        }
    }
}
