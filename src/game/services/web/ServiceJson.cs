using System.Text.Json;

namespace Quorvin.Services;

/// <summary>Reads the services' JSON into records whose fields are named as its members are.</summary>
public static class ServiceJson
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <exception cref="JsonException">The text is not a JSON object of this shape.</exception>
    public static T Read<T>(string text) where T : class =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException($"Expected a {typeof(T).Name}, not null.");

    /// <summary>The record, or null when the text is not a JSON object of this shape.</summary>
    public static T? TryRead<T>(string text) where T : class
    {
        try
        {
            return Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
