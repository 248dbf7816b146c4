namespace Quorvin.Ui;

/// <summary>Shows and hides objects, for buttons and for the back key.</summary>
public sealed class HideShowGO : Component
{
    private Action? backKeyBefore;

    public SceneObject? goToHideOnEscape;

    public void HideObject(SceneObject target) => target.Active = false;

    public void ShowObject(SceneObject target) => target.Active = true;

    public void ShowCrossPromo() => ZephonCrossActions.instance?.ShowCrossPromo();

    // While it shows, the back key is its own: the popups beneath must not close with it in the same press.
    protected override void OnEnable()
    {
        if (goToHideOnEscape is not null)
        {
            backKeyBefore = Keyboard.BackKeyTaker;
            Keyboard.BackKeyTaker = HideOnBackKey;
        }
    }

    protected override void OnDisable()
    {
        if (Keyboard.BackKeyTaker == HideOnBackKey)
        {
            Keyboard.BackKeyTaker = backKeyBefore;
        }

        backKeyBefore = null;
    }

    private void HideOnBackKey() => HideObject(goToHideOnEscape!);
}
