/*
 * Lays out a world's shelf, the grid of slots over it and the toy pictures. AddTemplates registers
 * the shelf and the toy by name for the catalog to build on demand, while CollectionLayout calls
 * Toys directly for its popup. Planks, ToysPerPlank and Size are shared with that popup, so its
 * page and this grid stay in step.
 */
namespace Quorvin.Stage;

/// <summary>A world's shelf and the toys that stand on it.</summary>
internal static class ShelfLayout
{
    /// <summary>
    /// Together with ToysPerPlank this makes a page of 4 x 3 = 12 toys. A change also has to fit
    /// Cell, Size and the planks drawn in each world's shelf picture.
    /// </summary>
    public const int Planks = 4;
    public const int ToysPerPlank = 3;

    public static readonly Vector2 Size = new(810, 1080);

    private const float FirstPlank = 240;
    private const float ToySize = 232;

    /// <summary>How far up its picture a toy's feet are.</summary>
    private const float Feet = 30f / 360;

    /// <summary>
    /// Three cells take 765 of the shelf's 810 across. The height is also the distance from one
    /// plank to the next.
    /// </summary>
    private static readonly Vector2 Cell = new(255, 265);

    public static void AddTemplates(Catalog catalog)
    {
        // The part matched by the star arrives as world and goes back into the picture names, so
        // 0006 leads to Machine_0006/Shelf and Machine_0006/ShelfComplete.
        catalog.AddTemplates("Machine_*/Collection", Shelf);
        catalog.AddTemplate(Templates.Toy, ToyPicture);
    }

    /// <summary>The grid of slots, each of which ends on a plank.</summary>
    public static CollectionController Toys()
    {
        // The grid hangs from its top edge at 240 - 265 = -25, so its rows end at 240, 505, 770
        // and 1035, within the shelf's height of 1080.
        var grid = Grid(ToysPerPlank, Cell, 0).Named("Toys").Pivoted(0.5f, 1).AtArt(Size.X / 2, FirstPlank - Cell.Y);
        return grid.Add(new CollectionController
        {
            GridContent = grid,
            collectionItemPrefab = new Template("Slot", Slot),
            colorWhenBlack = Palette.Ink.WithAlpha(0.72f),
        });
    }

    private static SceneObject Slot()
    {
        var slot = new CollectionItemController();
        return slot.OnNew("Slot").OnTap(slot.OnCollectionItemClick).Object;
    }

    private static SceneObject ToyPicture()
    {
        // The pivot is 30/360 of the way up, about 19 of 232 units, so the scaling and turning
        // below leave the feet in place on the plank.
        var image = new Image().OnNew("Toy").Sized(ToySize).Anchored(0.5f, 0).Pivoted(0.5f, Feet).At(0, -2);
        var idle = new Animator(image.Object).Loop("toyIdle", 3.2f, t =>
        {
            // Width and height change in opposite directions: where the wave gives 1, the toy is
            // 0.975 wide and 1.025 high. The doubled time makes it breathe twice for each sway.
            var breath = 0.025f * Motion.Wave(2 * t);
            image.Transform.Scale = new Vector2(1 - breath, 1 + breath);
            image.Transform.Rotation = 2.5f * Motion.Wave(t);
        });
        return image.With(new UILoadSpriteFromResources { image = image }, idle).Object;
    }

    private static SceneObject Shelf(string world)
    {
        var shelf = new CollectionShelfController
        {
            normalContainer = Picture.Of(new PictureName($"Machine_{world}/Shelf")).Object,
            awesomeContainer = Picture.Of(new PictureName($"Machine_{world}/ShelfComplete")).Holding(Glitter()).Hidden().Object,
            checklistNormalContainer = Notice("HowToEarn",
                Texts.Ink(46, TextKeys.collection_checklist_title).OnOneLine().Sized(560, 64).At(0, 140),
                Way(Pictures.Icons.Tasks, TextKeys.collection_checklist_tasks).At(0, 28),
                Way(Pictures.Icons.Puzzle, TextKeys.collection_checklist_puzzles).At(0, -112)),
            checklistAwesomeContainer = Notice("AllEarned",
                Widgets.Sunburst(270).At(0, 52).Holding(Picture.Icon(Pictures.Icons.Trophy, 190).Swaying()),
                Texts.Ink(40, TextKeys.collection_checklist_complete).Sized(540, 104).At(0, -132)),
        };
        // This has to wait for the initializer above, because it wraps the two notices made there.
        // Hiding the parent hides both notices.
        shelf.checklistContainer = Node("Checklist", shelf.checklistNormalContainer, shelf.checklistAwesomeContainer).AtArt(Size.X / 2, 650).Hidden();
        return shelf.OnNew("Collection").Filling().Holding(shelf.normalContainer, shelf.awesomeContainer, shelf.checklistContainer).Object;
    }

    /// <summary>A card pinned over the empty planks of the checklist page.</summary>
    private static SceneObject Notice(string name, params ISceneNode[] content) =>
        Picture.Of(Plate.Of(Hue.Cream, 40) with { Seam = 20 }, 660, 460).Named(name).Holding(content)
            .Holding(Picture.Icon(Pictures.Icons.Star, 84).Anchored(0.5f, 1).Swaying(8)).Object;

    private static SceneObject Way(PictureName icon, TextKey key) =>
        Node("Way", Picture.Icon(icon, 104).At(-232, 0), Texts.Ink(34, key).Aligned(0).Sized(450, 128).At(62, 0));

    private static ParticleEmitter Glitter() => new ParticleEmitter
    {
        Sprites = [Sprite.Load(Pictures.Theme.Sparkle)],
        Colors = [Color.White, Palette.Marigold],
        Burst = 6,
        PerSecond = 7,
        Size = 52,
        Lifetime = (1, 1.8f),
        Speed = (5, 30),
    }.OnNew("Glitter").Filling(40, 40);
}
