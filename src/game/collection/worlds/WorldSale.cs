namespace Quorvin.Collection;

/// <summary>The seasons in which the worlds that are bought with gems go on sale.</summary>
public static class WorldSale
{
    /// <summary>How many worlds at the front of the selector are bought with gems.</summary>
    public const int GemWorlds = 4;
    public const int Price = 30;

    /// <summary>Whether the world at this place of the selector is on sale on that day.</summary>
    public static bool IsOn(int selectorIndex, DateTime day) => (selectorIndex, day) switch
    {
        (0, { Month: 10, Day: >= 15 } or { Month: 11, Day: <= 15 }) => true,
        (1, { Month: 2 }) => true,
        (2, { Month: 4, Day: >= 15 } or { Month: 5, Day: <= 15 } or { Month: 4, Year: 2019 }) => true,
        (3, { Month: 6 }) => true,
        _ => false,
    };
}
