namespace Quorvin.Data;

/// <summary>One text in every language.</summary>
public sealed class Localization : BaseDAO
{
    public string key = "";

    /// <summary>A note for translators.</summary>
    public string text = "";

    public string English = "";
    public string Spanish = "";
    public string Korean = "";
    public string French = "";
    public string Portuguese = "";
    public string Thai = "";
    public string Russian = "";
    public string ChineseSimplified = "";
    public string ChineseTraditional = "";

    public Localization() { }

    public Localization(Localization? source) : base(source) { }
}

/// <summary>A language that the player can choose.</summary>
public sealed class Languages : BaseDAO
{
    /// <summary>The name of its column in <see cref="Localization"/>.</summary>
    public string localization = "";

    public string localization_key = "";
    public string flagPath = "";
    public string available = "";

    public Languages() { }

    public Languages(Languages? source) : base(source) { }
}
