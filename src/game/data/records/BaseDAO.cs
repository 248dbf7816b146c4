namespace Quorvin.Data;

/// <summary>A row of a content table. Its public fields are the table's columns.</summary>
public abstract class BaseDAO
{
    private string? file;
    private long row;

    protected BaseDAO() { }

    /// <summary>Copies every column of <paramref name="source"/>; without one the row stays empty.</summary>
    protected BaseDAO(BaseDAO? source)
    {
        foreach (var field in source?.GetType().GetFields() ?? [])
        {
            field.SetValue(this, field.GetValue(source));
        }
    }

    /// <summary>Where one of this row's values was written, for messages.</summary>
    public string Locate(string field) => file is null ? $"{GetType().Name}, field {field}" : $"{file}, row {row}, field {field}";

    internal void SetOrigin(string originFile, long originRow) => (file, row) = (originFile, originRow);
}
