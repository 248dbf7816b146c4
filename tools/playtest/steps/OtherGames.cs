/*
 * Stores a given list of games as JSON in the preferences, under the key that the cross-promotion
 * state names, and stamps that state as updated now.
 */
using System.Text.Json.Nodes;
using Fennork.CrossPromotion;

namespace Quorvin.Playtest;

/// <summary>Stands in for a source of the cross-promotion list.</summary>
public static class OtherGames
{
    public static void Cache(params (string Name, string Picture, string Link)[] games)
    {
        // The declared return type makes this a sequence of JsonNode?, which the JsonArray
        // constructor below accepts.
        var listed = games.Select(JsonNode? (game) => new JsonObject
        {
            ["name"] = game.Name,
            ["storeIcon"] = game.Picture,
            ["crossPromo"] = game.Picture,
            ["intersitial"] = game.Picture,
            ["androidLink"] = game.Link,
        });
        // Replaces the whole stored list; without arguments, "games" becomes an empty array.
        Preferences.SetString(CrossPromotionState.ListKey, new JsonObject { ["games"] = new JsonArray([.. listed]) }.ToJsonString());
        CrossPromotionState.lastUpdated = Clock.Now;
    }
}
