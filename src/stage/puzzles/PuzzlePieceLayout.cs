/*
 * Builds a puzzle piece that covers part of a picture, and the tapping finger. The piece's
 * controller receives the animator, button and sparks, while the nested Look component chooses the
 * sprite from the controller's state. Look takes the piece's shape from its place in the parent
 * grid, so a piece must already be in the grid when it is enabled.
 */
namespace Quorvin.Stage;

/// <summary>A piece of a puzzle's cover, and the finger that teaches the player to tap it.</summary>
internal static class PuzzlePieceLayout
{
    public static SceneObject Build()
    {
        // The face reaches past the cell by the margin that JigsawPiece.Paint leaves free, so the
        // body fits the cell and the tabs lie over the neighbours.
        var face = new Image().OnNew("Face").Filling(-JigsawPiece.Margin, -JigsawPiece.Margin);
        var star = Picture.Icon(Pictures.Icons.Star, 96).Hidden();
        var cover = Node("Cover", face, star).Filling();
        var fader = new CanvasGroup();
        var sparks = Sparks().Hidden();
        var animator = new Animator(cover, star.Object)
            .Still("Idle")
            .Loop("Hover", 1.1f, t =>
            {
                cover.Transform.Scale = new Vector2(0.965f + (0.035f * Motion.Wave(t)));
                star.Transform.Scale = new Vector2(1 + (0.14f * Motion.Wave(t)));
            })
            .Once("Unlock", 0.45f, t =>
            {
                // InBack dips below 0 at first, so the cover swells slightly before it shrinks to
                // nothing, turned by -70 at the end.
                cover.Transform.Scale = new Vector2(1 - Ease.InBack(t));
                cover.Transform.Rotation = -70 * t * t;
                sparks.Object.Active = true;
            });

        var piece = new PuzzlePieceController
        {
            _canvasGroup = fader,
            _animator = animator,
            _button = new Button(),
            _GOSToDisableOnDiscover = [cover],
            particles = sparks.Object,
            fingerReference = Node("FingerPlace"),
        };
        return piece.OnNew("PuzzlePiece").With(fader, animator, piece._button, new Look(piece, face, star.Object))
            .Holding(cover, sparks, piece.fingerReference).OnTap(piece.OnPieceTap).Object;
    }

    public static SceneObject Finger() => Node("FingerTap", Widgets.TappingFinger(42, -70, seconds: 0.7f));

    private static ParticleEmitter Sparks() => new ParticleEmitter
    {
        Sprites = [Sprite.Load(Pictures.Theme.Sparkle)],
        Colors = [Color.White, Palette.Marigold],
        Burst = 18,
        Size = 64,
        Lifetime = (0.5f, 0.9f),
        Speed = (120, 420),
        Drag = 3,
        Spin = 200,
    }.OnNew("Sparks").Sized(80);

    /// <summary>Cuts the piece to fit its neighbours, and gilds it once it is won.</summary>
    private sealed class Look(PuzzlePieceController piece, Image face, SceneObject star) : Component
    {
        private static readonly Hue Light = new(Color.Hex(0x9d8ce0), Color.Hex(0x8572cf));
        private static readonly Hue Dark = new(Color.Hex(0x8a77d4), Color.Hex(0x725ec0));

        private JigsawPiece? plain;
        private JigsawPiece? won;

        protected override void OnEnable()
        {
            // The shape is cut once and kept when the piece is enabled again, so a later change of
            // its place in the grid has no effect on it.
            if (plain is null)
            {
                var grid = Object.Parent!.Require<GridLayout>();
                // Rounding guards against a quotient just below a whole number, which the casts
                // would cut down. In a grid of 780 with cells of 260 there are 3 columns, so index
                // 5 is row 1, column 2, and dark.
                var counts = Vector2.Round(grid.Transform.Size / grid.CellSize);
                var (row, column) = Math.DivRem(Object.SiblingIndex, (int)counts.X);
                plain = JigsawPiece.At(column, row, (int)counts.X, (int)counts.Y, (row + column) % 2 == 0 ? Light : Dark);
                won = plain with { Hue = Hue.Marigold };
            }

            // Runs at once so that the first frame already has a sprite.
            OnLateUpdate();
        }

        protected override void OnLateUpdate()
        {
            star.Active = piece.GetState() != PuzzlePieceState.NONE;
            face.Sprite = star.Active ? won : plain;
        }
    }
}
