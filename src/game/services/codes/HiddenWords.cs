namespace Quorvin.Services;

/// <summary>What is typed for each hidden command. An empty word switches its command off.</summary>
public sealed record HiddenWords
{
    public string Twirl { get; init; } = "";

    public string ClaimTasks { get; init; } = "";

    public string DeleteData { get; init; } = "";

    /// <summary>Followed by the toy's number.</summary>
    public string Toy { get; init; } = "";

    /// <summary>Followed by the first toy's number, an x, and how many more.</summary>
    public string Toys { get; init; } = "";

    /// <summary>Followed by the digits of the hat's id.</summary>
    public string Hat { get; init; } = "";

    public string Piece { get; init; } = "";

    /// <summary>Followed by the machine's number.</summary>
    public string PieceForMachine { get; init; } = "";

    public string ResetTasks { get; init; } = "";

    /// <summary>The promo field's decoy, which earns nothing but a telling-off.</summary>
    public string Cheat { get; init; } = "";
}
