using System.Globalization;

namespace Quorvin.Data;

/// <summary>A tuning value, kept as text.</summary>
public sealed class Config : BaseDAO
{
    private static readonly RunLocal<Dictionary<string, Config>> cachedConfigs = new(() => []);

    public string key = "";
    public string value = "";
    public string type = "";

    public Config() { }

    public Config(Config? source) : base(source) { }

    /// <summary>The first row with exactly this key.</summary>
    public static Config? GetConfig(string key)
    {
        if (!cachedConfigs.Value.TryGetValue(key, out var row) && (row = Search(key)) is not null)
        {
            cachedConfigs.Value[key] = row;
        }

        return row;
    }

    /// <summary>The value of a required key.</summary>
    public static string GetText(string key) => Require(key).value;

    /// <summary>The value of a required key that holds a whole number.</summary>
    public static int GetInt(string key) =>
        FindInt(key) ?? throw new ContentException($"{Require(key).Locate(nameof(value))}: \"{key}\" needs a whole number.");

    /// <summary>The key's whole number, or null when the key is missing or holds something else.</summary>
    public static int? FindInt(string key) => GetConfig(key)?.AsInt();

    internal int? AsInt() => int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static Config Require(string key) => GetConfig(key) ?? throw ContentException.NoSuch<Config>(key);

    private static Config? Search(string key) => DAO.Content.Parameters.Config.Find(row => row.key == key);
}
