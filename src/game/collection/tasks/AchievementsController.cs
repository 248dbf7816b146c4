/*
 * Shows the signed-out object at first, swaps it for the signed-in one when the login manager
 * raises OnIsUserSignedIn, and unsubscribes on destruction so that the event does not reach a
 * destroyed component.
 */
namespace Quorvin.Collection;

/// <summary>Shows whether the player has signed in to the cloud.</summary>
public sealed class AchievementsController : Component
{
    public required SceneObject SignedIn;
    public required SceneObject SignedOut;

    public void ShowAchievementsUI() { }

    protected override void OnStart()
    {
        (SignedIn.Active, SignedOut.Active) = (false, true);
        var login = CloudLoginManager.Instance;
        login.OnIsUserSignedIn += ShowSignedIn;
        WhenDestroyed(() => login.OnIsUserSignedIn -= ShowSignedIn);
    }

    private void ShowSignedIn() => (SignedIn.Active, SignedOut.Active) = (true, false);
}
