namespace Quorvin.Collection;

/// <summary>Drops the claw for a fixed number of coins.</summary>
public sealed class PopupChargeCoinsPerPlayController : PopupBaseController, INamedPopup
{
    public required Label ChargeCoinsAmount;
    public required GrabButtonBehaviour gbb;

    private int coinsPerGame;

    public static string PopupName => "PopupChargeCoinsPerPlay";

    /// <summary>A press during a grab or a refill is lost, and must not be paid for.</summary>
    private static bool ClawCanDrop => Contexts.sharedInstance.game is { playerEntity.isMovingPhase: true } game && game.GetGroup(GameMatcher.IsReseting).Count == 0;

    public void AcceptChargeButton()
    {
        if (ClawCanDrop && PlayerManager.Instance.GetCoins() >= coinsPerGame)
        {
            PlayerManager.Instance.SpendCoins(coinsPerGame);
            gbb.StartMinigame();
            Close();
        }
    }

    protected override void OnStart() => After(GatedComponent.Gate, () =>
    {
        coinsPerGame = Config.GetInt("coins_per_game");
        ChargeCoinsAmount.ShowNumber(coinsPerGame);
    });
}
