/*
 * Settles the parts of the interface that depend on version or platform, once, as each component
 * starts. The components share no state and can be placed independently; what they know of the
 * platform comes from Utils or from values set on them.
 */
namespace Quorvin.Ui;

public static class Vosk7Version
{
    public const string version = "1.17(185)";
}

/// <summary>Writes the version into its object's label.</summary>
public sealed class VersionToText : Component
{
    protected override void OnStart()
    {
        if (Get<Label>() is { } label)
        {
            // Gives "v1.17(185) - " followed by the platform's name.
            label.Text = $"v{Vosk7Version.version} - {Utils.GetPlatformName()}";
        }
        else
        {
            Log.Warning("No text field to show version number.");
        }
    }
}

/// <summary>Removes an object that is meant for another platform.</summary>
public sealed class PlatformObjectHide : Component
{
    public required Platform platform;

    public enum Platform
    {
        IOS,
        ANDROID,
        GOOGLE,
        AMAZON,
    }

    protected override void OnStart()
    {
        // An object marked IOS is destroyed unconditionally, one marked GOOGLE only where IsAmazon
        // answers true.
        if (platform == Platform.IOS || (platform == Platform.GOOGLE && Utils.IsAmazon()))
        {
            Object.Destroy();
        }
    }
}

/// <summary>Of three platforms' buttons, shows the one that applies.</summary>
public sealed class ChooseButtonByPlatformBehaviour : Component
{
    public required SceneObject buttonAndroid;
    public required SceneObject buttonIOS;
    public required SceneObject buttonAmazon;

    /// <summary>
    /// The choice is fixed on the Android button, without asking for the platform.
    /// </summary>
    protected override void OnStart() => (buttonIOS.Active, buttonAmazon.Active, buttonAndroid.Active) = (false, false, true);
}
