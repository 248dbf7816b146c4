/*
 * Keeps the drawn items in one list per kind, repeated draws included.
 */
namespace Quorvin.Data;

/// <summary>One fill of a machine.</summary>
public sealed class MachineItemsData
{
    public readonly List<Egg> eggs = [];
    public readonly List<Coin> coins = [];
    public readonly List<Gem> gems = [];
    public readonly List<Pinata> pinatas = [];
}
