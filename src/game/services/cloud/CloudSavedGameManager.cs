namespace Quorvin.Services;

/// <summary>The cloud save, with no service behind it: it holds the last save in memory and never gives one back.</summary>
public sealed class CloudSavedGameManager : Singleton<CloudSavedGameManager>
{
    public bool ready { get; private set; }

    public bool isAvailable { get; private set; } = true;

    public string SaveKey { get; private set; } = "";

    public string? savedData { get; private set; }

    public bool IsReady() => ready;

    public void Init()
    {
        ready = isAvailable = true;
        SaveKey = "QuorvinSaveData";
    }

    public void Save(string cipherText)
    {
        if (isAvailable)
        {
            savedData = cipherText;
        }
    }

    public string? Load() => null;

    public void OnKeyValueStoreDidSynchronise(bool success) => ready = isAvailable = true;

    /// <summary>Gives up on a cloud that does not answer, so that the start can go on.</summary>
    public IEnumerator<Wait> MakeItReady()
    {
        yield return Wait.Seconds(3);
        isAvailable = false;
        ready = true;
    }

    protected override void OnStart() => Init();
}
