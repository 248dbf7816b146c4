using Quorvin.Stage;

namespace Quorvin.Playtest;

/// <summary>The real game, from its logo on, played by touches and keys that go through real hit testing.</summary>
public sealed class GameDriver : HeadlessRun
{
    private const double PatienceForTaps = 5;

    private readonly Func<GameHost, GameHost> configure;

    /// <param name="host">The computer; a fresh one by default.</param>
    /// <param name="configure">Changes the settings or the channel, at each start.</param>
    public GameDriver(HeadlessHost? host = null, Func<GameHost, GameHost>? configure = null)
        : base(host)
    {
        this.configure = configure ?? (same => same);
        QuorvinApp.Start(this.configure(new GameHost()));
    }

    public PlayerManager Player => PlayerManager.Instance;

    public PlayerData Profile => Player.player;

    public LocalChannelHost Channel => (LocalChannelHost)GameHost.Current.Channel;

    /// <summary>The name of the topmost open popup.</summary>
    public string? TopPopup => PopupManager.Instance.Opened is [.., var top] ? top.Name : null;

    /// <summary>A player who has finished the tutorial earlier, and now stands before the machine.</summary>
    /// <param name="prepare">Changes the profile before the main scene is built.</param>
    public static GameDriver AfterTutorial(Action<PlayerManager>? prepare = null, HeadlessHost? host = null, Func<GameHost, GameHost>? configure = null) =>
        new GameDriver(host, configure).SkipTutorial(prepare);

    /// <summary>A configuration with the debug buttons on.</summary>
    public static GameHost Debugging(GameHost host) => host with { Settings = host.Settings with { ShowDebugStuff = true } };

    /// <summary>The visible object of this name, or of a path whose parts may lie any number of levels apart ("PopupStore/CloseButton").</summary>
    public static SceneObject? Find(string name) => FindAll(name).FirstOrDefault();

    /// <inheritdoc cref="Find"/>
    public static IEnumerable<SceneObject> FindAll(string name)
    {
        var found = SceneDirector.AllRoots;
        foreach (var part in name.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            found = found.SelectMany(above => above.SelfAndDescendants()).Where(node => node.Name == part || node.Name == part + "(Clone)").Distinct();
        }

        return found.Where(IsVisible);
    }

    /// <summary>Whether it is active, not faded or scaled away and, for a popup, open or still closing.</summary>
    public static bool IsVisible(SceneObject node)
    {
        var shown = node is { IsActiveInScene: true, IsAlive: true } && node.Get<PopupBaseController>()?.popupAnimationBehaviorObject?.Object.Active != false;
        for (var above = node; shown && above is not null; above = above.Parent)
        {
            shown = above.Get<CanvasGroup>() is not { Alpha: 0 } && above.Transform.Scale.X * above.Transform.Scale.Y != 0;
        }

        return shown;
    }

    /// <summary>The middle of an object on the screen, if a touch there would reach it.</summary>
    public static Vector2? TouchPoint(SceneObject node)
    {
        var point = Camera.WorldToScreen(node.Transform.WorldBounds.Center);
        return new Rect(Vector2.Zero, Screen.Size).Contains(point) && HitArea.At(point)?.Object is { } hit && (hit.IsWithin(node) || node.IsWithin(hit)) ? point : null;
    }

    /// <summary>The first text on or in a visible object.</summary>
    public static string TextOf(string name) => Find(name)?.GetInChildren<Label>()?.Text ?? throw new PlaytestException($"No text is visible in {name}.");

    public override void Restart()
    {
        base.Restart();
        QuorvinApp.Start(configure(new GameHost()));
    }

    /// <summary>Ends as a power cut does, without a last save, and starts again from the files as they stood.</summary>
    public void CrashAndRestart()
    {
        Until(() => !Player.IsSaving);
        var files = Directory.GetFiles(Host.DataFolder).ToDictionary(path => path, File.ReadAllBytes);
        Quit();
        Array.ForEach(Directory.GetFiles(Host.DataFolder), File.Delete);
        foreach (var (path, bytes) in files)
        {
            File.WriteAllBytes(path, bytes);
        }

        Restart();
    }

