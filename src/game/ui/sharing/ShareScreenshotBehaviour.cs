namespace Quorvin.Ui;

/// <summary>Shares a picture of the screen, with the game's branding in place of the share button.</summary>
public sealed class ShareScreenshotBehaviour : GatedComponent
{
    /// <summary>The configured message, which the texts hold in every language under the configuration's own key.</summary>
    private const string MessageKey = "share_message";

    public required SceneObject screenShotButton;
    public required SceneObject photobombOverlay;

    private Routine? sharing;
    private string screenShotPath = "";
    private string shareMessage = "";
    private string shareUrl = "";

    public static void ShowElement(SceneObject? element, bool show) => element?.Active = show;

    public static void DeleteScreenshot(string path)
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    public string GetScreenshotPath() => screenShotPath;

    public void OnShareButtonTap()
    {
        if (sharing is not { IsDone: false })
        {
            sharing = StartRoutine(Share());
        }
    }

    protected override void OnReady()
    {
        screenShotPath = Path.Combine(App.DataFolder, "screenshot.png");
        shareUrl = Config.GetText("share_message_url");
        shareMessage = Config.GetText(MessageKey);
    }

    protected override void OnDisable() => sharing?.Stop();

    private IEnumerator<Wait> Share()
    {
        Pose(true);

        // One frame starts what the overlay holds, and the next lays it out.
        yield return Wait.EndOfFrame;
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        var snapshot = new Snapshot();
        Pose(false);

        // The picture is encoded, saved and decoded again for its preview off the main thread, which would be held up for several
        // frames, and a painter for one.
        byte[] picture = [];
        Sprite? preview = null;
        var saved = (Path: "", IsSaved: false);
        yield return Wait.OnWorker(() =>
        {
            picture = snapshot.Develop();
            saved = picture.Length > 0 ? ShareSheet.Save("Image.png", picture) : saved;
            preview = BitmapSprite.DecodeNow(picture);
        });
        if (picture.Length > 0)
        {
            ShareSheet.Present(Message(), shareUrl, saved, preview);
        }
    }

    /// <summary>The message in the player's language, or as it is configured where that language has none.</summary>
    private string Message() => LocalizationManager.TryGetLocalizationText(TextKeys.share_message, out var text) ? text : shareMessage;

    private void Pose(bool forPicture)
    {
        ShowElement(screenShotButton, !forPicture);
        ShowElement(photobombOverlay, forPicture);
    }
}
