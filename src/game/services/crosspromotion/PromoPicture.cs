namespace Quorvin.Services;

/// <summary>Fills the image on its object from a web address or a resource path. The image is off until it has its picture.</summary>
public sealed class PromoPicture : Component
{
    private string? source;

    public bool IsLoaded => Image.Sprite is not null;

    private Image Image => Object.Require<Image>();

    public void Show(string? addressOrPath)
    {
        if (addressOrPath != source)
        {
            source = addressOrPath;
            Set(IsResourcePath(source) ? Sprite.Find(source) : null);
            if (IsRunning)
            {
                Download();
            }
        }
    }

    protected override void OnEnable() => Download();

    /// <summary>The list comes from outside, and must not lead out of the art folder.</summary>
    private static bool IsResourcePath(string? path) => path is not null && !Path.IsPathRooted(path) && !path.Contains("..", StringComparison.Ordinal) && !path.Contains(':');

    private void Download()
    {
        StopAllRoutines();
        Image.Enabled = IsLoaded;
        if (!IsLoaded && App.IsWebAddress(source))
        {
            var request = WebRequest.Get(source!, AppConfig.WebTimeout);
            After(request.Finished, () => Set(request.Error is null ? BitmapSprite.Decode(request.Bytes) : null));
        }
    }

    private void Set(Sprite? picture) => (Image.Sprite, Image.Enabled) = (picture, picture is not null);
}
