using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvin.Engine.Device;

/// <summary>Small texts and numbers by key, kept on this device. Changes are written in the background after their frame.</summary>
public static class Preferences
{
    private static readonly RunLocal<Store> Current = new(() => new Store(PathIn(App.DataFolder)));

    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, "preferences", "preferences.json");

    public static bool HasKey(string key) => Current.Value.Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Current.Value.Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        var store = Current.Value;
        store.Changed |= store.Values.GetValueOrDefault(key) != value;
        store.Values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>A switch is on until something else has been stored for it.</summary>
    public static bool GetSwitch(string key) => GetString(key, bool.TrueString) == bool.TrueString;

    public static void SetSwitch(string key, bool isOn) => SetString(key, isOn.ToString());

    public static void Delete(string key) => Current.Value.Changed |= Current.Value.Values.Remove(key);

    public static void DeleteAll()
    {
        Current.Value.Values.Clear();
        Current.Value.Changed = true;
    }

    /// <summary>Writes the changes now, and any that an earlier write failed on.</summary>
    public static void Save()
    {
        var store = Current.Value;
        store.Writing?.Finish();
        if (store.Changed || store.HasFailed)
        {
            store.Write(store.TakeChanges());
        }
    }

    /// <summary>Keeps the wait for the disk out of the frame. Changes made during a write go with the next.</summary>
    internal static void SaveInBackground()
    {
        if (Current.Value is var store && store.Writing?.IsDone != false && store.Changed)
        {
            store.BeginWrite();
        }
    }

    private sealed class Store
    {
        // Far beyond anything kept here. A larger file was put in its place by something else.
        private const long LargestBytes = 64 << 20;

        private readonly string path;

        /// <summary>Set when the file is there but could not be opened. An empty store written over it would lose it all.</summary>
        private readonly bool isLeftAlone;

        public Store(string path)
        {
            this.path = path;
            Values = Read(out isLeftAlone);
        }

        public Dictionary<string, string?> Values { get; }

        public bool Changed { get; set; }

        public bool HasFailed { get; private set; }

        public Job? Writing { get; private set; }

        public Dictionary<string, string?> TakeChanges()
        {
            Changed = false;
            return new(Values);
        }

        public void BeginWrite()
        {
            var values = TakeChanges();
            Writing = Workers.Start(() => Write(values));
        }

        public void Write(Dictionary<string, string?> values)
        {
            if (isLeftAlone)
            {
                return;
            }

            try
            {
                AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, PreferencesJson.Default.DictionaryStringString));
                HasFailed = false;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                HasFailed = true;
                Log.Warning($"The preferences could not be written to {path}: {error.Message}");
            }
        }

        private Dictionary<string, string?> Read(out bool isLeftAlone)
        {
            isLeftAlone = false;
            try
            {
                return File.Exists(path) ? JsonSerializer.Deserialize(RegularFile.ReadAllBytes(path, LargestBytes), PreferencesJson.Default.DictionaryStringString) ?? [] : [];
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // They may well be sound, and hold what cannot be had again, such as the gift codes already used.
                isLeftAlone = true;
                App.Fail($"The preferences {path} cannot be opened, and were left as they are: {error.Message}");
                return [];
            }
            catch (Exception error) when (error is JsonException or InvalidDataException)
            {
                Log.Warning($"The preferences in {path} cannot be read and are set aside: {error.Message}");
                SetAside();
                return [];
            }
        }

        private void SetAside()
        {
            // Each copy may hold the last of some setting, so a later one takes a name of its own.
            var copy = path + ".damaged";
            for (var number = 2; Path.Exists(copy); number++)
            {
                copy = $"{path}.damaged.{number}";
            }

            try
            {
                File.Move(path, copy);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"{path} could not be set aside: {error.Message}");
            }
        }
    }
}

/// <summary>The preferences' file, read and written by code made at build time.</summary>
[JsonSerializable(typeof(Dictionary<string, string?>))]
internal sealed partial class PreferencesJson : JsonSerializerContext;
