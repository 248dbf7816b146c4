/*
 * Checks object lifecycles, routines, scene loading, singletons and preferences by stepping a
 * headless game frame by frame. Recorder components append each message they receive to a list,
 * and where several share one list it becomes a single timeline whose order can be compared. Tests
 * that need state to survive or be rebuilt call Restart on the same run.
 */
namespace Quorvin.Tests.Engine;

public sealed class LifecycleTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void MessagesComeInOrderAndOnlyOnceTheObjectIsActiveInAScene()
    {
        using var game = new HeadlessRun();
        var parent = new SceneObject("Parent") { Active = false };
        parent.Add(new Recorder("a", heard));
        var child = new SceneObject("Child");
        child.Add(new Recorder("b", heard));
        child.SetParent(parent);
        parent.MoveTo(SceneDirector.ActiveScene);
        // The objects are in a scene now but the parent is inactive, so even a full frame must
        // deliver nothing.
        game.Frames();
        Assert.Empty(heard);

        parent.Active = true;
        game.Frames();
        parent.Destroy();
        // Destroying the parent marks the child dead at once, but the messages wait: the next
        // frame still brings both a last update and late update before disable and destroy.
        Assert.False(child.IsAlive);
        game.Frames();

        Assert.Equal(
            "a create, b create, a enable, b enable, a start, b start, a update, b update, a late, b late, "
            + "a update, b update, a late, b late, a disable, b disable, a destroy, b destroy",
            string.Join(", ", heard));
    }

    [Fact]
    public void AnErrorInOneHandlerIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        using var game = new HeadlessRun { StopsAtFirstError = false };
        // The null list makes every handler throw. Being disabled, the component gets only its
        // create message, which accounts for the single error expected below.
        SceneObject.Spawn("Broken").Add(new Recorder("a", null!) { Enabled = false });
        SceneObject.Spawn("Sound").Add(new Recorder("b", heard));
        game.Frames();

        Assert.StartsWith("/Broken: ", Assert.Single(game.Host.TakeErrors()));
        Assert.Contains("b update", heard);
        // Shutdown can make the null list throw again, so those errors are taken from the host
        // before the run is disposed.
        game.Quit();
        game.Host.TakeErrors();
    }

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndEndsWithItsObject()
    {
        using var game = new HeadlessRun();
        // The owner records into a list of its own, keeping its lifecycle messages out of the
        // routine's entries.
        var owner = SceneObject.Spawn("Owner").Add(new Recorder("", []));
        var mainThread = Environment.CurrentManagedThreadId;
        owner.StartRoutine(Steps());
        // A condition that already holds costs no wait, so the routine passes it within
        // StartRoutine and first pauses at the one-second wait.
        Assert.Equal(["began", "no wait"], heard);

        game.Wait(0.9);
        Assert.Equal(2, heard.Count);
        game.Wait(0.3);
        Assert.Equal(["began", "no wait", "on worker", "back"], heard);

        // Switching the object off ends the routine for good. Its last wait had at most a second
        // left, so the two seconds below would have revealed a survivor.
        owner.Object.Active = false;
        owner.Object.Active = true;
        game.Wait(2);
        Assert.DoesNotContain("too late", heard);

        IEnumerator<Wait> Steps()
        {
            heard.Add("began");
            yield return Wait.Until(() => true);
            heard.Add("no wait");
            yield return Wait.Seconds(1);
            yield return Wait.OnWorker(() => heard.Add(Environment.CurrentManagedThreadId == mainThread ? "on main" : "on worker"));
            heard.Add("back");
            yield return Wait.Seconds(1);
            heard.Add("too late");
        }
    }

    [Fact]
    public void AHeldSceneWaitsAndAMergeKeepsItsObjectsWhileALoadAloneKeepsOnlyKeptOnes()
    {
        var catalog = new Catalog();
        catalog.AddScene("First", () => [new SceneObject("One"), new SceneObject("Keeper")]);
        catalog.AddScene("Second", () => [new SceneObject("Two")]);
        using var game = new HeadlessRun(catalog: catalog);
        SceneDirector.Load(0);
        game.Frames();
        SceneObject.Find("/Keeper")!.KeepAcrossScenes();

        var load = SceneDirector.Load("Second", LoadMode.Additive);
        // Set before any frame runs, so the load stops at 0.9 with its objects still out of reach.
        load.AllowActivation = false;
        game.Frames(5);
        Assert.Equal(0.9f, load.Progress);
        Assert.Null(SceneObject.Find("Two"));

        load.AllowActivation = true;
        game.Frames();
        // The first scene is emptied into the second and disappears, which makes the second
        // active. One follows Two, while Keeper belongs to neither scene.
        SceneDirector.Merge(SceneDirector.Scenes[0], load.Scene);
        Assert.Equal("Second", SceneDirector.ActiveScene.Name);
        Assert.Equal(["Two", "One"], Assert.Single(SceneDirector.Scenes).Roots.Select(root => root.Name));

        // Loading without the additive mode drops the old Two and One; this Two is newly built by
        // the catalog, and Keeper is listed after it.
        SceneDirector.Load("Second");
        game.Frames();
        Assert.Equal(["Two", "Keeper"], SceneDirector.AllRoots.Select(root => root.Name));
    }

    [Fact]
    public void AManagerIsMadeOncePerRunAndNeverAgainAfterItsDestruction()
    {
        using var game = new HeadlessRun();
        var first = SampleManager.Instance;
        Assert.Same(first, SampleManager.Instance);
        Assert.Equal("(singleton) SampleManager", first.Name);

        first.Object.Destroy();
        game.Frames();
        Assert.Null(SampleManager.InstanceOrNull);

        game.Restart();
        // IsType also rules out null, so the restart must have lifted the ban on making the
        // manager again.
        Assert.NotSame(first, Assert.IsType<SampleManager>(SampleManager.Instance));
    }

    [Fact]
    public void PreferencesOutliveARestartAndADamagedFileIsSetAside()
    {
        using var game = new HeadlessRun();
        var file = Preferences.PathIn(game.Host.DataFolder);
        Preferences.SetInt("Egg", 4);
        game.Restart();
        Assert.Equal(4, Preferences.GetInt("Egg"));

        // The second text breaks off after a complete pair. Getting 9 rather than 5 shows that
        // nothing is salvaged from a damaged file.
        foreach (var damage in (string[])["{\"Egg\": ", "{\"Egg\": \"5\", "])
        {
            // The file is damaged while the game is stopped, so the restart has to read it from
            // disk.
            game.Quit();
            File.WriteAllText(file, damage);
            game.Restart();
            Assert.Equal(9, Preferences.GetInt("Egg", 9));
        }

        // A later copy leaves the earlier one as it was.
        Assert.Equal("{\"Egg\": ", File.ReadAllText(file + ".damaged"));
        // Exactly two copies may exist, one per damage; the plain name sorts ahead of longer ones
        // that extend it.
        Assert.Equal(["{\"Egg\": ", "{\"Egg\": \"5\", "], Directory.GetFiles(Path.GetDirectoryName(file)!, "*.damaged*").Order().Select(File.ReadAllText));
    }

    private sealed class SampleManager : Singleton<SampleManager>;

    /// <summary>
    /// The name prefixes every entry, so components sharing a list can be told apart.
    /// </summary>
    private sealed class Recorder(string name, List<string> heard) : Component
    {
        protected override void OnCreate() => heard.Add($"{name} create");

        protected override void OnEnable() => heard.Add($"{name} enable");

        protected override void OnStart() => heard.Add($"{name} start");

        protected override void OnUpdate() => heard.Add($"{name} update");

        protected override void OnLateUpdate() => heard.Add($"{name} late");

        protected override void OnDisable() => heard.Add($"{name} disable");

        protected override void OnDestroy() => heard.Add($"{name} destroy");
    }
}
