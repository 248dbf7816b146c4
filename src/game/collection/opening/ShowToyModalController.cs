namespace Quorvin.Collection;

/// <summary>A toy's name and description.</summary>
public sealed class ShowToyModalController : Component
{
    public required Label title;
    public required Label description;

    /// <summary>Both are text keys.</summary>
    public void FillModal(string title, string description)
    {
        this.title.Localize(title);
        this.description.Localize(description);
    }
}
