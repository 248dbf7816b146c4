/*
 * Draws small scenes with the real renderer into a bitmap and reads the pixels back. The recurring
 * check is that a renderer which repaints only what changed shows the same as one that draws the
 * whole frame anew. Draw tells whether anything was repainted, and the renderer's Changed region
 * tells where. Pictures may be painted on other threads, so the shared renderer has a long
 * patience that makes frames complete, while tests about late pictures use a hasty one and a gate
 * that holds the painting back.
 */
using SkiaSharp;

namespace Quorvin.Tests.Engine;

public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// The stage of 1080 by 1920 design pixels fits at a quarter, as 270 by 480, which leaves a bar
    /// of 31.5 pixels on either side.
    /// </summary>
    private static readonly Letterbox Window = new(new SKSizeI(333, 480));

    /// <summary>
    /// Field initialisers run in the order written, so the run exists before the canvas is made in
    /// it.
    /// </summary>
    private readonly HeadlessRun game = new();
    private readonly SceneObject canvas = TestUi.LiveCanvas();
    private readonly Renderer renderer = new() { Patience = TimeSpan.FromMinutes(1) };
    private readonly SKBitmap picture = new(Window.Window.Width, Window.Window.Height);
    private readonly SKSurface screen;

    // Drawn on a surface, the renderer keeps the settled part of each tile as a picture; on a bare canvas it repaints all.
    public RendererTests() => screen = SKSurface.Create(picture.Info, picture.GetPixels(), picture.RowBytes);

    public void Dispose()
    {
        // The surface writes into the bitmap's memory, so it goes before the bitmap does.
        screen.Dispose();
        picture.Dispose();
        renderer.Dispose();
        game.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RepaintingWhatChangedGivesThePixelsOfAFullRedraw(bool veiled)
    {
        // The renderer remembers things about each graphic, so each way of drawing gets a run of its own.
        var partial = Film(holdsLastFrame: true, veiled);
        // The restart gives the second film a fresh run. Film seeds its random numbers alike, so
        // both films go through the same changes.
        game.Restart();
        var full = Film(holdsLastFrame: false, veiled);

        // Under the veil the scene holds still, and only what lies over it goes on changing.
        Assert.True(full.Zip(full.Skip(1)).Count(pair => !pair.First.SequenceEqual(pair.Second)) > (veiled ? 40 : 100));

        // Blending rounds a little differently where a row of pixels is cut.
        Assert.InRange(partial.Zip(full, LargestDifference).Max(), 0, 2);
    }

    [Fact]
    public void AStillSceneCostsNoPixelsAndASmallChangeFew()
    {
        canvas.Box(1080, 1920).Add(new Image { Sprite = new Disc() });
        var lamp = canvas.Box(40, 40).Add(new Image { Color = Color.Black });
        Assert.True(Draw());
        Assert.False(Draw());

        lamp.Alpha = 0.5f;
        Assert.True(Draw());
        // The lamp is 40 design pixels wide, 10 on the screen, so at least its 100 pixels change;
        // the upper bound keeps the repaint to a small area around it.
        Assert.InRange(renderer.Changed.Bounds.Width * renderer.Changed.Bounds.Height, 100, 64 * 64);

        // Nor does a frame cost the collector anything, whether it repaints or not, with a text on the screen too.
        canvas.Box(500, 100, y: 700).Add(new Label { Text = "12 coins" });
        // Draws until a frame changes nothing, so that one-time work such as preparing the label
        // is over before allocations are counted.
        while (Draw())
        {
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        lamp.Alpha = 1;
        Assert.True(Draw());
        Assert.False(Draw());
        // Covers one frame that repaints and one that does not, on this thread only.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    [Fact]
    public void MotionThatReachesNoPixelIsNotRepaintedAndARepaintedTileAgreesWithItsNeighbours()
    {
        // The window has a quarter of a pixel for each design pixel. The disc is small enough to be painted within the frame.
        var disc = canvas.Box(280, 280).Add(new Image { Sprite = new Disc() });
        var lamp = canvas.Box(40, 40).Add(new Image { Color = Color.Black });
        disc.Transform.Rotation = 10;
        while (Draw())
        {
        }

        // A hundred frames of creeping take its corners less than a tenth of a pixel, across a quarter at most once each.
        var repainted = 0;
        // By the last frame the disc has turned 0.05 degrees and moved 0.3 design pixels, which is
        // 0.075 of a pixel.
        for (var frame = 1; frame <= 100; frame++)
        {
            disc.Transform.Rotation = 10 + (frame * 0.0005f);
            disc.Transform.AnchoredPosition = new Vector2(frame * 0.003f, 0);
            repainted += Draw() ? 1 : 0;
        }

        Assert.InRange(repainted, 0, 6);

        // The lamp's tiles are painted again, with the disc where the untouched tiles around them show it.
        lamp.Alpha = 0.5f;
        Assert.True(Draw());
        using (var whole = new Renderer { Patience = renderer.Patience })
        using (var redrawn = new SKBitmap(picture.Info))
        using (var target = new SKCanvas(redrawn))
        {
            // A new renderer with no earlier frame draws the entire scene, which gives the picture
            // to compare with.
            whole.Draw(target, Window.Viewport);
            Assert.InRange(LargestDifference(picture.Bytes, redrawn.Bytes), 0, 2);
        }

        // Going from 10.05 to 11 degrees takes the corners of the box about 0.8 of a pixel, so
        // this motion must be seen. It guards against a renderer that skips too much.
        disc.Transform.Rotation = 11;
        Assert.True(Draw());
    }

    [Theory]
    [InlineData(0, 0.2f)]
    [InlineData(0.116f, 0)]
    public void ASlowSwayIsRepaintedOnlyAsItsInkMovesByWholePixelsAndComesToRestWhereItWasMeantToBe(float degrees, float across)
    {
        // A quarter of a pixel for each design pixel: the ink's corners lie 25 pixels from its middle, and either motion takes them 6 pixels
        // in 120 frames, less than a tenth of a pixel a frame, as Quorvin's idle sway does.
        var disc = canvas.Box(280, 280).Add(new Image { Sprite = new Disc(Margin: 70) });
        var lamp = canvas.Box(40, 40, x: -400).Add(new Image { Color = Color.Black });
        disc.Transform.Rotation = 10;
        while (Draw())
        {
        }

        var repainted = 0;
        // Moving across, 120 * 0.2 = 24 design pixels are 6 on the screen. Turning, 120 * 0.116 is
        // about 14 degrees, which takes a corner 25 pixels out along an arc of 6.
        for (var frame = 1; frame <= 120; frame++)
        {
            disc.Transform.Rotation = 10 + (frame * degrees);
            disc.Transform.AnchoredPosition = new Vector2(frame * across, 0);
            repainted += Draw() ? 1 : 0;
        }

        // Six pixels of travel in whole steps need about six repaints, not 120.
        Assert.InRange(repainted, 4, 7);

        // Half a second later it has taken its last step, to where a whole repaint puts it.
        var rested = Enumerable.Range(0, 60).Count(_ => Draw());
        lamp.Alpha = 0.5f;
        Draw();
        using var whole = new Renderer { Patience = renderer.Patience };
        using var redrawn = new SKBitmap(picture.Info);
        using var target = new SKCanvas(redrawn);
        whole.Draw(target, Window.Viewport);
        // Once the motion ends, one repaint may bring the disc to its exact place; more would mean
        // that it never settles.
        Assert.InRange(rested, 0, 1);
        Assert.InRange(LargestDifference(picture.Bytes, redrawn.Bytes), 0, 2);
    }

    [Fact]
    public void TheClearMarginOfAPictureIsNotRepaintedAndItsInkIsNotCut()
    {
        Draw();
        // Taken before the disc is added, so the threshold below can lie halfway between the
        // backdrop and the disc's colour.
        var backdrop = picture.GetPixel(166, 240);
        var disc = canvas.Box(1000, 1000).Add(new Image { Sprite = new Disc(Margin: 400) });
        disc.Transform.Rotation = 90;
        Draw();

        // The box is 250 pixels wide but its ink only 50, so a changed width under 96 shows that
        // the clear margin was left out.
        Assert.InRange(renderer.Changed.Bounds.Width, 50, 96);
        // Counts the pixels nearer to wheat than to the backdrop. A disc with a radius of 25
        // pixels covers about 1963, and a cut edge would fall short of that by more than the
        // tolerance.
        Assert.Equal(Math.PI * 25 * 25, picture.Pixels.Count(pixel => pixel.Red > (backdrop.Red + SKColors.Wheat.Red) / 2), tolerance: 20);
        Assert.True(picture.GetPixel(166, 240).Red > (backdrop.Red + SKColors.Wheat.Red) / 2, "The disc shows where it was placed.");
    }

    [Theory]
    [InlineData(40)]
    [InlineData(0)]
    public void APictureKeepsOnlyItsInkAndAClearPixelAroundItAndShowsAsIfItKeptItAll(float margin)
    {
        using var cache = new RasterCache();
        var disc = new Disc(margin);
        var raster = cache.Get(disc, new Vector2(100, 100), new SKSizeI(100, 100));
        // The cache may paint on another thread, so the test waits before it asks Use whether the
        // picture is ready.
        cache.AwaitPainting(TimeSpan.FromMinutes(1));
        Assert.True(cache.Use(raster));

        // One clear pixel is kept around the ink, but never beyond the picture. With ink from 40
        // to 60 the kept part runs from 39 to 61; with ink up to the edges it stays 100 wide.
        var kept = SKRectI.Intersect(SKRectI.Inflate(raster.Ink, 1, 1), SKRectI.Create(100, 100));
        Assert.Equal((kept.Width, kept.Height), (raster.Image!.Width, raster.Image.Height));
        Assert.Equal(kept.Location, raster.Origin);
        Assert.Equal(margin > 0, kept.Width < 100);

        using var whole = new SKBitmap(100, 100);
        using var shown = new SKBitmap(100, 100);
        using (var canvas = new SKCanvas(whole))
        {
            disc.Paint(canvas, new Vector2(100, 100));
        }

        using (var canvas = new SKCanvas(shown))
        {
            canvas.DrawImage(raster.Image, raster.Origin.X, raster.Origin.Y, SKSamplingOptions.Default);
        }

        // The trimmed image drawn at its origin has to match the untrimmed painting exactly, with
        // no tolerance.
        Assert.Equal(whole.Pixels, shown.Pixels);
    }

    [Fact]
    public void PicturesThatAreLetGoOfHaveTheirMemoryHandedBack()
    {
        using var given = new ManualResetEventSlim();
        // GiveBack is shared by the whole process, so the old value is kept and put back in the
        // finally block, even when the assert fails.
        var before = PictureMemory.GiveBack;
        PictureMemory.GiveBack = given.Set;
        try
        {
            using var cache = new RasterCache();
            // A picture is let go of at the end of a frame that did not use it, when the budget for so small a screen is spent.
            cache.Use(cache.Get(new Disc(0), new Vector2(100, 100), new SKSizeI(100, 100)));
            // The first EndFrame closes the frame that used the picture; the second closes one
            // that did not, and may let go of it.
            cache.EndFrame(new SKSizeI(1, 1));
            cache.EndFrame(new SKSizeI(1, 1));
            Assert.True(given.Wait(TimeSpan.FromSeconds(10)));
        }
        finally
        {
            PictureMemory.GiveBack = before;
        }
    }

    [Fact]
    public void OrderMasksAndGroupsDecideThePixelUnderThePointer()
    {
        // Yellow marks what the renderer leaves alone, which makes the bars beside the stage
        // visible to the test.
        picture.Erase(SKColors.Yellow);
        canvas.Box(3000, 3000).Add(new Image { Color = Color.Black });
        // The order of 1 lifts this box above the masked panel, although it was added before it.
        canvas.Box(x: -300, y: 600).Add(new Image { Color = new(1, 0, 0) }).Object.SortOrder = 1;
        var masked = canvas.Box(800, 400, y: 600);
        masked.Add<Mask>();
        masked.Add(new CanvasGroup { Alpha = 0.2f });
        masked.Box(3000, 3000).Add(new Image { Color = new(0, 0, 1) });
        Draw();

        // The first point lies under both the red box and the panel, and red wins by its order.
        // Next, blue at an alpha of 0.2 over black gives 255 * 0.2 = 51. The third lies 20 below
        // the mask's edge at 400, so the blue is cut off. The last is past the stage's edge at
        // -540, in the bar.
        Assert.Equal([SKColors.Red, new(0, 0, 51), SKColors.Black, SKColors.Yellow], [At(-300, 600), At(300, 600), At(300, 380), At(-560, 0)]);

        SKColor At(float x, float y)
        {
            var pixel = Window.ToPixels(TestUi.OnScreen(x, y));
            // Converting to pixels and back must return to the same point, since pointer positions
            // take the opposite way from drawing.
            Assert.True(Vector2.Distance(TestUi.OnScreen(x, y), Window.ToScreen(pixel)) < 0.01f);
            return picture.GetPixel((int)pixel.X, (int)pixel.Y);
        }
    }

    [Fact]
    public void AFrameGoesWithoutALatePictureAndSaysSo()
    {
        using var gate = new ManualResetEventSlim();
        using var hasty = new Renderer();
        using var target = new SKCanvas(picture);
        canvas.Box(400, 400).Add(new Image { Sprite = new LateSprite(gate) });
        hasty.Draw(target, Window.Viewport, holdsLastFrame: true);
        // Both are read before the gate opens, since the later draw overwrites them.
        var (wasWhole, before) = (Screen.IsWhole, picture.GetPixel(166, 240));

        gate.Set();
        // Opening the gate only lets the painting begin to finish; waiting for it ensures that the
        // next draw finds the picture.
        hasty.AwaitPainting(renderer.Patience);
        hasty.Draw(target, Window.Viewport, holdsLastFrame: true);

        Assert.Equal((false, true), (wasWhole, Screen.IsWhole));
        Assert.NotEqual(SKColors.Red, before);
        Assert.Equal(SKColors.Red, picture.GetPixel(166, 240));
    }

    [Fact]
    public void WhatWaitsForItsPicturesShowsNoneAndLacksNoneInTheFrameUntilTheyAreAllPainted()
    {
        using var gate = new ManualResetEventSlim();
        using var hasty = new Renderer();
        using var target = new SKCanvas(picture);
        var panel = canvas.Box(400, 400);
        var group = panel.Add<CanvasGroup>();
        // The group now hides its content until its pictures are ready. The black box needs no
        // picture, yet has to stay hidden with the rest, so that the panel does not appear in
        // pieces.
        group.WaitsForPictures = true;
        panel.Add(new Image { Sprite = new LateSprite(gate) });
        panel.Box(100, 100, y: 300).Add(new Image { Color = Color.Black });
        var (middle, below) = (Window.ToPixels(TestUi.OnScreen()), Window.ToPixels(TestUi.OnScreen(0, 300)));

        hasty.Draw(target, Window.Viewport, holdsLastFrame: true);
        // The lack is noted on the group and not on the screen, so the frame still counts as
        // whole.
        Assert.Equal((true, true), (group.LacksPictures, Screen.IsWhole));
        gate.Set();
        hasty.AwaitPainting(renderer.Patience);
        hasty.Draw(target, Window.Viewport, holdsLastFrame: true);
        // The pictures are ready, but the group shows nothing as long as WaitsForPictures is set.
        // Whoever set it has to clear it, as happens below.
        Assert.False(group.LacksPictures);
        Assert.NotEqual(SKColors.Red, picture.GetPixel((int)middle.X, (int)middle.Y));
        Assert.NotEqual(SKColors.Black, picture.GetPixel((int)below.X, (int)below.Y));

        group.WaitsForPictures = false;
        hasty.Draw(target, Window.Viewport, holdsLastFrame: true);
        Assert.Equal(SKColors.Red, picture.GetPixel((int)middle.X, (int)middle.Y));
        Assert.Equal(SKColors.Black, picture.GetPixel((int)below.X, (int)below.Y));
    }

    [Fact]
    public void WhileSomethingWaitsItsPicturesArePaintedAtAPaceButWhatAFrameLacksAtOnce()
    {
        using var gate = new ManualResetEventSlim();
        using var hasty = new Renderer();
        using var target = new SKCanvas(picture);
        // The sprites share this counter. An array element can be passed by reference to
        // Volatile.Read, which is needed because painters on other threads raise it.
        var begun = new int[1];
        var panel = canvas.Box(400, 400);
        panel.Add<CanvasGroup>().WaitsForPictures = true;
        foreach (var y in new[] { -300f, 0, 300 })
        {
            panel.Box(300, 200, y: y).Add(new Image { Sprite = new LateSprite(gate, begun, y) });
        }

        try
        {
            hasty.Draw(target, Window.Viewport, holdsLastFrame: true);
            Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref begun[0]) > 0, TimeSpan.FromSeconds(10)));
            // The first picture is stuck at the gate. The pause gives a second painter time to
            // start wrongly before the count is read.
            Thread.Sleep(100);
            Assert.Equal(1, Volatile.Read(ref begun[0]));

            // With a single painter, what the frame lacks would wait for the one that is stuck.
            if (Environment.ProcessorCount >= 3)
            {
                canvas.Box(300, 200, x: 300).Add(new Image { Sprite = new LateSprite(gate, begun, 1000) });
                hasty.Draw(target, Window.Viewport, holdsLastFrame: true);
                Assert.False(Screen.IsWhole);
                // The new box is outside the waiting panel, so the frame lacks its picture, and
                // its painting must begin while the first is still stuck.
                Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref begun[0]) > 1, TimeSpan.FromSeconds(10)));
            }
        }
        finally
        {
            // Opens the gate even after a failed assert, so no painter is left blocked when the
            // renderer and the gate are disposed.
            gate.Set();
        }
    }

    [Fact]
    public void UnderAVeilTheSceneStaysAsItWasWhenTheVeilCameAndMovesOnOnceItGoes()
    {
        var below = canvas.Box(200, 200).Add(new Image { Color = Color.Black });
        Draw();
        var veil = canvas.Box(1080, 1920).Add(new Image { Color = Color.Black.WithAlpha(0.5f), Veils = true });
        // The veil itself has to be painted; from then on the scene beneath is held as it was.
        Assert.True(Draw());

        below.Transform.AnchoredPosition = new Vector2(300, 0);
        below.Color = new Color(1, 0, 0);
        // The box below has moved and turned red, yet nothing is repainted, because it lies under
        // the veil.
        Assert.False(Draw());

        veil.Object.Active = false;
        Assert.True(Draw());
        var place = Window.ToPixels(TestUi.OnScreen(300, 0));
        Assert.Equal(SKColors.Red, picture.GetPixel((int)place.X, (int)place.Y));
    }

    [Fact]
    public void TheKeptSceneFillsInOverSomeFramesAndAgainAfterTheSceneChanges()
    {
        var backdrop = canvas.Box(1080, 1920).Add(new Image { Color = Color.Black });
        var first = FramesUntilPrepared();
        Assert.InRange(first, 10, 99);
        // Once prepared, an unchanged scene needs only the one draw that the loop makes before it
        // looks.
        Assert.Equal(1, FramesUntilPrepared());

        backdrop.Color = new Color(1, 0, 0);
        // A new colour over the whole stage makes the kept scene useless, so the work starts over
        // and takes the same number of frames.
        Assert.Equal(first, FramesUntilPrepared());

        int FramesUntilPrepared()
        {
            var frames = 0;
            do
            {
                Draw();
                // The limit of 100 ends the loop if the renderer never gets ready, and the range
                // up to 99 above then fails.
                frames++;
            }
            while (!renderer.IsPrepared && frames < 100);

            return frames;
        }
    }

    [Fact]
    public void ALockedPictureShowsInItsGreysWhateverItsColour()
    {
        canvas.Box(600, 600).Add(new Image { Sprite = new Disc(), Material = Material.Locked, Color = new Color(1, 0, 0) });
        canvas.Box(600, 600, y: -700).Add(new Image { Sprite = new Disc(), Material = Material.Locked });
        Draw();

        var wheat = new[] { SKColors.Wheat.Red, SKColors.Wheat.Green, SKColors.Wheat.Blue };
        // Works out the expected grey from the matrix itself: each row has five numbers, three
        // weights for red, green and blue, one for alpha, which is left out here, and an offset.
        // The sum is scaled to 255, and both discs must match it, so the red tint of the first has
        // no effect.
        var greys = Enumerable.Range(0, 3).Select(row => 255 * (Enumerable.Range(0, 3).Sum(column => Tints.Greys[(row * 5) + column] * wheat[column] / 255f) + Tints.Greys[(row * 5) + 4])).ToArray();
        foreach (var y in new[] { 0f, -700 })
        {
            var place = Window.ToPixels(TestUi.OnScreen(0, y));
            var shown = picture.GetPixel((int)place.X, (int)place.Y);
            Assert.All(new[] { shown.Red, shown.Green, shown.Blue }.Zip(greys), pair => Assert.InRange(pair.First, pair.Second - 1.5f, pair.Second + 1.5f));
        }
    }

    [Fact]
    public void OnlySmallPicturesArePaintedInTheFrameAndALargeOneInTheBackground()
    {
        var (small, large) = (new Noted(), new Noted());
        canvas.Box(1000, 1000).Add(new Image { Sprite = large });
        canvas.Box(40, 40).Add(new Image { Sprite = small });
        // The renderer's patience makes this wait for the large picture, so its thread is known
        // when the asserts read it.
        Draw();

        Assert.Equal(Environment.CurrentManagedThreadId, small.Thread[0]);
        Assert.NotEqual(Environment.CurrentManagedThreadId, large.Thread[0]);
    }

    private static int LargestDifference(byte[] one, byte[] other)
    {
        var largest = 0;
        for (var i = 0; i < one.Length; i++)
        {
            // Compares single colour channels, so a result of 2 means that no channel of any pixel
            // is further off than that. Both arrays must have the same length.
            largest = Math.Max(largest, Math.Abs(one[i] - other[i]));
        }

        return largest;
    }

    /// <summary>
    /// Returns whether anything was repainted. Passing holdsLastFrame promises that the surface
    /// still shows the previous frame, which lets the renderer leave pixels untouched.
    /// </summary>
    private bool Draw() => renderer.Draw(screen.Canvas, Window.Viewport, holdsLastFrame: true);

    /// <summary>The patches that a window is handed are the changed pixels, each once.</summary>
    private static void AssertPatchesCover(Renderer camera)
    {
        using var patched = new SKRegion();
        long area = 0;
        foreach (var patch in camera.ChangedPatches)
        {
            patched.Op(patch, SKRegionOperation.Union);
            area += (long)patch.Width * patch.Height;
        }

        long changed = 0;
        using (var rects = camera.Changed.CreateRectIterator())
        {
            // The rectangles of a region do not overlap, so their areas add up to the area of the
            // region.
            while (rects.Next(out var rect))
            {
                changed += (long)rect.Width * rect.Height;
            }
        }

        Assert.Equal(changed, area);
        // Op returns false when the result is empty, so the patches and the changed region cover
        // the same pixels. Together with the equal areas this shows that no two patches overlap.
        Assert.False(patched.Op(camera.Changed, SKRegionOperation.XOR));
    }

    /// <param name="veiled">Whether halfway through a veil fades in, as a popup's does, with a panel that grows over it and changes.</param>
    private List<byte[]> Film(bool holdsLastFrame, bool veiled = false)
    {
        var stage = TestUi.LiveCanvas();
        // The fixed seed makes both films draw the same numbers in the same order. A random call
        // that depended on holdsLastFrame would set them apart and make the comparison
        // meaningless.
        var random = new Random(5);
        var window = stage.Box(700, 900);
        window.Add<Mask>();
        var group = window.Add<CanvasGroup>();
        var label = stage.Box(500, 100, y: 700).Add(new Label { Outline = Color.Black });
        // Even images lie on the stage and odd ones in the masked window. Every third has no
        // sprite, and the discs among the last six have a clear margin, so plain, clipped and
        // trimmed pictures are mixed.
        var images = Enumerable.Range(0, 12)
            .Select(i => (i % 2 == 0 ? stage : window).Box(230, 170, Next(), Next()).Add(new Image { Sprite = i % 3 == 0 ? null : new Disc(Margin: i < 6 ? 0 : 30), Color = new(i / 12f, 0.5f, 1) }))
            .ToArray();
        Action<Image>[] changes =
        [
            image => image.Transform.TweenAnchoredPosition(new(Next(), Next() * 2), 0.2f),
            // The smoothed edge of a slanted rectangle depends slightly on the clip, so only pictures with a clear edge turn.
            image => image.Transform.TweenRotationBy(image.Sprite is Disc { Margin: > 0 } ? Next() : 0, 0.1f),
            // Grown no larger than this, every picture is painted within its frame, and so both films have the same ones.
            image => image.Transform.TweenScale(random.Range(0.3f, 1.5f), 0.1f),
            image => image.Object.Active = !image.Object.Active,
            image => image.Object.BringToFront(),
            image => image.Material = (Material)random.Next(3),
            image => image.FillAmount = random.NextSingle(),
            _ => group.Alpha = random.NextSingle(),
            _ => label.Text = $"{random.Next(1000)} coins",
        ];

        using var camera = new Renderer { Patience = renderer.Patience };
        using var bare = new SKCanvas(picture);
        // Drawing to the surface uses kept tiles and the last frame; the bare canvas over the same
        // bitmap gives the full redraw.
        var target = holdsLastFrame ? screen.Canvas : bare;
        List<byte[]> frames = [];
        while (frames.Count < 150)
        {
            // The veil comes after 75 of the 150 frames, when the scene beneath is already in
            // motion.
            if (veiled && frames.Count == 75)
            {
                var veil = stage.Box(1080, 1920).Add(new Image { Color = Color.Black.WithAlpha(0.6f), Veils = true });
                var fading = veil.Object.Add<CanvasGroup>();
                fading.Alpha = 0;
                fading.TweenAlpha(1, 0.2f);
                // Small enough to be painted within the frame, as the pictures beneath are.
                var panel = veil.Object.Box(400, 400, Next(), Next()).Add(new Image { Sprite = new Disc(Margin: 20) });
                panel.Transform.Scale = new Vector2(0.8f);
                panel.Transform.TweenScale(1, 0.15f);
            }

            changes[random.Next(changes.Length)](images[random.Next(images.Length)]);
            // The drawing happens inside the run's step, so the tweens advance by one fixed frame
            // time and do not depend on the machine's speed.
            game.Run.Step(HeadlessRun.FrameSeconds, () => camera.Draw(target, Window.Viewport, holdsLastFrame));
            // Bytes returns a copy, so later frames do not change those already in the list.
            frames.Add(picture.Bytes);
            AssertPatchesCover(camera);
        }

        return frames;

        // The range goes past the stage's edges at 540 to either side, so images also leave the
        // screen and come back.
        float Next() => random.Range(-600, 600);
    }

    /// <summary>Tells which thread painted it.</summary>
    private sealed record Noted : Sprite
    {
        /// <summary>
        /// Records compare their members, and arrays are equal only to themselves, so two Noted
        /// sprites are never equal, unlike two discs with the same margin.
        /// </summary>
        public int[] Thread { get; } = [0];

        public override void Paint(SKCanvas canvas, Vector2 size) => Thread[0] = Environment.CurrentManagedThreadId;
    }

    private sealed record Disc(float Margin = 0) : Sprite
    {
        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            using var paint = new SKPaint { Color = SKColors.Wheat, IsAntialias = true };
            // The margin is taken off on all four sides: with a size of 100 and a margin of 40 the
            // disc spans 40 to 60 and the rest stays clear.
            canvas.DrawOval(new SKRect(Margin, Margin, size.X - Margin, size.Y - Margin), paint);
        }
    }
}
