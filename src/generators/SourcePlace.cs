using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Quorvin.Generators;

/// <summary>
/// Where a declaration stands, for the messages about it. A Location would hold on to its whole syntax tree, and one of a new tree
/// never equals the last, so the generator could reuse nothing.
/// </summary>
internal sealed record SourcePlace(string File, TextSpan Span, LinePositionSpan Lines)
{
    public static SourcePlace Of(Location location) => new(location.SourceTree?.FilePath ?? "", location.SourceSpan, location.GetLineSpan().Span);

    public Location ToLocation() => Location.Create(File, Span, Lines);
}
