namespace Quorvin.Play;

/// <summary>Makes the speech bubbles that follow an entity.</summary>
public static class FloatingMessages
{
    /// <summary>Shows a key's text beside the target, also after a change of language. Add a life time to the answer to change how long.</summary>
    public static Entity CreateFloatingMessage(this GameContext game, TextKey key, Entity target) =>
        game.CreateEntity()
            .AddPrefabName(Templates.FloatingMessage.Value)
            .IsCanvasElement(true)
            .AddText(key.Value)
            .AddTargetEntityId(target.entityId.value);

    public static bool HasFloatingMessage(this GameContext game) => game.GetGroup(Matcher.AllOf(GameMatcher.Text, GameMatcher.TargetEntityId)).Count > 0;
}
