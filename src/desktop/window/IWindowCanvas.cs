namespace Quorvin.Desktop.Window;

/// <summary>One way of getting frames into the window.</summary>
internal interface IWindowCanvas : IDisposable
{
    /// <summary>What does the drawing, for the log.</summary>
    string Name { get; }

    /// <summary>Tells it that the window no longer shows the last frame.</summary>
    void Invalidate();

    void Draw(Renderer renderer);
}
