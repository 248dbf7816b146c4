/*
 * Builds one island per displayable world and turns them about a common centre. OnReady fills the
 * list of worlds and the islands together and then reports ready, which the selector waits for.
 * SelectIslandWithoutAnimation must lay the islands out once before SelectIsland turns them one at
 * a time. Swipes are handed to the selector, which calls back into SelectIsland, so they obey the
 * same locks as its buttons.
 */
namespace Quorvin.Collection;

/// <summary>The angle, in degrees, to which an island turns when it leaves the front.</summary>
public enum IslandMovementDirection
{
    RIGHT = -90,
    LEFT = 90,
}

/// <summary>The carousel of islands, which all turn about one point far below the front one.</summary>
public sealed class WorldsContainerController : GatedComponent
{
    private const float ShakeDegrees = 9;

    public required SwipeDetectorController swipeDetectorController;
    public WorldSelectMachineController worldSelectMachineController = null!;
    public Easing animationEase = Ease.InCubic;
    public float animationDuration = 0.29f;

    private readonly List<WorldDisplayController> worldDisplayControllers = [];
    private int selectedIndex;

    /// <summary>The worlds that could be displayed when the scene began. Each has an island, at the same index.</summary>
    public List<Machine> machines { get; private set; } = [];

    public bool isAnimating { get; private set; }

    public bool ready { get; private set; }

    /// <summary>
    /// Follows selectedIndex, so it means the leaving island before that field changes in
    /// SelectIsland and the arriving one afterwards.
    /// </summary>
    private WorldDisplayController Front => worldDisplayControllers[selectedIndex];

    public bool IsReady() => ready;

    /// <summary>Turns an island to the front, and answers the index that is in front then.</summary>
    public int SelectIsland(int index, IslandMovementDirection directionForGoingOut)
    {
        // Past either end the front island only shakes, and the unchanged index tells the caller
        // that no turn took place.
        if (index < 0 || index >= worldDisplayControllers.Count)
        {
            DoNoMoreIslandsAnimation(index < 0 ? IslandMovementDirection.LEFT : IslandMovementDirection.RIGHT);
        }
        else if (index != selectedIndex)
        {
            isAnimating = true;
            Sfx.Play(Sounds.Whoosh);
            Front.Get<FadeCanvasGroupBehaviour>()?.DoFadeOut(animationDuration / 2);
            // Islands before the front rest at 90 degrees and later ones at -90. Going from 2 to 3
            // turns island 2 from 0 to 90 and island 3 from -90 to 0, which keeps that order. A
            // jump over several islands would leave those between on their old side, so move by
            // one.
            TurnFront((float)directionForGoingOut);

            selectedIndex = index;
            Front.Get<FadeCanvasGroupBehaviour>()?.DoFadeIn(animationDuration / 2);
            TurnFront(0).Then(() => isAnimating = false);
        }

        return selectedIndex;
    }

    public void SelectIslandWithoutAnimation(int index)
    {
        selectedIndex = index;
        foreach (var (i, island) in worldDisplayControllers.Index())
        {
            island.DisplayWorld(MachineManager.Instance.IsMachineDisplayable(machines[i].id));
            // With index 1 of three islands, the rotations become 90, 0 and -90.
            island.Transform.Rotation = i == index ? 0 : (float)(i < index ? IslandMovementDirection.LEFT : IslandMovementDirection.RIGHT);
            if (i != index)
            {
                // A duration of 0 hides the island at once; SelectIsland fades it in when its turn
                // comes.
                island.Get<FadeCanvasGroupBehaviour>()?.DoFadeOut(0);
            }
        }

        Front.Object.Active = true;
    }

    public void DoNoMoreIslandsAnimation(IslandMovementDirection direction)
    {
        var island = Front.Transform;
        var swing = direction == IslandMovementDirection.RIGHT ? ShakeDegrees : -ShakeDegrees;
        // Running tweens are finished first, so that a turn still under way does not compete with
        // the shake for the rotation.
        Tween.CompleteAll(island);
        new Sequence(island).Append(SwingTo(swing)).Append(SwingTo(-swing)).Append(SwingTo(0));

        Tween SwingTo(float degrees) => island.TweenRotation(degrees, animationDuration / 3.5f).Eased(Ease.InOutBounce);
    }

    /// <summary>
    /// When no island has this index nothing is played, and onFinishAnimations is not called
    /// either.
    /// </summary>
    public void PlayUnlockAnimation(int index, Action onFinishAnimations) =>
        worldDisplayControllers.ElementAtOrDefault(index)?.UnlockWorldWithFanfare(onFinishAnimations);

    protected override void OnReady()
    {
        swipeDetectorController.OnSwipeEvent += OnSwipe;
        WhenDisabled(() => swipeDetectorController.OnSwipeEvent -= OnSwipe);
        machines = MachineManager.Instance.GetAllMachines();
        worldDisplayControllers.AddRange(
            machines.Select(machine => AssetHelper.InstantiateAsset(machine.WorldContainerPrefab, Object).Require<WorldDisplayController>()));
        // Set last, because the selector reads machines and selects an island as soon as this is
        // true.
        ready = true;
    }

    private Tween TurnFront(float degrees)
    {
        Tween.KillAll(Front.Transform);
        return Front.Transform.TweenRotation(degrees, animationDuration).Eased(animationEase);
    }

    private void OnSwipe(SwipeDetectorController.Direction direction)
    {
        if (direction == SwipeDetectorController.Direction.LEFT)
        {
            // Swiping left pulls the next island in, as the right button does.
            worldSelectMachineController.OnRightButtonPressed();
        }
        else if (direction == SwipeDetectorController.Direction.RIGHT)
        {
            worldSelectMachineController.OnLeftButtonPressed();
        }
    }
}
