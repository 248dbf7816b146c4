namespace Quorvin.Services;

/// <summary>What the game, beyond the engine, takes from whoever runs it.</summary>
public sealed record GameHost
{
    private static readonly RunLocal<GameHost> Installed = new(() => new GameHost());

    public static GameHost Current
    {
        get => Installed.Value;
        set => Installed.Value = value;
    }

    public GameSettings Settings { get; init; } = GameSettings.Load(App.ContentFolder, App.DataFolder);

    public IChannelHost Channel { get; init; } = new LocalChannelHost();
}
