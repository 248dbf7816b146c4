namespace Quorvin.Play;

/// <summary>Saves the machine's content as soon as new or restored items have their views.</summary>
public sealed class SaveMachineContentSystem(Contexts contexts) : ReactiveSystem(Trigger.Added(contexts.game, GameMatcher.View))
{
    protected override bool Filter(Entity entity) => entity.isItem && entity.hasView && PlayerManager.Instance.IsTutorialDone();

    protected override void Execute(List<Entity> entities)
    {
        PlayerManager.Instance.AllowToSave();
        PlayerManager.Instance.SavePlayer();
    }
}
