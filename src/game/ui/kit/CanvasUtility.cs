namespace Quorvin.Ui;

public static class CanvasUtility
{
    /// <summary>Where a place in the world lies on a canvas, from the canvas's centre.</summary>
    public static Vector2 WorldToViewPort(Transform canvasRect, Vector2 worldPosition) => (Camera.WorldToViewport(worldPosition) - new Vector2(0.5f)) * canvasRect.Size;
}
