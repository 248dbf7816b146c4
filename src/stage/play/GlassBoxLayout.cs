using static Quorvin.Stage.MachineGeometry;

namespace Quorvin.Stage;

/// <summary>The unseen side of the glass box: what stops the items and the claw, and where new items come from.</summary>
internal static class GlassBoxLayout
{
    private const string Wall = "Wall";
    private const string Trapdoor = "Trapdoor";
    private const string RailEnd = "RailEnd";
    private const string CableEnd = "CableEnd";

    private const float Thickness = 400;
    private const float Sky = -1200;

    /// <summary>How near to the glass the claw's middle comes: never so near that his arms leave it, and still near enough for a gem in the corner.</summary>
    private const float ClawMargin = ClawLayout.HalfWidth;

    /// <summary>Farther apart than the largest item is wide.</summary>
    private const float SpawnSpacing = 172;

    /// <summary>The floor that opens for a refill.</summary>
    public static Collider Floor() => Block(Trapdoor, GlassLeft - Thickness, MachineGeometry.Floor, GlassRight + Thickness, MachineGeometry.Floor + Thickness);

    public static SceneObject Walls()
    {
        var railInset = ClawMargin - ClawLayout.PalmRadius;
        var lowestPalm = MachineGeometry.Floor - ClawLayout.ReachBelowPalm;
        return Node(
            "Walls",
            Block(Wall, GlassLeft + 4 - Thickness, Sky, GlassLeft + 4, GlassBottom + Thickness),
            Block(Wall, GlassRight - 4, Sky, GlassRight - 4 + Thickness, GlassBottom + Thickness),

            // Catches the new items of a refill, which land while the floor is still open for the old ones.
            Block(Wall, GlassLeft, MachineGeometry.Floor + 3, GlassRight, MachineGeometry.Floor + Thickness),
            Block(RailEnd, GlassLeft - Thickness, GlassTop, GlassLeft + railInset, GlassBottom),
            Block(RailEnd, GlassRight - railInset, GlassTop, GlassRight + Thickness, GlassBottom),
            Block(CableEnd, GlassLeft, lowestPalm, GlassRight, lowestPalm + Thickness))
            .With(new CollisionRules());
    }

    /// <summary>Staggered rows out of sight above the glass, with more points than the largest fill has items.</summary>
    public static SceneObject SpawnPoints() => Node(
        "SpawnPoints",
        [
            .. from row in Enumerable.Range(0, 5)
               let count = row % 2 == 0 ? 5 : 4
               from column in Enumerable.Range(0, count)
               let place = InWorld(540 + ((column - ((count - 1) / 2f)) * SpawnSpacing), GlassTop - 100 - (row * SpawnSpacing))
               select Node("SpawnPoint").PlacedAt(place).With(new SpawnPointBehaviour()),
        ]);

    /// <summary>The parent of the claw and the items: at the origin, and showing only what is behind the glass.</summary>
    public static SceneObject Views()
    {
        var glass = Rect.Between(InWorld(GlassLeft, GlassTop), InWorld(GlassRight, GlassBottom));
        var origin = -glass.Min / glass.Size;
        return Node("Game Views").Sized(glass.Width, glass.Height).Pivoted(origin.X, origin.Y).OnLayer(ItemOrder).With(new Mask());
    }

    private static BoxCollider Block(string layer, float left, float top, float right, float bottom)
    {
        var area = Rect.Between(InWorld(left, top), InWorld(right, bottom));
        return new BoxCollider { Size = area.Size, Offset = area.Center, Layer = layer }.OnNew(layer);
    }

    private sealed class CollisionRules : Component
    {
        protected override void OnCreate()
        {
            PhysicsScene.LetCollide(MachineLayers.Item, MachineLayers.Item, Wall, Trapdoor);
            PhysicsScene.LetCollide(MachineLayers.FlushedItem, MachineLayers.FlushedItem, Trapdoor);
            PhysicsScene.LetCollide(MachineLayers.MovingClaw, RailEnd);
            PhysicsScene.LetCollide(MachineLayers.GrabbingClaw, MachineLayers.Item, CableEnd);
        }
    }
}
