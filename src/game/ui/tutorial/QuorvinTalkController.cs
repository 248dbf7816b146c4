namespace Quorvin.Ui;

/// <summary>The mascot's speech bubble, which follows the claw.</summary>
public sealed class QuorvinTalkController : Component
{
    private float talksUntil = float.MinValue;

    public bool isQuorvinTalking => Time.Now < talksUntil;

    /// <summary>Says a key's text.</summary>
    public void QuorvinSpeak(TextKey key, float lifeTime)
    {
        var game = Contexts.sharedInstance.game;
        if (game.playerEntity is { } claw)
        {
            game.CreateFloatingMessage(key, claw).AddLifeTime(lifeTime);
            talksUntil = Time.Now + lifeTime;
        }
    }
}
