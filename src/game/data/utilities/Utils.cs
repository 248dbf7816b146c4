using System.Runtime.InteropServices;

namespace Vosk7.Common;

/// <summary>General utilities: chance, time spans, children, bytes and platform names.</summary>
public static partial class Utils
{
    private static readonly RunLocal<Random> rnd = new(Rng.Fork);
    private static readonly RunLocal<Random> rand = new(Rng.Fork);

    /// <summary>Picks an index by its weight, out of the total <paramref name="weight"/>. A draw beyond the weights gives -1.</summary>
    public static int ReturnRandomElementWithWeight(IReadOnlyList<int> data, int weight)
    {
        var draw = rnd.Value.Next(0, weight);
        for (var i = 0; i < data.Count; i++)
        {
            if (draw < data[i])
            {
                return i;
            }

            draw -= data[i];
        }

        Log.Info("00000");
        return -1;
    }

    /// <summary>Succeeds <paramref name="successValue"/> + 1 times in a hundred.</summary>
    public static bool IsChanceSuccess(int successValue) => rand.Value.Next(0, 100) <= Math.Clamp(successValue, 0, 100);

    public static float GetRandomFloat(Random rng, float minValue, float maxValue) => (float)(minValue + ((maxValue - minValue) * rng.NextDouble()));

    /// <summary>Minutes for "m", seconds for "s" and hours for anything else.</summary>
    public static TimeSpan GetTimeSpan(int time, string type) => type.ToLowerInvariant() switch
    {
        "m" => TimeSpan.FromMinutes(time),
        "s" => TimeSpan.FromSeconds(time),
        _ => TimeSpan.FromHours(time),
    };

    public static void RemoveAllChildren(SceneObject parent) => parent.DestroyChildren();

    public static void HideAllChildren(SceneObject parent) => ShowAmountOfObjects(parent, 0);

    public static void ShowAChildren(SceneObject parent, string childName)
    {
        foreach (var child in parent.Children.Where(child => child.Name == childName).ToList())
        {
            child.Active = true;
        }
    }

    public static void ShowAmountOfObjects(SceneObject parent, int amount)
    {
        var children = parent.Children.ToList();
        children.ForEach(child => child.Active = false);
        children.Take(amount).ToList().ForEach(child => child.Active = true);
    }

    /// <summary>The text's 16-bit code units, low byte first.</summary>
    public static byte[] GetBytes(string str) => MemoryMarshal.AsBytes(str.AsSpan()).ToArray();

    public static string GetString(byte[] bytes) => bytes.Length % 2 == 0
        ? new string(MemoryMarshal.Cast<byte, char>(bytes))
        : throw new ArgumentException($"A text has an even number of bytes, not {bytes.Length}.", nameof(bytes));

    /// <summary>The file's lines joined with nothing between them, or the empty text when it cannot be read.</summary>
    public static string ReadFileAsString(string pathToFile)
    {
        try
        {
            return string.Concat(File.ReadLines(pathToFile));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Info(error.Message);
            return "";
        }
    }

    public static void WriteFile(string path, byte[] data) => AtomicFile.Write(path, data);

    public static string GetRuntimePlatform() => "android";

    public static string GetPlatformName() => "Google";

    public static bool IsAmazon() => false;

    public static Color GetColor(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);

    public static T ToEnum<T>(string value) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(value, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(value, ignoreCase: true)
            : throw new ArgumentException($"\"{value}\" is no member of {typeof(T).Name}.", nameof(value));

    public static T? AddUniqueComponent<T>(SceneObject? target) where T : Component, new() => target?.GetOrAdd<T>();
}
