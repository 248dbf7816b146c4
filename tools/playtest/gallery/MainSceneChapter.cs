/*
 * Pictures the main scene at rest, the question that Escape brings up and, after choosing to stay,
 * the menu.
 */
namespace Quorvin.Playtest;

internal sealed class MainSceneChapter : IGalleryChapter
{
    public void Walk(Gallery gallery)
    {
        using var game = gallery.AfterTutorial();
        gallery.Show(game, "main", settleSeconds: 3);
        game.Press(Key.Escape);
        gallery.Show(game, "main-quit");
        game.Tap("StayButton");
        game.Tap("MenuButton");
        gallery.Show(game, "main-menu");
    }
}
