namespace Quorvin.Services;

/// <summary>What is typed for each hidden command. An empty word switches its command off.</summary>
public sealed record HiddenWords
{
    public string Twirl { get; set; } = "";

    public string ClaimTasks { get; set; } = "";

    public string DeleteData { get; set; } = "";

    /// <summary>Followed by the toy's number.</summary>
    public string Toy { get; set; } = "";

    /// <summary>Followed by the first toy's number, an x, and how many more.</summary>
    public string Toys { get; set; } = "";

    /// <summary>Followed by the digits of the hat's id.</summary>
    public string Hat { get; set; } = "";

    public string Piece { get; set; } = "";

    /// <summary>Followed by the machine's number.</summary>
    public string PieceForMachine { get; set; } = "";

    public string ResetTasks { get; set; } = "";

    /// <summary>The promo field's decoy, which earns nothing but a telling-off.</summary>
    public string Cheat { get; set; } = "";
}
