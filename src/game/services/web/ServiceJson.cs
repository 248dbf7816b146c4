using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quorvin.Services;

/// <summary>Reads the services' JSON into records whose fields are named as its members are.</summary>
public static class ServiceJson
{
    /// <exception cref="JsonException">The text is not a JSON object of this shape.</exception>
    public static T Read<T>(string text) where T : class =>
        JsonSerializer.Deserialize(text, Shape<T>()) ?? throw new JsonException($"Expected a {typeof(T).Name}, not null.");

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

    private static JsonTypeInfo<T> Shape<T>() =>
        ServiceReplies.Default.GetTypeInfo(typeof(T)) as JsonTypeInfo<T>
        ?? throw new InvalidOperationException($"A {typeof(T).Name} is not among the services' replies.");
}

/// <summary>The services' replies, read by code made at build time.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(BaseResponse))]
[JsonSerializable(typeof(SuccessCodeResponse))]
[JsonSerializable(typeof(Fennork.CrossPromotion.ZephonGames))]
[JsonSerializable(typeof(Fennork.NetPromo.Reward))]
internal sealed partial class ServiceReplies : JsonSerializerContext;
