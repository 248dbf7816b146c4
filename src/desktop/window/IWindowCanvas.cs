namespace Quorvin.Desktop.Window;

/// <summary>One way of getting frames into the window.</summary>
internal interface IWindowCanvas : IDisposable
{
    /// <summary>What fills the window beside or above and below the game.</summary>
    static readonly SKColor Bars = new(0x17, 0x10, 0x33);

    /// <summary>What does the drawing, for the log.</summary>
    string Name { get; }

    /// <summary>Tells it that the window no longer shows the last frame.</summary>
    void Invalidate();

    void Draw(Renderer renderer);
}
