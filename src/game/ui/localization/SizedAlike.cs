namespace Quorvin.Ui;

/// <summary>
/// For a label that shows one of a kind of texts, such as the name of a hat: hands it all of them in the current language,
/// so that it keeps one size from one to the next.
/// </summary>
public sealed class SizedAlike : FollowsLanguage
{
    /// <summary>The keys of all the texts of its kind.</summary>
    public required Func<IEnumerable<string>> keys;

    protected override void Refresh() => Object.Require<Label>().Alike = [.. keys().Select(key => LocalizationManager.GetLocalizationTextStatic(new TextKey(key))).Where(text => text.Length > 0).Distinct()];
}
