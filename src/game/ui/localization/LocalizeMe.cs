namespace Quorvin.Ui;

/// <summary>Keeps the label of its object showing a key's text in the current language.</summary>
public sealed class LocalizeMe : FollowsLanguage
{
    public string textToLocalize = "";
    public bool inCapitals;

    private object[] valuesToFormat = [];

    /// <summary>Off once the label has been given a text that is no key's, until it is given a key again.</summary>
    private bool showsKey = true;

    /// <summary>Shows another key, with values for its placeholders, and answers the text now shown.</summary>
    public string UpdateLocalizationKey(TextKey key, params object[] valuesToFormat)
    {
        this.valuesToFormat = valuesToFormat;
        textToLocalize = key.Value == "HAT_UNLOCK_SPELL" ? "HAT_UNLOCK_GACHA" : key.Value;
        showsKey = true;
        DoReplace();
        return Get<Label>()?.Text ?? key.Value;
    }

    public void DoReplace()
    {
        if (!showsKey)
        {
            return;
        }

        var text = new LocalizedText(new TextKey(textToLocalize), valuesToFormat).ToString();
        Get<Label>()?.Text = inCapitals ? text.ToUpperInvariant() : text;
    }

    /// <summary>Lets the label show a text of its own, which a change of language would otherwise replace with the key's.</summary>
    public void Forget() => showsKey = false;

    protected override void Refresh() => DoReplace();
}

public static class LabelLocalization
{
    /// <summary>Has the label show a key's text from now on, also after a change of language.</summary>
    public static string Localize(this Label label, TextKey key, params object[] values) => label.Object.GetOrAdd<LocalizeMe>().UpdateLocalizationKey(key, values);

    /// <summary>Has the label show a text that is no key's, such as a number, which stays as it is over a change of language.</summary>
    public static void ShowUnlocalized(this Label label, string text)
    {
        label.Object.Get<LocalizeMe>()?.Forget();
        label.Text = text;
    }
}
