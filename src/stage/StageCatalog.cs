namespace Quorvin.Stage;

/// <summary>Every scene of the game, in build order, and every template.</summary>
public static class StageCatalog
{
    public static Catalog Create()
    {
        var catalog = new Catalog();
        return catalog;
    }
}
