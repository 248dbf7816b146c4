namespace Quorvin.Tests.Play;

public sealed class EntityModelTests
{
    [Fact]
    public void SharedComponentsHaveOneIndexAndTheRestFollowInNameOrder()
    {
        Assert.Equal((61, 12, 2), (GameComponentIds.TotalComponents, InputComponentIds.TotalComponents, PoolsComponentIds.TotalComponents));
        Assert.Equal(["Destroy", "EntityId"], PoolsComponentIds.componentNames);
        Assert.Equal(["Destroy", "EntityId", "ViewportPosition", "Canvas"], GameComponentIds.componentNames[..4]);
        Assert.Equal(["Collision", "DAOReady", "ViewportPosition", "GrabButtonPressed"], InputComponentIds.componentNames[..4]);
        Assert.Equal((23, 37, 60), (GameComponentIds.GrabButtonPressedListener, GameComponentIds.OnUsedListener, GameComponentIds.View));
    }

    [Fact]
    public void AUniqueComponentHasOneHolder()
    {
        var game = new GameContext { isPlayer = true };
        var claw = game.playerEntity!.AddEntityId("claw");
        game.isPlayer = true;
        Assert.Equal([claw], game.Entities);
        game.isPlayer = false;
        Assert.False(claw.IsAlive);

        var canvas = new SceneObject("Canvas");
        game.ReplaceCanvas(canvas);
        Assert.Same(canvas, game.canvas.value);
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
        Assert.NotSame(entity, game.CreateEntity());

        view.Unlink();
        Assert.Same(entity, game.CreateEntity());
        Assert.Throws<EntityException>(view.Unlink);
    }
}
