namespace Quorvin.Data;

internal static class ListExtensions
{
    /// <summary>Appends the id unless the list holds it, and tells whether it did.</summary>
    public static bool AddOnce(this List<string> ids, string id)
    {
        if (ids.Contains(id))
        {
            return false;
        }

        ids.Add(id);
        return true;
    }
}
