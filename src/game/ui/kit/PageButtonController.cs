/*
 * Keeps a page button's look in step with its state: each property setter stores its value and at
 * once passes it to the objects it governs, so an owner only has to assign. A tap goes to the
 * owner's callback with the page number and does not change the selection itself. Optional parts
 * are skipped when null, but selected, unselected and pageButton must be set before isSelected is
 * assigned.
 */
namespace Quorvin.Ui;

/// <summary>One page button of the collection, the hat selector or the puzzle gallery.</summary>
public class PageButtonController : Component
{
    public SceneObject selected = null!;
    public SceneObject unselected = null!;
    public Button pageButton = null!;
    public SceneObject? checklistIcon;
    public SceneObject? storeButton;
    public Label? pageText;
    public Label? checklistPageText;
    public SceneObject? NewContent;
    public Action<int>? onTapAction;

    public int pageNum
    {
        get;
        set
        {
            field = value;
            pageText?.ShowNumber(value);
        }
    }

    public bool isSelected
    {
        get;
        set
        {
            // True leaves only the selected object active and makes the button unpressable; false
            // reverses all three.
            field = selected.Active = value;
            pageButton.Interactable = unselected.Active = !value;
        }
    }

    public bool isChecklistPage
    {
        get;
        set
        {
            field = value;
            checklistIcon?.Active = value;
            pageText?.Enabled = !value;
        }
    }

    public bool showChecklistPageNum
    {
        get;
        set
        {
            field = value;
            checklistPageText?.Object.Active = value;
        }
    }

    public void OnTap()
    {
        Sfx.Play(Sounds.OpenPopup);
        // Without a callback the new-content mark stays, since the tap led nowhere.
        if (onTapAction is not null)
        {
            onTapAction(pageNum);
            HideNewContent();
        }
    }

    public void HideNewContent() => NewContent?.Active = false;

    public void ShowNewContent() => NewContent?.Active = true;
}
