namespace Quorvin.Ui;

/// <summary>The page dots of the world selector.</summary>
public sealed class DotPagesController : Component
{
    private const float FadeSeconds = 0.15f;

    public required SceneObject dotsContainer;
    public required Template dotPrefab;

    /// <summary>One entry for each machine; null where it may not be displayed.</summary>
    public List<SceneObject?> dots { get; } = [];

    public void Init(IEnumerable<Machine> machines, int selectedDotIndex)
    {
        dots.Clear();
        dotsContainer.DestroyChildren();
        dots.AddRange(machines.Select(machine => MachineManager.Instance.IsTimeLimitedMachineDisplayable(machine.id) ? dotPrefab.Instantiate(dotsContainer) : null));
        SelectDot(selectedDotIndex);
    }

    public void SelectDot(int newSelectionIndex)
    {
        for (var i = 0; i < dots.Count; i++)
        {
            dots[i]?.GetOrAdd<FadeCanvasGroupBehaviour>().DoFade(i == newSelectionIndex ? 1 : 0.5f, FadeSeconds);
        }
    }
}
