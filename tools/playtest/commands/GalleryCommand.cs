/*
 * Walks the gallery's chapters one after another with one shared Gallery, which gathers their
 * faults. These are printed to standard error at the end, and any fault makes the exit code 1.
 */
using System.CommandLine;

namespace Quorvin.Playtest;

internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var only = new Option<string>("--only") { Description = "Only the chapters whose name has this in it.", DefaultValueFactory = _ => "" };
        var command = new Command("gallery", "Writes a picture of every scene and popup, and reports faulty texts.") { folder, CommonOptions.Language, only };
        command.SetAction(given =>
        {
            var gallery = new Gallery(given.GetRequiredValue(CommonOptions.Language), given.GetRequiredValue(folder));
            // The filter looks at the chapter's class name and ignores case, so renaming a class
            // changes what --only finds.
            foreach (var chapter in Gallery.Chapters.Where(chapter => chapter.GetType().Name.Contains(given.GetRequiredValue(only), StringComparison.OrdinalIgnoreCase)))
            {
                chapter.Walk(gallery);
            }

            gallery.Faults.ForEach(Console.Error.WriteLine);
            return gallery.Faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
