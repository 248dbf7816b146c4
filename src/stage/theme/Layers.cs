namespace Quorvin.Stage;

/// <summary>What is drawn over what. The machine's own parts lie below <see cref="Hud"/>.</summary>
public static class Layers
{
    public const int Hud = 100;
    public const int BottomBar = 110;
    public const int Speech = 150;
    public const int Popups = 200;

    /// <summary>Over the popups, where the player watches prizes fly in.</summary>
    public const int Currencies = 250;
    public const int Toasts = 300;
    public const int Splash = 400;
    public const int Transition = 500;
    public const int Channel = 600;
}
