namespace Quorvin.Tests;

/// <summary>The game's own tables, read afresh so that a test may change them.</summary>
internal static class ShippedContent
{
    public static string Folder { get; } = Path.Combine(HeadlessHost.ProjectFolder, "content");

    public static string TablesFolder { get; } = TablesIn(Folder);

    public static string TablesIn(string contentFolder) => Path.Combine(contentFolder, AppConfig.dataModelFolder, AppConfig.assetDataModelName);

    public static Datamodel Load() => ContentLoader.Load(TablesFolder);
}
