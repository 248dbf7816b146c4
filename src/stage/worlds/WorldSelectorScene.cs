namespace Quorvin.Stage;

/// <summary>The carousel of islands.</summary>
internal static class WorldSelectorScene
{
    public static IEnumerable<SceneObject> Build() => [AudioRig.Build(), PopupFrame.Container()];
}
