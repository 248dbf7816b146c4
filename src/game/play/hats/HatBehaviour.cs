namespace Quorvin.Play;

/// <summary>Base of what a worn hat does. Hats keep still while a popup is open.</summary>
public abstract class HatBehaviour : Component
{
    protected static bool IsPopupOpen => PopupManager.InstanceOrNull?.GetOpenPopupsAmount() > 0;
}

/// <summary>A hat that answers a tap.</summary>
public abstract class TappableHatBehaviour : HatBehaviour, IPressHandler
{
    public void OnPress()
    {
        if (!IsPopupOpen)
        {
            Tap();
        }
    }

    protected abstract void Tap();
}
