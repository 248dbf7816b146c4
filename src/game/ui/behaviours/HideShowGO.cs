namespace Quorvin.Ui;

/// <summary>Shows and hides objects, for buttons and for the back key.</summary>
public sealed class HideShowGO : Component
{
    public SceneObject? goToHideOnEscape;

    public void HideObject(SceneObject target) => target.Active = false;

    public void ShowObject(SceneObject target) => target.Active = true;

    public void ShowCrossPromo() => ZephonCrossActions.instance?.ShowCrossPromo();

    protected override void OnUpdate()
    {
        if (goToHideOnEscape is not null && Keyboard.WentDown(Key.Escape))
        {
            HideObject(goToHideOnEscape);
        }
    }
}
