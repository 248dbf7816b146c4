using System.Text.RegularExpressions;

namespace Quorvin.Playtest;

/// <summary>A walk through one feature's screens. Every class that implements it is a part of the gallery.</summary>
public interface IGalleryChapter
{
    void Walk(Gallery gallery);
}

/// <summary>Visits every scene and popup in a realistic state, checks its texts and, given a folder, takes its picture.</summary>
public sealed class Gallery(string language, string? folder = null)
{
    public static IReadOnlyList<IGalleryChapter> Chapters { get; } =
    [
        .. typeof(Gallery).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryChapter)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (IGalleryChapter)Activator.CreateInstance(type)!),
    ];

    public List<string> Faults { get; } = [];

    /// <inheritdoc cref="HeadlessHost.Window"/>
    public OffscreenWindow? Window { get; init; }

    /// <summary>A fresh computer in the gallery's language.</summary>
    public HeadlessHost NewHost() => new() { SystemLanguage = language, Window = Window };

    /// <inheritdoc cref="GameDriver.AfterTutorial"/>
    public GameDriver AfterTutorial(Action<PlayerManager>? prepare = null, Func<GameHost, GameHost>? configure = null) =>
        GameDriver.AfterTutorial(prepare, NewHost(), configure);

    /// <summary>Checks the texts on the screen, without taking a picture.</summary>
    public void Check(string name) => Faults.AddRange(TextCheck.Faults().Select(fault => $"{name} in {language}: {fault}"));

    /// <summary>Checks a label on the screen with each text whose key matches the pattern.</summary>
    public void CheckEach(Label label, string keyPattern)
    {
        var shown = label.Text;
        foreach (var key in DAO.Content.Internationalization.Localization.Select(row => row.key).Where(key => Regex.IsMatch(key, keyPattern)))
        {
            label.Text = LocalizationManager.GetLocalizationTextStatic(new TextKey(key));
            Check(key);
        }

        label.Text = shown;
    }

    /// <summary>Lets the screen settle, and adds it to the gallery.</summary>
    public void Show(GameDriver game, string name, double settleSeconds = 0.8)
    {
        game.Wait(settleSeconds);
        Check(name);
        if (folder is not null)
        {
            game.Shot(Path.Combine(folder, name + ".png"));
        }
    }
}
