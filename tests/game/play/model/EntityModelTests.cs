/*
 * Checks the entity model that the game's systems rest on: where components sit in each context,
 * components with a single holder, and the reuse of destroyed entities. The contexts are created
 * directly, without a running game.
 */
namespace Quorvin.Tests.Play;

public sealed class EntityModelTests
{
    /// <summary>
    /// The accessors of a component that several contexts hold take its index in the first of them, so it must have that index in
    /// all of them.
    /// </summary>
    [Fact]
    public void ASharedComponentHasOneIndexInEveryContextAndTheRestFollowInNameOrder()
    {
        // Reflection finds each context, so a new one is covered without a change here, provided
        // it has a constructor without parameters.
        var contexts = typeof(GameContext).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Context)))
            .Select(type => (Context)Activator.CreateInstance(type)!)
            .ToList();
        var shared = contexts.SelectMany(context => context.ComponentTypes).CountBy(type => type).Where(count => count.Value > 1).Select(count => count.Key).ToList();

        // Without a shared component the check below would pass without testing anything.
        Assert.NotEmpty(shared);
        Assert.All(shared, type =>
        {
            var indices = contexts.Where(context => context.ComponentTypes.Contains(type)).ToDictionary(context => context.Name, context => context.ComponentTypes.ToList().IndexOf(type));
            Assert.True(indices.Values.Distinct().Count() == 1, $"{type.Name} is at {string.Join(", ", indices.Select(index => $"{index.Value} in {index.Key}"))}.");
        });
        Assert.All(contexts, context =>
        {
            // Names and types run in parallel, so the index of a name finds its type.
            var own = context.ComponentNames.Where((_, index) => !shared.Contains(context.ComponentTypes[index])).ToList();
            Assert.Equal(own.Order(StringComparer.OrdinalIgnoreCase), own);
        });
    }

    [Fact]
    public void AUniqueComponentHasOneHolder()
    {
        var game = new GameContext { isPlayer = true };
        var claw = game.playerEntity!.AddEntityId("claw");
        // Setting the flag again keeps the present holder, and clearing it destroys that entity
        // rather than only removing the component.
        game.isPlayer = true;
        Assert.Equal([claw], game.Entities);
        game.isPlayer = false;
        Assert.False(claw.IsAlive);

        var canvas = new SceneObject("Canvas");
        game.ReplaceCanvas(canvas);
        Assert.Same(canvas, game.canvas.value);
        // Replace creates the holder when there is none, but Set refuses an existing one, even for
        // the same value.
        Assert.StartsWith("Could not set canvas!\nGame already has an entity", Assert.Throws<EntityException>(() => game.SetCanvas(canvas)).Message);
    }

    [Fact]
    public void ALinkKeepsItsEntityFromBeingRecycled()
    {
        var game = new GameContext();
        var entity = game.CreateEntity();
        var view = new SceneObject("View");
        view.Link(entity, game);
        Assert.Throws<EntityException>(() => view.Link(entity, game));

        game.DestroyEntity(entity);
        // The link still holds the destroyed entity, so a different one is handed out. Once
        // unlinked it returns to the pool, and the next creation gets it back.
        Assert.NotSame(entity, game.CreateEntity());

        view.Unlink();
        Assert.Same(entity, game.CreateEntity());
        Assert.Throws<EntityException>(view.Unlink);
    }
}
