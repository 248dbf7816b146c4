namespace Quorvin.Play;

/// <summary>Marks a component of the claw, the items, effects and requests.</summary>
public sealed class GameAttribute() : ContextAttribute("Game");

/// <summary>Marks a component of touches, the lever and the grab button.</summary>
public sealed class InputAttribute() : ContextAttribute("Input");

/// <summary>Marks a component of pooled objects.</summary>
public sealed class PoolsAttribute() : ContextAttribute("Pools");
