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

    private readonly Dictionary<string, HashSet<string>> textsByLanguage = [];
    private string? walkedIn;

    public List<string> Faults { get; } = [];

    /// <inheritdoc cref="HeadlessHost.Window"/>
    public OffscreenWindow? Window { get; init; }

    /// <summary>A fresh computer in the gallery's language.</summary>
    public HeadlessHost NewHost() => new() { SystemLanguage = language, Window = Window };

    /// <inheritdoc cref="GameDriver.AfterTutorial"/>
    public GameDriver AfterTutorial(Action<PlayerManager>? prepare = null, Func<GameHost, GameHost>? configure = null) =>
        GameDriver.AfterTutorial(prepare, NewHost(), configure);

    /// <summary>
    /// Whether each screen's texts are checked in every language that the game offers. The screen switches to each of them on the spot,
    /// as it does when the player picks one, which spares a walk through the whole gallery for each language. The walk goes on in its own.
    /// </summary>
    public bool ChecksEveryLanguage { get; init; }

    /// <summary>Checks the texts on the screen, without taking a picture.</summary>
    public void Check(string name)
    {
        foreach (var shown in InEachLanguage())
        {
            Faults.AddRange(TextCheck.Faults().Concat(LeftBehind(shown)).Select(fault => $"{name} in {shown}: {fault}"));
        }
    }

    /// <summary>Checks a label on the screen with each text whose key matches the pattern.</summary>
    public void CheckEach(Label label, string keyPattern)
    {
        var text = label.Text;
        var keys = DAO.Content.Internationalization.Localization.Select(row => row.key).Where(key => Regex.IsMatch(key, keyPattern)).ToList();
        foreach (var shown in InEachLanguage())
        {
            foreach (var key in keys)
            {
                label.Text = LocalizationManager.GetLocalizationTextStatic(new TextKey(key));
                Faults.AddRange(TextCheck.Faults().Select(fault => $"{key} in {shown}: {fault}"));
            }
        }

        label.Text = text;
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

    /// <summary>
    /// Switches the texts to each language in turn, and back to the one they were in. Until the game has its texts, the screen shows
    /// none that a language decides, and it is checked once as it is.
    /// </summary>
    private IEnumerable<string> InEachLanguage()
    {
        var texts = LocalizationManager.Instance;
        if (!ChecksEveryLanguage || !texts.IsReady())
        {
            walkedIn = null;
            yield return language;
            yield break;
        }

        walkedIn = texts.GetCurrentLanguage();
        Remember(walkedIn);
        try
        {
            foreach (var each in DAO.Content.Parameters.Languages.Where(row => row.available == "TRUE").Select(row => row.localization))
            {
                texts.ChangeLanguage(each);
                Remember(each);
                yield return each;
            }
        }
        finally
        {
            texts.ChangeLanguage(walkedIn);
        }
    }

    /// <summary>All the texts of the current language.</summary>
    private void Remember(string current)
    {
        if (!textsByLanguage.ContainsKey(current))
        {
            textsByLanguage[current] = [.. DAO.Content.Internationalization.Localization.Select(row => LocalizationManager.GetLocalizationTextStatic(new TextKey(row.key)))];
        }
    }

    /// <summary>
    /// The texts that the switch to this language left in the walk's: they are shown without their keys, and would be taken for this
    /// language's. A text that is put together from several is not caught.
    /// </summary>
    private IEnumerable<string> LeftBehind(string shown) => walkedIn is null || shown == walkedIn
        ? []
        : ScreenReport.Visible().Select(node => node.Get<Label>()).OfType<Label>()
            .Where(label => label.Enabled && textsByLanguage[walkedIn].Contains(label.Text) && !textsByLanguage[shown].Contains(label.Text) && !IsForDevelopers(label.Object))
            .Select(label => $"\"{label.Text}\" at {label.Object.Path} is still in {walkedIn}");

    /// <summary>What only developers see is in English alone.</summary>
    private static bool IsForDevelopers(SceneObject? node) => node is not null && (node.Get<ShowHideDebugStuff>() is not null || IsForDevelopers(node.Parent));
}
