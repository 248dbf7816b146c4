namespace Quorvin.Stage;

/// <summary>The displays of the player's tickets.</summary>
internal static class TicketsLayout
{
    private const int Icons = 5;
    private const float IconSize = 88;

    /// <summary>A row of faint tickets, which the player's own fill from the left.</summary>
    public static SceneObject Strip()
    {
        var owned = Tickets(Color.White).Named("OwnedTickets");
        return Node("TicketStrip", Tickets(Palette.Ink.WithAlpha(0.16f)), owned).Sized(Icons * IconSize, IconSize).With(new TicketsShowController { ticketGroup = owned });
    }

    /// <summary>The menu's way to the gacha: a tile of the tickets so far, and a bright button once they pay for a spin.</summary>
    public static SceneObject Widget(float width)
    {
        const float Height = 124;
        var saving = new PushButton("TicketsButton", Hue.Paper, width, Height);
        saving.Face.Holding(
            Texts.Ink(36, TextKeys.currency_tickets_title).Sized(190, 80).At(-250, 0),
            Strip().Scaled(0.9f).At(52, -2),
            Picture.Of(Pictures.Gacha.CapsuleTeal, 80).At(304, -2).Swaying(12));
        var widget = new TicketsController
        {
            TicketGroupTransform = saving.Object,
            GoSpinGachaMachineButton = PushButton.Text("GoSpinButton", Hue.Marigold, TextKeys.hats_gacha_go, width, Height, Pictures.Items.Ticket).Pulsing(0.015f).Object,
        };
        return Node("Tickets", saving.OnTap(widget.GoToHatMachineGacha), widget.GoSpinGachaMachineButton.OnTap(widget.GoToHatMachineGacha)).Sized(width, Height).With(widget);
    }

    private static SceneObject Tickets(Color tint) =>
        Node("Row", [.. Enumerable.Range(0, Icons).Select(i => Picture.Of(Pictures.Items.Ticket, IconSize).Tinted(tint).At((i - ((Icons - 1) / 2f)) * IconSize, 0))]);
}
