namespace Quorvin.Collection;

/// <summary>The shortcut to the gallery that appears with a new piece.</summary>
public sealed class PuzzleIndicatorButtonController : Component
{
    public NotifyController? nc;

    public void OnButtonTap()
    {
        nc?.OnClick();
        GoToPuzzleGallery();
    }

    public void GoToPuzzleGallery() => PopupPuzzleGalleryController.InScene?.ShowCurrentPuzzle(PlayerManager.Instance.GetCurrentMachine());
}
