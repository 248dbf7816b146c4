using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Quorvin.Engine.Drawing;

/// <summary>An SVG file. Opening it reads only its size; it is parsed once, by the time it is first painted.</summary>
internal sealed record SvgSprite(string File, Vector2 Size) : Sprite
{
    private static readonly ConcurrentDictionary<string, SvgSprite?> Opened = [];
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture>> Parsed = [];

    public override Vector2 NaturalSize => Size;

    internal override bool IsSlow => true;

    private SKPicture Picture => Parsed.GetOrAdd(File, _ => new Lazy<SKPicture>(Parse)).Value;

    public static SvgSprite? Open(string file) => Opened.GetOrAdd(file.Replace('/', Path.DirectorySeparatorChar), ReadHeader);

    public static void ParseAll(string folder)
    {
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories) : [])
        {
            try
            {
                _ = Open(file)?.Picture;
            }
            catch (Exception)
            {
                // Whoever comes to use the picture meets the same error, and has a log to tell it to.
            }
        }
    }

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Save();
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        canvas.DrawPicture(Picture);
        canvas.Restore();
    }

    private static SvgSprite? ReadHeader(string file)
    {
        if (!System.IO.File.Exists(file))
        {
            return null;
        }

        try
        {
            using var reader = XmlReader.Create(file);
            reader.MoveToContent();
            return new SvgSprite(file, new Vector2(Length("width"), Length("height")));

            float Length(string name) => float.Parse(reader.GetAttribute(name) ?? "", CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new InvalidDataException($"{file} is not an SVG with a width and a height: {error.Message}", error);
        }
    }

    // Recording it again lets go of the document, which is many times the size of its drawing commands.
    private SKPicture Parse()
    {
        using var document = new SKSvg();
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(Size.X, Size.Y))
            .DrawPicture(document.Load(File) ?? throw new InvalidDataException($"{File} draws nothing."));
        return recorder.EndRecording();
    }
}
