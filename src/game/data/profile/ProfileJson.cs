using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Quorvin.Data;

/// <summary>The profile's JSON form.</summary>
public static class ProfileJson
{
    // Skipping nulls leaves the constructor's default in a field that was saved as null.
    private static readonly JsonSerializerSettings Reading = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
    };

    // The library reads the profile's types by reflection, and a game compiled to native code keeps them whole; what the library
    // would make at run time is only for types that the profile has not, and the build's checks write and read a profile with
    // every field filled in the native game as in this one.
    private const string EveryTypeIsKept = "The profile's types are kept whole, and a profile with every field is checked in the native build.";

    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = EveryTypeIsKept)]
    public static string Write(PlayerData profile) => JsonConvert.SerializeObject(profile);

    /// <exception cref="JsonException">The text is not a profile.</exception>
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = EveryTypeIsKept)]
    public static PlayerData Read(string json)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            throw new JsonSerializationException("The profile's text is empty.");
        }

        var profile = JsonConvert.DeserializeObject<PlayerData>(json, Reading) ?? new PlayerData();
        MendNestedNulls(profile);
        return profile;
    }

    private static void MendNestedNulls(PlayerData profile)
    {
        MendLists(profile.collection);
        MendLists(profile.itemsInTheMachineByMachine);
        MendLists(profile.activeBoost);
        MendLists(profile.piecesIndexesPerPuzzle);
        MendLists(profile.unseenPiecesIndexesPerPuzzle);
        profile.itemsInTheMachine.RemoveAll(item => item is null);
        profile.collectedToys.RemoveAll(toy => toy is null);
        profile.ownedHats.RemoveAll(hat => hat is null);
        profile.dailyTasksAssigned = profile.dailyTasksAssigned.Where(entry => entry.Value is not null).ToDictionary();
    }

    private static void MendLists<T>(Dictionary<string, List<T>> table)
    {
        foreach (var key in table.Keys.ToList())
        {
            table[key] ??= [];
            table[key].RemoveAll(entry => entry is null);
        }
    }
}
