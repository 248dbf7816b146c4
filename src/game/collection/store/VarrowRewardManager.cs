using System.Globalization;

namespace Quorvin.Collection;

/// <summary>How many videos buy each product. Those watched so far are counted in the preference named by its id.</summary>
public static class VarrowRewardManager
{
    /// <summary>The pack that every video pays.</summary>
    public const string FreeGems = "gem_0_99";
    public const string SpecialGems = "gem_29_99";
    public const string StarterPack = "limited_sale_2_99";

    /// <summary>What the counter must reach; null for a product that videos do not buy.</summary>
    public static int? VideosFor(string code) => code switch
    {
        FreeGems => 0,
        "gem_4_99" => 2,
        "gem_9_99" or StarterPack => 3,
        SpecialGems => 10,
        _ => null,
    };

    public static bool OnReward(string code) => code == FreeGems ? Preferences.HasKey(code) : Preferences.GetInt(code) >= VideosFor(code);

    public static void CountVideo(string code) => Preferences.SetInt(code, code == FreeGems ? 0 : Preferences.GetInt(code) + 1);

    /// <summary>The share of the product's videos that have been watched.</summary>
    public static float ShareWatched(string code) => (float)Preferences.GetInt(code) / (VideosFor(code) ?? 1);

    public static string Progress(string code) => string.Create(CultureInfo.InvariantCulture, $"  {Preferences.GetInt(code)}/{VideosFor(code)}");
}
