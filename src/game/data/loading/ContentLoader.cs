/*
 * Fills a data model from CSV files, using the model's own public fields as the schema. Load walks
 * the sections and their tables, gathers the files of each table and lets ReadFile append their
 * rows to the list that the model already holds. ReadFile matches the header to the fields of the
 * row type, then ReadRow and ParseCell turn each line into an object. Errors in the files surface
 * as ContentException with the place where they occurred, and the first one ends the load.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using CsvHelper;

namespace Quorvin.Data;

/// <summary>Reads a <see cref="Datamodel"/> from a folder of <c>Section/Table.csv</c> and <c>Section/Table.topic.csv</c> files.</summary>
public static class ContentLoader
{
    /// <summary>
    /// Bytes that are not UTF-8 throw, so ReadFile can report them; the default would quietly put
    /// replacement characters into the texts.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: true, throwOnInvalidBytes: true);

    /// <summary>
    /// The header is read as an ordinary first row because ReadHeader checks it itself, and the
    /// line numbers are needed for error messages and for each row's origin.
    /// </summary>
    private static readonly CsvReaderOptions Dialect = new()
    {
        Separator = ',',
        HasHeader = false,
        TrackLineNumbers = true,
        MalformedData = CsvMalformedDataHandling.Throw,
    };

    /// <exception cref="ContentException">A table is missing or cannot be read.</exception>
    public static Datamodel Load(string folder)
    {
        var data = new Datamodel();
        foreach (var section in typeof(Datamodel).GetFields())
        {
            var files = ListFiles(folder, section.Name);
            foreach (var table in section.FieldType.GetFields())
            {
                // The dot keeps tables apart: "Egg." matches Egg.csv and Egg.topic.csv, but not
                // EggTime.csv. One matching file is enough.
                var parts = files.FindAll(name => name.StartsWith(table.Name + ".", StringComparison.Ordinal));
                if (parts.Count == 0)
                {
                    throw new ContentException($"{section.Name}/{table.Name}.csv is missing from {folder}.");
                }

                // The list is filled in place, so a new Datamodel must come with its sections and
                // lists created.
                var rows = (IList)table.GetValue(section.GetValue(data))!;
                foreach (var part in parts)
                {
                    // The row type is the list's type argument, so a table field has to be a
                    // generic list of its rows.
                    ReadFile(folder, $"{section.Name}/{part}", table.FieldType.GenericTypeArguments[0], rows);
                }
            }
        }

        return data;
    }

    /// <summary>Reads one table that lies outside the data model.</summary>
    /// <exception cref="ContentException">The table is missing or cannot be read.</exception>
    public static List<T> LoadTable<T>(string folder, string file) where T : BaseDAO, new()
    {
        List<T> rows = [];
        ReadFile(folder, file, typeof(T), rows);
        return rows;
    }

    private static List<string> ListFiles(string folder, string section)
    {
        var directory = new DirectoryInfo(Path.Combine(folder, section));
        try
        {
            // The file system promises no order, but row order matters, for instance for the first
            // machine. Ordinal sorting puts Machine.a.csv before Machine.csv, and that before
            // Machine.d.csv. A missing folder gives an empty list, which Load reports as a missing
            // table.
            return directory.Exists ? [.. directory.EnumerateFiles("*.csv").Select(file => file.Name).Order(StringComparer.Ordinal)] : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"The folder {section} cannot be read: {error.Message}", error);
        }
    }

    private static void ReadFile(string folder, string file, Type recordType, IList rows)
    {
        try
        {
            // A ContentException from the header or a row passes the handlers below untouched,
            // since it already names its place.
            using var reader = CsvReader.FromText(File.ReadAllText(Path.Combine(folder, file), StrictUtf8), Dialect);
            var columns = ReadHeader(reader, file, recordType);
            while (reader.Read())
            {
                rows.Add(ReadRow(reader, file, recordType, columns));
            }
        }
        catch (CsvFormatException error)
        {
            throw new ContentException($"{file}, row {error.LineNumber}: {error.Message}", error);
        }
        catch (DecoderFallbackException error)
        {
            throw new ContentException($"{file} is not UTF-8 text.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{file} cannot be read: {error.Message}", error);
        }
    }

    private static FieldInfo[] ReadHeader(CsvReader reader, string file, Type recordType)
    {
        var names = reader.Read() ? reader.Current.ToArray() : throw new ContentException($"{file} is empty: it needs a header.");
        var unseen = recordType.GetFields().ToDictionary(field => field.Name);
        // Columns may stand in any order, as the result maps each position to its field. Removing
        // a found name makes a second "id" fail just like an unknown name.
        var columns = Array.ConvertAll(names, name => unseen.Remove(name, out var field)
            ? field
            : throw new ContentException($"{file}, row 1, field {name}: the column is repeated, or is no field of {recordType.Name}."));

        // What is left are fields without a column; they are refused, as they would otherwise keep
        // their defaults unnoticed.
        return unseen.Count == 0 ? columns : throw new ContentException($"{file}, row 1, field {unseen.Keys.First()}: the column is missing.");
    }

    private static BaseDAO ReadRow(CsvReader reader, string file, Type recordType, FieldInfo[] columns)
    {
        if (reader.FieldCount != columns.Length)
        {
            throw new ContentException($"{file}, row {reader.LineNumber}: {reader.FieldCount} values under a header of {columns.Length}.");
        }

        var row = (BaseDAO)Activator.CreateInstance(recordType)!;
        // The origin must be set before the cells are parsed, because ParseCell uses it to locate
        // a bad value.
        row.SetOrigin(file, reader.LineNumber);
        for (var index = 0; index < columns.Length; index++)
        {
            columns[index].SetValue(row, ParseCell(reader.GetString(index), row, columns[index]));
        }

        return row;
    }

    private static object ParseCell(string cell, BaseDAO row, FieldInfo column)
    {
        // The invariant culture makes "1.5" mean the same whatever the computer's regional
        // settings are.
        var culture = CultureInfo.InvariantCulture;
        // An empty cell is accepted only for text. "1.5" and "1,000" are no whole numbers, nor is
        // a value beyond the range of int; NaN and infinity are refused as real numbers. Booleans
        // ignore case, but 0 and 1 do not count.
        return Type.GetTypeCode(column.FieldType) switch
        {
            TypeCode.Int32 => int.TryParse(cell, NumberStyles.Integer, culture, out var whole) ? whole : throw Not("a whole number"),
            TypeCode.Single => float.TryParse(cell, NumberStyles.Float, culture, out var real) && float.IsFinite(real) ? real : throw Not("a number"),
            TypeCode.Boolean => bool.TryParse(cell, out var flag) ? flag : throw Not("TRUE or FALSE"),
            _ => (object)cell,
        };

        // This returns the exception and leaves the throwing to the switch arms, where a throw
        // fits as an expression.
        ContentException Not(string expected) => new($"{row.Locate(column.Name)}: \"{cell}\" is not {expected}.");
    }
}