    /// <inheritdoc cref="AfterTutorial"/>
    public GameDriver SkipTutorial(Action<PlayerManager>? prepare = null)
    {
        Until(() => InitializationManager.Instance.ready);
        Player.TutorialDone();
        Player.AddMachineResets(savePlayerImmediately: false);

        // The tutorial ends with a refill; forgetting the machine has the same effect at the next start.
        Player.SaveAllowed = false;
        MigrationManager.RunMigrations(Profile).itemsInTheMachineByMachine.Clear();
        prepare?.Invoke(Player);
        Player.SavePlayerOnExit();
        return Reopen();
    }

    /// <summary>Quits, and starts again as far as the machine.</summary>
    public GameDriver Reopen()
    {
        Restart();
        return UntilMainScene();
    }

    /// <summary>Waits until the main scene stands alone, with the start-up or the transition gone.</summary>
    public GameDriver UntilMainScene()
    {
        Until(() => SceneDirector.Scenes is [{ Name: SceneNames.Main }] && !TransitionSceneManager.Instance.isTransitioning);
        Wait(1);
        return this;
    }

    public void UntilVisible(string name, double timeout = 30) => Until(() => Find(name) is not null, timeout, $"{name} to show");

    public void UntilGone(string name, double timeout = 30) => Until(() => Find(name) is null, timeout, $"{name} to go");

    /// <summary>Taps an object, waiting a moment for it to show, to come free and to stand still.</summary>
    public void Tap(string name) => Tap(() => FindAll(name), name);

    public void Tap(SceneObject node) => Tap(() => IsVisible(node) ? [node] : [], node.Path);

    /// <summary>Taps at fractions of the screen from its upper left corner.</summary>
    public void Tap(float x, float y) => TapAt(FromFractions(x, y));

    /// <summary>Taps the first of these that a touch can reach now, if there is one.</summary>
    public void TapIfFree(params string[] names)
    {
        if (names.SelectMany(FindAll).Select(TouchPoint).FirstOrDefault(point => point is not null) is { } free)
        {
            TapAt(free);
        }
    }

    public void TapAt(Vector2 screenPoint)
    {
        Touchscreen.Press(screenPoint);
        Frames(2);
        Touchscreen.Release(screenPoint);
        Frames(2);
    }

    /// <summary>Strokes quickly between two places given as fractions, and rests on the second before lifting.</summary>
    public void Drag(float x1, float y1, float x2, float y2, double holdSeconds = 0)
    {
        const int Steps = 6;
        var (from, to) = (FromFractions(x1, y1), FromFractions(x2, y2));
        Touchscreen.Press(from);
        Frames();
        for (var step = 1; step <= Steps; step++)
        {
            Touchscreen.Move(Vector2.Lerp(from, to, (float)step / Steps));
            Frames();
        }

        Wait(holdSeconds);
        Touchscreen.Release(to);
        Frames(2);
    }

    public void Press(Key key)
    {
        Keyboard.Press(key);
        Frames(2);
    }

    public void Type(string text)
    {
        Keyboard.Type(text);
        Frames(2);
    }

    public void Shot(string file, int width = 540, int height = 960)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Screen.Capture(width, height));
    }

    public static Vector2 FromFractions(float x, float y) => new Vector2(x, 1 - y) * Screen.Size;

    private void Tap(Func<IEnumerable<SceneObject>> candidates, string name)
    {
        Vector2? before = null;
        for (var frames = 0; frames * FrameSeconds < PatienceForTaps; frames++)
        {
            var point = candidates().Select(TouchPoint).FirstOrDefault(found => found is not null);
            if (point is { } now && before is { } then && Vector2.Distance(now, then) < 4)
            {
                TapAt(now);
                return;
            }

            before = point;
            Frames();
        }

        throw new PlaytestException(candidates().FirstOrDefault() is { } covered
            ? $"A tap on {covered.Path} would go to {HitArea.At(Camera.WorldToScreen(covered.Transform.WorldBounds.Center))?.Object.Path ?? "nothing"}."
            : $"{name} is not visible. The topmost popup is {TopPopup ?? "none"}.");
    }
}
