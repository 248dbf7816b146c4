namespace Quorvin.Play;

/// <summary>Turns the frame's touch into input entities, and sweeps them away again at the end of the frame.</summary>
public sealed class EmitInputSystem(Contexts contexts) : IExecuteSystem, ICleanupSystem
{
    /// <summary>The movement in pixels below which a touch counts as stationary.</summary>
    private const float minMagnitude = 10;

    private readonly InputContext _context = contexts.input;

    // Contacts that nobody read go too, or they would pile up for as long as the scene lives.
    private readonly Group shortLived = contexts.input.GetGroup(Matcher.AnyOf(
        InputMatcher.TouchBegan,
        InputMatcher.TouchStationary,
        InputMatcher.TouchMoved,
        InputMatcher.TouchEnded,
        InputMatcher.Collision));

    public void Execute()
    {
        if (Touchscreen.Current is not { } touch)
        {
            return;
        }

        if (touch.Phase == TouchPhase.Began)
        {
            _context.CreateEntity().AddTouchBegan(touch.Position);
        }

        if (touch.Phase == TouchPhase.Stationary || touch.Delta.Length() < minMagnitude)
        {
            _context.CreateEntity().AddTouchStationary(touch.Position);
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            _context.CreateEntity().AddTouchMoved(touch.Position);
        }

        if (touch.Phase == TouchPhase.Ended)
        {
            _context.CreateEntity().AddTouchEnded(touch.Position);
        }
    }

    public void Cleanup()
    {
        foreach (var entity in shortLived.Entities)
        {
            _context.DestroyEntity(entity);
        }
    }
}
