/*
 * Plays a finished profile for at least the given time and number of scene changes while Soak
 * watches for things that pile up. The last line is printed only if Play returns without throwing.
 */
using System.CommandLine;
using SkiaSharp;

namespace Quorvin.Playtest;

internal static class SoakCommand
{
    public static Command Create()
    {
        var minutes = new Option<double>("--minutes") { Description = "Minutes of game time, at least.", DefaultValueFactory = _ => 125 };
        var changes = new Option<int>("--scene-changes") { Description = "Scene changes, at least.", DefaultValueFactory = _ => 100 };
        var drawn = new Option<bool>("--drawn") { Description = "Draws and mixes every frame too, which takes much longer." };
        var size = new Option<string>("--size") { Description = "The window's size when it draws, such as 1080x1920.", DefaultValueFactory = _ => "540x960" };
        var command = new Command("soak", "Plays for hours, and fails if memory, objects, entities, tweens, routines or subscribers pile up.") { minutes, changes, drawn, size, CommonOptions.Seed };
        command.SetAction(given =>
        {
            var (width, height) = CommonOptions.ParseSize(given.GetRequiredValue(size));
            // Without --drawn there is no window, but the size is still checked. The window is
            // declared before the game, so it is disposed after it.
            using var window = given.GetValue(drawn) ? new OffscreenWindow(new SKSizeI(width, height)) : null;
            // Complete runs on the profile before the main scene is built, so the soak starts with
            // its result in place.
            using var game = GameDriver.AfterTutorial(player => player.Complete(), new HeadlessHost { Seed = given.GetValue(CommonOptions.Seed), Window = window });
            new Soak(game, Console.Out).Play(given.GetValue(changes), given.GetValue(minutes), weighsMemory: true);
            Console.WriteLine("Everything stayed level.");
        });
        return command;
    }
}
