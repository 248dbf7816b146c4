namespace Quorvin.Collection;

/// <summary>A display that keeps up with the player's tickets while it is shown.</summary>
public abstract class TicketDisplay : Component
{
    public abstract void Init();

    protected sealed override void OnEnable() => After(GatedComponent.Gate, () =>
    {
        WhenDisabled(Tickets.Follow(Init));
        Init();
    });
}

/// <summary>Offers the spin for tickets once they suffice.</summary>
public sealed class FreeSpinController : TicketDisplay
{
    public required SceneObject freeSpinTick;
    public required SceneObject BuyWithTicketsButton;

    public override void Init() => Init(Tickets.Owned);

    public void Init(int ticketAmount) => freeSpinTick.Active = BuyWithTicketsButton.Active = ticketAmount >= Tickets.PriceOfSpin;
}

/// <summary>Shows the tickets saved so far or, once they pay for a spin, the way to the gacha.</summary>
public sealed class TicketsController : TicketDisplay
{
    public required SceneObject TicketGroupTransform;
    public required SceneObject GoSpinGachaMachineButton;

    public override void Init()
    {
        TicketGroupTransform.Active = Tickets.Owned < Tickets.PriceOfSpin;
        GoSpinGachaMachineButton.Active = !TicketGroupTransform.Active;
    }

    public void GoToHatMachineGacha()
    {
        var selector = PopupManager.Require<PopupHatSelectorController>();

        // The page turns before the popup shows, so that the hats on the grid do not count as seen.
        selector.Init();
        selector.ShowHatMachineGacha();
        selector.Open();
    }
}

/// <summary>Shows one icon for each ticket, as far as the icons go.</summary>
public sealed class TicketsShowController : TicketDisplay
{
    public required SceneObject ticketGroup;

    public override void Init() => Utils.ShowAmountOfObjects(ticketGroup, Tickets.Owned);
}
