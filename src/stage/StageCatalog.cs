namespace Quorvin.Stage;

/// <summary>Every scene of the game, in build order, and every template.</summary>
public static class StageCatalog
{
    public static Catalog Create()
    {
        var catalog = new Catalog();
        catalog.AddScene(SceneNames.Logo, StartupScenes.Logo);
        catalog.AddScene(SceneNames.Login, StartupScenes.Login);
        catalog.AddScene(SceneNames.Splash, StartupScenes.Splash);
        catalog.AddScene(SceneNames.Main, MainScene.Build);
        catalog.AddScene(SceneNames.Loading, TransitionScenes.Loading);
        catalog.AddScene(SceneNames.LoadingAnimation, TransitionScenes.Curtain);
        catalog.AddScene(SceneNames.WorldSelector, WorldSelectorScene.Build);

        MachineLayout.AddTemplates(catalog);
        SlotsLayout.AddTemplates(catalog);
        HatPopups.AddTemplates(catalog);
        IslandLayout.AddTemplates(catalog);
        StoreLayout.AddTemplates(catalog);
        ShelfLayout.AddTemplates(catalog);
        PuzzleGalleryLayout.AddTemplates(catalog);
        catalog.AddTemplate("Indicators/DailyTaskIndicator", TasksLayout.Indicator);

        // Last, so that a template that is more than its picture can take the picture's path.
        Picture.AddTemplates(catalog);
        return catalog;
    }
}
