using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Quorvin.Generators;

/// <summary>
/// The names that one file of the content gives: a sound's or a picture's own, or every key of a table of texts. Plain values,
/// so that an unchanged file equals what was read of it last time and the code written then is reused.
/// </summary>
internal sealed record ContentFile(ContentKind Kind, string File, EquatableArray<string> Names, string Problem)
{
    /// <summary>What the project file says of an additional file; null for one that is no content.</summary>
    public static ContentFile? From(AdditionalText file, AnalyzerConfigOptions options, CancellationToken cancellation)
    {
        options.TryGetValue("build_metadata.AdditionalFiles.ContentKind", out var kindName);
        if (ContentKind.Named(kindName) is not { } kind)
        {
            return null;
        }

        if (!kind.FromTable)
        {
            // The project names it by its path below its folder, with the system's separator.
            options.TryGetValue("build_metadata.AdditionalFiles.ContentName", out var name);
            return new ContentFile(kind, file.Path, new[] { (name ?? "").Replace('\\', '/') }.ToEquatableArray(), "");
        }

        var text = file.GetText(cancellation)?.ToString();
        var rows = text is null ? [] : Csv.Rows(text);
        var column = rows.Count == 0 ? -1 : rows[0].IndexOf("key");
        return column < 0
            ? new ContentFile(kind, file.Path, default, text is null ? "cannot be read" : "has no column called key")
            : new ContentFile(kind, file.Path, rows.Skip(1).Where(row => row.Count > column).Select(row => row[column]).ToEquatableArray(), "");
    }
}

/// <summary>A kind of name that the content gives, and the class of constants that the code names them by.</summary>
internal sealed record ContentKind(string Namespace, string Class, string Type, bool FromTable)
{
    private static readonly Dictionary<string, ContentKind> Kinds = new()
    {
        ["Sound"] = new("Quorvin.Ui", "Sounds", "SoundName", FromTable: false),
        ["Picture"] = new("Quorvin.Data", "Pictures", "PictureName", FromTable: false),
        ["Text"] = new("Quorvin.Ui", "TextKeys", "TextKey", FromTable: true),
    };

    public static ContentKind? Named(string? name) => name is not null && Kinds.TryGetValue(name, out var kind) ? kind : null;
}

/// <summary>Just enough of comma-separated values for the first row and a column: quotes, doubled quotes and line breaks in them.</summary>
internal static class Csv
{
    public static List<List<string>> Rows(string text)
    {
        var rows = new List<List<string>>();
        var row = new List<string>();
        var field = new System.Text.StringBuilder();
        var quoted = false;
        for (var at = text.Length > 0 && text[0] == '\uFEFF' ? 1 : 0; at < text.Length; at++)
        {
            var character = text[at];
            if (quoted)
            {
                if (character != '"')
                {
                    field.Append(character);
                }
                else if (at + 1 < text.Length && text[at + 1] == '"')
                {
                    field.Append('"');
                    at++;
                }
                else
                {
                    quoted = false;
                }
            }
            else if (character == '"')
            {
                quoted = true;
            }
            else if (character == ',')
            {
                row.Add(field.ToString());
                field.Clear();
            }
            else if (character == '\n')
            {
                row.Add(field.ToString().TrimEnd('\r'));
                field.Clear();
                rows.Add(row);
                row = [];
            }
            else
            {
                field.Append(character);
            }
        }

        if (field.Length > 0 || row.Count > 0)
        {
            row.Add(field.ToString().TrimEnd('\r'));
            rows.Add(row);
        }

        return rows;
    }
}
