namespace Quorvin.Data;

/// <summary>The content is missing, malformed, or lacks a row that the game needs.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause)
{
    internal static ContentException NoSuch<TRow>(string key) where TRow : BaseDAO => new($"The {typeof(TRow).Name} table has no row for \"{key}\".");
}
