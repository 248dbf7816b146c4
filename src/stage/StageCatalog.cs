namespace Quorvin.Stage;

/// <summary>Every scene of the game, in build order, and every template.</summary>
public static class StageCatalog
{
    public static Catalog Create()
    {
        var catalog = new Catalog();
        catalog.AddScene("MainScene", MainScene.Build);
        MachineLayout.AddTemplates(catalog);

        // Last, so that a template that is more than its picture can take the picture's path.
        Picture.AddTemplates(catalog);
        return catalog;
    }
}
