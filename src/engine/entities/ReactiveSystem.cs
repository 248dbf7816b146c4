namespace Quorvin.Engine.Entities;

/// <summary>A system that runs only for the entities that set off its triggers since its last turn.</summary>
public abstract class ReactiveSystem(params Trigger[] triggers) : IExecuteSystem
{
    private readonly Collector collector = new(triggers);
    private readonly List<Entity> batch = [];

    public void Activate() => collector.Activate();

    public void Deactivate() => collector.Deactivate();

    public void Clear() => collector.Clear();

    public void Execute()
    {
        var gathered = collector.Entities;
        if (gathered.Count == 0)
        {
            return;
        }

        for (var i = 0; i < gathered.Count; i++)
        {
            if (!Filter(gathered[i]))
            {
                continue;
            }

            batch.Add(gathered[i]);
            gathered[i].Retain(this);
        }

        collector.Clear();
        try
        {
            if (batch.Count > 0)
            {
                Execute(batch);
            }
        }
        finally
        {
            foreach (var entity in batch)
            {
                entity.Release(this);
            }

            batch.Clear();
        }
    }

    /// <summary>Asked at the system's turn, when a gathered entity may have changed or been destroyed.</summary>
    protected virtual bool Filter(Entity entity) => true;

    /// <summary>Handles a batch, which is never empty and is valid only during the call.</summary>
    protected abstract void Execute(List<Entity> entities);
}
