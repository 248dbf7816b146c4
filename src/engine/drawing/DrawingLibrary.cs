using SkiaSharp;

namespace Quorvin.Engine.Drawing;

/// <summary>What has to be set before anything is painted or drawn. Doing it again does no harm.</summary>
internal static class DrawingLibrary
{
    public static void Prepare()
    {
        // Without this it keeps to the processor's oldest instructions, at half the speed.
        SKGraphics.Init();
    }
}
