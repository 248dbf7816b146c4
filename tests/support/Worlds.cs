namespace Quorvin.Tests;

/// <summary>The worlds that the tests visit: the first two, one that is bought with gems, and the time-limited one.</summary>
internal static class Worlds
{
    public const string Meadow = "MACHINE_0001";
    public const string Reef = "MACHINE_0002";
    public const string Hollow = "MACHINE_0006";
    public const string Peak = "MACHINE_0011";
}
