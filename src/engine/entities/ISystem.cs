namespace Quorvin.Engine.Entities;

/// <summary>A step of a <see cref="SystemList"/>. It takes part in the stages whose interfaces it has.</summary>
public interface ISystem;

/// <summary>Runs once, before the first frame.</summary>
public interface IInitializeSystem : ISystem
{
    void Initialize();
}

/// <summary>Runs every frame.</summary>
public interface IExecuteSystem : ISystem
{
    void Execute();
}

/// <summary>Runs every frame, after every system has executed.</summary>
public interface ICleanupSystem : ISystem
{
    void Cleanup();
}

/// <summary>Runs once, when the list's host goes away.</summary>
public interface ITearDownSystem : ISystem
{
    void TearDown();
}
