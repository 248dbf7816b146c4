/*
 * Passes the typed code to the living ZephonNetActions and shows how claims end, as NetState
 * announces it. Codes are read from Typed and answers go through ShowAnswer, while Text is set
 * just to empty the field on enabling.
 */
using Fennork.NetPromo;

namespace Quorvin.Services;

/// <summary>Claims what is typed in the input field on its object, and shows the answer there.</summary>
public sealed class ZephonNetInputField : Component
{
    private InputField Input => Object.Require<InputField>();

    public void CallPromoCode()
    {
        if (ZephonNetActions.instance is not { } actions)
        {
            return;
        }

        // An empty field must not match an empty Cheat word.
        if (Input.Typed != "" && Input.Typed == GameHost.Current.Settings.HiddenWords.Cheat)
        {
            Analytics.Send("Cheater", ("Code", Input.Typed));
            Input.ShowAnswer("Cheater cheater!");
        }
        else
        {
            actions.CallPromoCode(Input.Typed);
        }
    }

    /// <summary>
    /// The action that Follow returns unsubscribes both handlers on destruction.
    /// </summary>
    protected override void OnCreate() => WhenDestroyed(NetState.Follow(ShowReply, ShowFailure));

    protected override void OnEnable() => Input.Text = "";

    private void ShowReply(Fennork.NetPromo.Reward reward) => Input.ShowAnswer(reward.reply);

    private void ShowFailure(string error) => Input.ShowAnswer("u.u");
}
