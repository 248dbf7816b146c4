using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Quorvin.Engine.Drawing;

/// <summary>An SVG file. Opening it reads only its size; it is parsed when it is first painted.</summary>
internal sealed record SvgSprite(string File, Vector2 Size) : Sprite
{
    private const int PicturesKept = 96;

    private static readonly ConcurrentDictionary<string, SvgSprite?> Opened = [];
    private static readonly OrderedDictionary<string, SKPicture> Parsed = [];
    private static readonly Lock Parser = new();

    public override Vector2 NaturalSize => Size;

    internal override bool IsSlow => true;

    public static SvgSprite? Open(string file) => Opened.GetOrAdd(file, ReadHeader);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        lock (Parser)
        {
            canvas.Save();
            canvas.Scale(size.X / Size.X, size.Y / Size.Y);
            canvas.DrawPicture(Parse());
            canvas.Restore();
        }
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

    private SKPicture Parse()
    {
        if (!Parsed.Remove(File, out var picture))
        {
            // Recording it again lets go of the document, which is many times the size of its drawing commands.
            using var document = new SKSvg();
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(SKRect.Create(Size.X, Size.Y))
                .DrawPicture(document.Load(File) ?? throw new InvalidDataException($"{File} draws nothing."));
            picture = recorder.EndRecording();
        }

        Parsed.Add(File, picture);
        if (Parsed.Count > PicturesKept)
        {
            Parsed.GetAt(0).Value.Dispose();
            Parsed.RemoveAt(0);
        }

        return picture;
    }
}
