/*
 * Gives the screens short calls for popups, configured addresses and small operations on objects.
 * The popup helpers look their popup up by type at each call, so no reference is kept that could
 * outlive a scene. Opening the store prefers the controller on the scene's store button and falls
 * back to the popup; several of the other methods only forward to Utils or to the object handed
 * in.
 */
namespace Quorvin.Ui;

/// <summary>Small helpers of the screens. Those that name a popup do nothing in a scene without it.</summary>
public static partial class Util
{
    public static void OpenStore()
    {
        // Before the tutorial is done the request is dropped silently, also when it comes through
        // OpenStoreIfNotVisible.
        if (!PlayerManager.Instance.IsTutorialDone())
        {
            return;
        }

        // The path is fixed, so renaming or moving the button in the scene sends this to the popup
        // instead.
        if (SceneObject.Find("/Canvas/StoreButton")?.Get<StoreController>() is { } store)
        {
            store.OpenStore();
        }
        else
        {
            PopupManager.Find<PopupStoreController>()?.Open();
        }
    }

    public static void OpenStoreIfNotVisible()
    {
        // The pattern needs a popup that exists and is hidden. Where none is found nothing opens,
        // not even through the scene's store button.
        if (PopupManager.Find<PopupStoreController>() is { visible: false })
        {
            OpenStore();
        }
    }

    public static void BlockUI() => PopupManager.Find<PopupBlockingOverlay>()?.ShowPopup();

    public static void UnBlockUI() => PopupManager.Find<PopupBlockingOverlay>()?.HidePopup();

    public static void ToggleBlockUI() => PopupManager.Find<PopupBlockingOverlay>()?.ToggleVisibility();

    public static void ToggleQuitGamePopup() => PopupManager.Find<PopupQuitGameController>()?.ToggleVisibility();

    public static void OfferWallExit() => PopupManager.Find<PopupOfferWallExit>()?.Open();

    public static void OfferWallSuccess() => PopupManager.Find<PopupOfferWallSuccessController>()?.Open();

    public static string GetFacebookUrl() => Config.GetConfig("facebook_url")?.value ?? "";

    /// <summary>
    /// The platform picks which entry is read; a missing entry gives an empty string, so callers
    /// never get null.
    /// </summary>
    public static string GetStoreUrl() => Config.GetConfig(Utils.IsAmazon() ? "amazon_store_url" : "android_store_url")?.value ?? "";

    public static QuorvinTalkController? GetQuorvinSpeakObject() => SceneObject.Find("/Canvas/QuorvinTalk")?.Get<QuorvinTalkController>();

    /// <summary>Has the mascot say a key's text.</summary>
    public static void QuorvinSpeak(TextKey key, float lifetime) => GetQuorvinSpeakObject()?.QuorvinSpeak(key, lifetime);

    public static void SetAlpha(Graphic image, float alpha) => image.Alpha = alpha;

    public static void ClearChildElements(SceneObject? parent) => parent?.DestroyChildren();

    public static T? AddUniqueComponent<T>(SceneObject? target) where T : Component, new() => Utils.AddUniqueComponent<T>(target);

    /// <summary>
    /// Below 1 counts as playing: 0.99 does, exactly 1 does not.
    /// </summary>
    public static bool IsAnimatorPlaying(Animator animator) => animator.NormalizedTime < 1;

    public static bool IsAnimatorPlaying(string stateName, Animator animator) => IsAnimatorPlaying(animator) && animator.CurrentState == stateName;

    public static bool IsChanceSuccess(int successValue) => Utils.IsChanceSuccess(successValue);
}
