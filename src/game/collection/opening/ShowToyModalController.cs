/*
 * Puts the localized texts of two keys into the labels, replacing those of the toy shown before.
 */
namespace Quorvin.Collection;

/// <summary>A toy's name and description.</summary>
public sealed class ShowToyModalController : Component
{
    public required Label title;
    public required Label description;

    public void FillModal(TextKey title, TextKey description)
    {
        this.title.Localize(title);
        this.description.Localize(description);
    }
}
