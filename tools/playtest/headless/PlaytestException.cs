namespace Quorvin.Playtest;

/// <summary>A command that could not be carried out, or an error that the game logged.</summary>
public sealed class PlaytestException(string message) : Exception(message);
