/*
 * Names the scenes for SceneDirector; in the startup flow LogoAnimation loads Login, FirstIn loads
 * Splash, and UnifiedSplashScreen loads Main behind its title.
 */
namespace Quorvin.Services;

/// <summary>The scenes, in their build order.</summary>
public static class SceneNames
{
    public const string Logo = "LogoScene";
    public const string Login = "LoginScene";
    public const string Splash = "SplashScene";
    public const string Main = "MainScene";
    public const string Loading = "LoadingScene";
    public const string LoadingAnimation = "LoadingAnimationScene";
    public const string WorldSelector = "WorldSelectorScene";
}
