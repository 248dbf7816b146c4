namespace Quorvin.Tests;

/// <summary>The managers on the shipped content, without any scene.</summary>
public sealed class ReadyRun(HeadlessHost? host = null) : HeadlessRun(host)
{
    public PlayerManager Player => PlayerManager.Instance;

    public PlayerData Profile => Player.player;

    public string SavePath => Path.Combine(Host.DataFolder, PlayerManager.fileName);

    /// <summary>A run whose gate is open, with a player who has just finished the tutorial.</summary>
    public static ReadyRun AfterTutorial()
    {
        var game = new ReadyRun().OpenGate();
        game.Player.TutorialDone();
        return game;
    }

    public ReadyRun OpenGate()
    {
        Until(() => InitializationManager.Instance.ready);
        return this;
    }

    /// <summary>Quits, lets the test tamper with the data folder, and starts again up to the open gate.</summary>
    public void Reopen(Action? meanwhile = null)
    {
        Quit();
        meanwhile?.Invoke();
        Restart();
        OpenGate();
    }

    public void FinishSaving() => Until(() => !Player.IsSaving);
}
