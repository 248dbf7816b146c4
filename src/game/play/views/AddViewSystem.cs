/*
 * Builds the view of an entity when it receives a template path. The view is instantiated under
 * the canvas container or the general one, linked to the entity, stored on it and then
 * initialised.
 */
namespace Quorvin.Play;

/// <summary>Gives every entity that names a template its view.</summary>
public sealed class AddViewSystem : ReactiveSystem
{
    private readonly GameContext _context;
    private readonly SceneObject _canvasElementsContainer;
    private readonly SceneObject _container;

    public AddViewSystem(Contexts contexts, SceneObject container, bool allInContainer)
        : base(Trigger.Added(contexts.game, GameMatcher.PrefabName))
    {
        _context = contexts.game;
        _canvasElementsContainer = container;
        // With allInContainer set, both kinds of view share the given container.
        _container = allInContainer ? container : ViewsObject($"{_context.Name} Views");
    }

    protected override bool Filter(Entity entity) => entity.hasPrefabName && !entity.isDestroy;

    protected override void Execute(List<Entity> entities)
    {
        foreach (var entity in entities)
        {
            var view = Template.Load(entity.prefabName.value)
                .Instantiate(entity.isCanvasElement ? _canvasElementsContainer : _container)
                .Require<ViewController>();
            view.Link(entity, _context);
            entity.AddView(view);
            // Comes last because the behaviours beside the view read their entity in Init, and
            // that throws while the object is unlinked.
            view.TriggerInit();
        }
    }

    // A scene may bring its own, to say how the views are clipped and layered.
    private static SceneObject ViewsObject(string name) => SceneObject.Find("/" + name) ?? SceneObject.Spawn(name);
}
