/*
 * Runs systems through their stages in the order of adding. Execute and Cleanup walk lists filled
 * by Add, while the other stages test each system's type as they go. The caller decides when each
 * stage runs; nothing here checks that Initialize came first. An exception from a system leaves
 * the rest of that stage unrun.
 */
using System.Collections;

namespace Quorvin.Engine.Entities;

/// <summary>Systems that run in the order in which they were added.</summary>
public sealed class SystemList(string name) : IEnumerable<ISystem>
{
    private readonly List<ISystem> systems = [];

    // Sorted out once, since these two run at every frame and asking each system what it is costs more than running most of them.
    private readonly List<IExecuteSystem> executing = [];
    private readonly List<ICleanupSystem> cleaning = [];

    public string Name { get; } = name;

    public void Add(ISystem system)
    {
        systems.Add(system);
        if (system is IExecuteSystem executes)
        {
            executing.Add(executes);
        }

        if (system is ICleanupSystem cleans)
        {
            cleaning.Add(cleans);
        }
    }

    public void Initialize() => ForEach<IInitializeSystem>(static system => system.Initialize());

    public void Execute()
    {
        // Adding an executing system during this walk would make the foreach throw.
        foreach (var system in executing)
        {
            system.Execute();
        }
    }

    public void Cleanup()
    {
        foreach (var system in cleaning)
        {
            system.Cleanup();
        }
    }

    public void TearDown() => ForEach<ITearDownSystem>(static system => system.TearDown());

    /// <summary>
    /// A new reactive system already listens, so this matters only after a deactivation.
    /// </summary>
    public void ActivateReactiveSystems() => ForEach<ReactiveSystem>(static system => system.Activate());

    /// <summary>
    /// Also releases what the systems have gathered, so those entities are not handled after a
    /// later activation.
    /// </summary>
    public void DeactivateReactiveSystems() => ForEach<ReactiveSystem>(static system => system.Deactivate());

    public void ClearReactiveSystems() => ForEach<ReactiveSystem>(static system => system.Clear());

    public IEnumerator<ISystem> GetEnumerator() => systems.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void ForEach<T>(Action<T> stage)
    {
        foreach (var system in systems)
        {
            if (system is T member)
            {
                stage(member);
            }
        }
    }
}
