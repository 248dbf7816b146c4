/*
 * Checks the entity framework through one small context with two component slots. Named creates an
 * entity and passes it to Rename, which fills a Name component and puts it in place with Replace,
 * so naming and renaming raise changes the same way. Groups, triggers and the index watch those
 * changes. Recorder turns a reactive system into something a test can step by hand through Turn.
 */
namespace Quorvin.Tests.Engine;

public sealed class EntityFrameworkTests
{
    private const int NameSlot = 0;
    private const int LitSlot = 1;

    /// <summary>
    /// The slot constants index this array and the type list given to the context, so all three
    /// must keep the same order.
    /// </summary>
    private static readonly string[] Names = ["Name", "Lit"];
    private static readonly Matcher HasName = Matcher.AllOf(Names, NameSlot);
    private static readonly Matcher IsLit = Matcher.AllOf(Names, LitSlot);
    private static readonly Lit LitFlag = new();

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so groups and creation indices start
    /// afresh every time.
    /// </summary>
    private readonly Context context = new("Lamps", Names, [typeof(Name), typeof(Lit)]);

    [Fact]
    public void GroupsFollowTheirMatchersAndKeepTheOrderOfEntry()
    {
        var early = Named("early").SetFlag(LitSlot, LitFlag, true);
        // Only early is lit and named when this group is made. Late then enters before dark
        // because it is lit first, and early leaves with its Name, giving late, dark.
        var both = context.GetGroup(Matcher.AllOf(HasName, IsLit));
        var either = context.GetGroup(Matcher.AnyOf(HasName, IsLit));
        var dark = Named("dark");
        var late = Named("late").SetFlag(LitSlot, LitFlag, true);
        dark.SetFlag(LitSlot, LitFlag, true);
        early.Remove(NameSlot);

        Assert.Equal([late, dark], both.Entities);
        Assert.Equal([early, dark, late], either.Entities);
        // The swapped operands must still find the same group, so matchers are compared by
        // content.
        Assert.Same(both, context.GetGroup(Matcher.AllOf(IsLit, HasName)));
        Assert.Throws<EntityException>(() => both.SingleEntity);

        context.DestroyEntity(dark);
        Assert.Same(late, both.SingleEntity);
        Assert.Equal([early, late], either.Entities);
    }

    [Fact]
    public void AReactiveSystemSeesEachChangeOnceAndFiltersAtItsTurn()
    {
        var system = new Recorder(Trigger.Added(context, HasName), entity => entity.Has(LitSlot));
        var kept = Named("a");
        var dropped = Named("b").SetFlag(LitSlot, LitFlag, true);
        Rename(kept, "c").SetFlag(LitSlot, LitFlag, true);
        dropped.SetFlag(LitSlot, LitFlag, false);

        // Kept was added and then replaced, yet appears once. Dropped was lit when it changed, but
        // the filter runs during the turn, when it is dark again.
        Assert.Equal([kept], system.Turn());
        Assert.Empty(system.Turn());

        Rename(kept, "d");
        Assert.Equal([kept], system.Turn());

        // Changes made while the system is inactive are not gathered, and activating it does not
        // replay them.
        system.Deactivate();
        Rename(kept, "e");
        system.Activate();
        Assert.Empty(system.Turn());
    }

    [Fact]
    public void WritingAFlagThatIsAlreadySetWakesNobody()
    {
        var lamp = context.CreateEntity().SetFlag(LitSlot, LitFlag, true);
        var system = new Recorder(Trigger.Added(context, IsLit), _ => true);

        lamp.SetFlag(LitSlot, LitFlag, true);

        Assert.Empty(system.Turn());
    }

    [Fact]
    public void ADestroyedEntityIsRecycledOnlyAfterItsLastOwnerLetsGo()
    {
        var system = new Recorder(Trigger.Removed(context, HasName), _ => true);
        var gone = Named("gone");
        context.DestroyEntity(gone);

        // The system still holds the destroyed entity for its coming turn, so creation must supply
        // another object, and destroying everything must throw.
        Assert.NotSame(gone, context.CreateEntity());
        Assert.Throws<EntityException>(context.DestroyAllEntities);
        Assert.Equal([gone], system.Turn());

        var reused = context.CreateEntity();
        Assert.Same(gone, reused);
        // The index counts creations, not objects: gone took 0, the entity made above took 1, and
        // the reused object gets 2.
        Assert.Equal(2, reused.CreationIndex);
        Assert.False(reused.Has(NameSlot));

        context.Reset();
        Assert.Equal(0, context.CreateEntity().CreationIndex);
    }

    [Fact]
    public void ThePrimaryIndexFollowsRenamesAndRefusesASecondHolder()
    {
        var index = new PrimaryEntityIndex<string>(context.GetGroup(HasName), (_, changed) => ((Name)changed!).Value);
        var lamp = Rename(Named("old"), "new");

        Assert.Null(index.Find("old"));
        Assert.Same(lamp, index.Find("new"));
        Assert.Throws<EntityException>(() => Named("new"));

        context.DestroyEntity(lamp);
        Assert.Null(index.Find("new"));
    }

    [Fact]
    public void MisuseFailsAtOnce()
    {
        var lamp = Named("lamp");
        Assert.Throws<EntityException>(() => lamp.Add(NameSlot, new Name()));
        // The Lit slot is empty here, so only the wrong component type can cause the failure.
        Assert.Throws<EntityException>(() => lamp.Add(LitSlot, new Name()));
        Assert.Throws<EntityException>(() => lamp.Remove(LitSlot));
        Assert.Throws<EntityException>(() => lamp.Get<Lit>(LitSlot));

        context.DestroyEntity(lamp);
        Assert.Throws<EntityException>(() => lamp.Add(LitSlot, LitFlag));
        Assert.Throws<EntityException>(() => context.DestroyEntity(lamp));
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        var group = context.GetGroup(HasName);
        var systems = new SystemList("Idle") { new Recorder(Trigger.Added(context, HasName), _ => true) };
        Named("lamp");
        // This first frame handles the new lamp and does any one-time work, so that the measured
        // one is idle. The counter covers this thread alone, so tests running in parallel cannot
        // disturb it.
        Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frame()
        {
            systems.Execute();
            systems.Cleanup();
            _ = group.Entities;
            _ = context.GetGroup(HasName).SingleEntity;
        }
    }

    private static Entity Rename(Entity entity, string value)
    {
        // Take also works on an entity that has no Name yet, which Named relies on.
        var name = entity.Take<Name>(NameSlot);
        name.Value = value;
        return entity.Replace(NameSlot, name);
    }

    private Entity Named(string value) => Rename(context.CreateEntity(), value);

    private sealed class Name : IComponent
    {
        public string Value { get; set; } = "";
    }

    private sealed class Lit : IComponent;

    private sealed class Recorder(Trigger trigger, Func<Entity, bool> filter) : ReactiveSystem(trigger)
    {
        private Entity[] seen = [];

        public Entity[] Turn()
        {
            // Cleared first, so that a turn with nothing to handle returns an empty array instead
            // of the previous result.
            seen = [];
            Execute();
            return seen;
        }

        protected override bool Filter(Entity entity) => filter(entity);

        protected override void Execute(List<Entity> entities) => seen = [.. entities];
    }
}
