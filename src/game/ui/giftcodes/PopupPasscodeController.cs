namespace Quorvin.Ui;

/// <summary>Redeems a typed gift code: a built-in one on the device, any other through the channel.</summary>
public sealed partial class PopupPasscodeController : PopupBaseController, INamedPopup
{
    public const string Redeemed = "兑换成功";
    public const string NotRedeemed = "兑换失败";

    private const float FeedbackSeconds = 3;

    public required InputField field;
    public required SceneObject feedbackText;
    public required Label feedbackTextText;

    private Routine? feedback;

    public static string PopupName => "PopupPasscode";

    public bool showingFeedbackText => feedbackText.Active;

    private static PlayerManager Player => PlayerManager.Instance;

    private static GameSettings Settings => GameHost.Current.Settings;

    /// <summary>The gems of a built-in code; 0 for any other text.</summary>
    public static int GiftCoinNumber(string code) => Settings.GiftCodes.GetValueOrDefault(code);

    /// <summary>Whether a built-in code has paid on this computer, or in this profile.</summary>
    public static bool IsUsed(string code) => Preferences.HasKey(code) || Player.GetUsedPasscodes().Contains(code);

    public void CheckCode()
    {
        Vosk7Debug.Log("BEFORE");
        CallPromoCode();
        Vosk7Debug.Log("AFTER");
    }

    public void CallPromoCode() => GiftCode(field.Typed);

    public void GiftCode(string code)
    {
        if (Settings.GiftCodeMarker.Length == 0 || !code.Contains(Settings.GiftCodeMarker, StringComparison.Ordinal))
        {
            ChannelSdk.Instance.OnRedeemResult = OnRedeemResult;
            SDKManager.Instance.GetGift(code);
        }
        else if (GiftCoinNumber(code) <= 0)
        {
            Answer(NotRedeemed, TextKeys.popup_passcode_input_field_feedback_invalid);
        }
        else if (IsUsed(code))
        {
            Answer(NotRedeemed, TextKeys.popup_passcode_input_field_feedback_already_used);
        }
        else
        {
            // The profile keeps the code in the write that keeps its gems, so that no kill parts the two;
            // the computer's own mark follows once that write has landed.
            Player.AddUsedPasscode(code);
            Pay(Currencies.GEM, GiftCoinNumber(code));
            Player.SavePlayerThenMark(() => Preferences.SetString(code, ""));
        }
    }

    public override void ToggleVisibility()
    {
        if (!visible)
        {
            field.Text = "";
            HideFeedbackText();
        }

        base.ToggleVisibility();
    }

    private void HideFeedbackText()
    {
        feedback?.Stop();
        feedbackText.Active = false;
    }

    private void ShowFeedback(TextKey outcome)
    {
        HideFeedbackText();
        feedbackTextText.Localize(outcome);
        feedbackText.Active = true;
        feedback = After(Wait.Seconds(FeedbackSeconds), () => feedbackText.Active = false);
    }

    private void OnRedeemResult(int propNumber, string propType, string msg)
    {
        if (msg == "success" && propNumber > 0 && propType is ("golds" or "diamonds"))
        {
            Pay(propType == "golds" ? Currencies.COIN : Currencies.GEM, propNumber);
        }
        else
        {
            Answer(NotRedeemed, TextKeys.popup_passcode_input_field_feedback_invalid);
        }
    }

    private void Pay(Currencies currency, int amount)
    {
        if (IsAlive)
        {
            CurrenciesController.SetStartPositionToFly(field.Transform);
        }

        if (currency == Currencies.COIN)
        {
            Player.GrantCoins(amount);
        }
        else
        {
            Player.GrantGems(amount);
        }

        Answer(Redeemed, TextKeys.popup_passcode_input_field_feedback_valid);
    }

    /// <summary>The field's answers are the same in every language, so the label below explains them in the player's.</summary>
    private void Answer(string answer, TextKey outcome)
    {
        // The channel may answer after the player has left the scene.
        if (IsAlive)
        {
            field.ShowAnswer(answer);
            ShowFeedback(outcome);
        }
    }
}
