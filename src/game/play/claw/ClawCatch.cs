namespace Quorvin.Play;

/// <summary>What a refill or a hat change does to a grab in progress.</summary>
internal static class ClawCatch
{
    /// <summary>Drops whatever the claw holds. A claw that was holding a pinata can grab again.</summary>
    public static void ReleaseCatch(this GameContext game)
    {
        foreach (var item in game.GetGroup(GameMatcher.Grabbed).Entities)
        {
            item.IsGrabbed(false).IsInteractable(false).IsUse(false);
            foreach (var follower in game.GetGroup(Matcher.AllOf(GameMatcher.FollowTarget, GameMatcher.TargetEntityId)).Entities)
            {
                if (follower.targetEntityId.value == item.entityId.value)
                {
                    follower.IsFollowTarget(false).IsDestroy(true);
                }
            }
        }

        if (game.playerEntity is { isInteractingPhase: true } claw)
        {
            claw.IsInteractingPhase(false).IsMovingPhase(true);
        }
    }
}
