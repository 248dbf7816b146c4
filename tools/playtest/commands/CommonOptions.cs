/*
 * Holds single option objects that commands both add to themselves and use as the key to read the
 * parsed value, so a command must add an option here before asking for it. ParseSize takes two
 * whole numbers from 1 to 8192; 540x960x2 splits into three parts and is refused.
 */
using System.CommandLine;

namespace Quorvin.Playtest;

/// <summary>The options that several commands take.</summary>
internal static class CommonOptions
{
    public static readonly Option<string?> DataDir = new("--data-dir") { Description = "The data folder; a temporary one by default." };
    public static readonly Option<int> Seed = new("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
    public static readonly Option<string> Language = new("--language") { Description = "The device's system language.", DefaultValueFactory = _ => "English" };

    /// <summary>A size such as 540x960, or an error that names the text.</summary>
    public static (int Width, int Height) ParseSize(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height) && width is > 0 and <= 8192 && height is > 0 and <= 8192
            ? (width, height)
            : throw new PlaytestException($"--size: \"{text}\" is not a size such as 540x960.");
}
