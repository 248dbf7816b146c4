namespace Quorvin.Data;

/// <summary>The owner of the content, which it loads once at start-up.</summary>
public sealed class DAO : Singleton<DAO>
{
    public bool ready;

    /// <summary>The tables of this run; empty until <see cref="Init"/>.</summary>
    public static Datamodel Content => Instance.data;

    public Datamodel data { get; private set; } = new();

    /// <summary>Loads and checks the content. Content that the game cannot run on stops the start, and never becomes ready.</summary>
    public void Init()
    {
        try
        {
            var loaded = ContentLoader.Load(Path.Combine(App.ContentFolder, AppConfig.dataModelFolder, AppConfig.assetDataModelName));
            ContentCheck.Require(loaded);
            data = loaded;
            ready = true;
        }
        catch (ContentException error)
        {
            App.Fail($"The game's content is damaged. {error.Message}");
        }
    }

    public bool IsReady() => ready;

    public Datamodel GetDatamodel() => data;
}
