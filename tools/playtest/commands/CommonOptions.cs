using System.CommandLine;

namespace Quorvin.Playtest;

/// <summary>The options that several commands take.</summary>
internal static class CommonOptions
{
    public static readonly Option<string?> DataDir = new("--data-dir") { Description = "The data folder; a temporary one by default." };
    public static readonly Option<int> Seed = new("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
    public static readonly Option<string> Language = new("--language") { Description = "The device's system language.", DefaultValueFactory = _ => "English" };
}
