using static Quorvin.Stage.MachineGeometry;

namespace Quorvin.Stage;

/// <summary>Quorvin in his hat, hanging from a rail over the islands. To enter a world he zips up, and comes down again small enough to fit.</summary>
internal static class SelectorMascotLayout
{
    private const float Size = 0.8f;

    /// <summary>Just below the counters. Quorvin hangs from it on a cable of the length that he has in the machine.</summary>
    private const float RailHeight = 188;
    private const float HeadHeight = RailHeight + (Size * (ClawRest - Rail));

    /// <summary>The part of the way in that he spends going up.</summary>
    private const float Leaving = 0.3f;

    public static (SceneObject Host, WorldQuorvinController Mascot) Build()
    {
        var hook = Node("ClawSpawnPoint");
        var rail = Picture.Of(Plate.Of(new Hue(Color.Hex(0xdfe3f5), Color.Hex(0xb4bcdc)), 0), 1420, 36).Named("Rail").At(0, ClawRest - Rail);
        var rig = Node("Rig", InPixels(rail), hook).Scaled(Size).With(new RestFollower(hook.Transform));
        var view = Node("Quorvin", rig).PlacedAt(InWorld(540, HeadHeight)).OnLayer(ClawOrder - 1);

        var tiny = Node("Diver", Picture.Of(Pictures.Quorvin.Whole, 220));
        var arrival = Widgets.Sunburst(420).Scaled(0);
        var animator = new Animator(rig, tiny, arrival).Once("EnterMachine", WorldQuorvinController.EnterSeconds, t =>
        {
            var (up, down) = (Math.Min(1, t / Leaving), Math.Max(0, (t - Leaving) / (1 - Leaving)));
            rig.Transform.AnchoredPosition = Units(0, 620 * Ease.InBack(up));
            tiny.Transform.AnchoredPosition = new Vector2(0, 1020 * (1 - Ease.OutCubic(down)));
            tiny.Transform.Rotation = 14 * Motion.Wave(1.5f * down);
            tiny.Transform.Scale = new Vector2(1 - Ease.InCubic(down));
            arrival.Transform.Scale = new Vector2(Ease.InCubic(down));
        });
        animator.Enabled = false;

        var mascot = new WorldQuorvinController
        {
            currentQuorvinView = view.Transform,
            currentQuorvinAnimator = animator,
            tinyQuorvinContainer = Node("TinyQuorvin", arrival, tiny.At(0, 1020)).AtArt(540, IslandLayout.Height - 50).Hidden(),
        };
        var messages = Canvas.Create("CanvasMinigame", Layers.Speech);
        var host = new GameMimicController { _canvas = messages.Require<Canvas>(), _clawSpawnPoint = hook.Transform };
        return (Node("GameMimicController", view.With(mascot, animator), messages).With(host), mascot);
    }

    /// <summary>Takes the claw's rest point along when the rail moves, so that its cable keeps its length.</summary>
    private sealed class RestFollower(Transform hook) : Component
    {
        protected override void OnLateUpdate()
        {
            if (Contexts.sharedInstance.game.playerEntity is { hasIdlePosition: true } claw && claw.idlePosition.value != hook.Position)
            {
                claw.ReplaceIdlePosition(hook.Position);
            }
        }
    }
}
