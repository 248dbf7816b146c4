namespace Quorvin.Ui;

/// <summary>Shares the screen as it is, through one file of the data folder that each share replaces.</summary>
public sealed class ScreenshotShareSheet : Component
{
    private const float ShareDelaySeconds = 0.25f;

    public string ScreenshotName = "screenshot.png";

    public void ShareScreenshotWithText(string text)
    {
        var path = Path.Combine(App.DataFolder, ScreenshotName);
        AtomicFile.Write(path, Screen.Capture());
        After(Wait.Seconds(ShareDelaySeconds), () => Share(text, path, url: null, subject: ""));
    }

    /// <summary>The share sheet has no use for the address and the subject.</summary>
    public void Share(string shareText, string imagePath, string? url, string subject) => ShareSheet.Present(shareText, imagePath, BitmapSprite.Decode(File.ReadAllBytes(imagePath)));
}
