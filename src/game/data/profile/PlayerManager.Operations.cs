namespace Quorvin.Data;

// What the rest of the game asks of the profile, each passed on to the part that keeps that share of it.
public sealed partial class PlayerManager
{
    // The save pipeline: reading, recovering and writing the profile.

    /// <inheritdoc cref="ProfileSaving.SaveAllowed"/>
    public bool SaveAllowed
    {
        get => saving.SaveAllowed;
        set => saving.SaveAllowed = value;
    }

    /// <inheritdoc cref="ProfileSaving.IsSaving"/>
    public bool IsSaving => saving.IsSaving;

    public static PlayerData GetPlayerData(string json) => ProfileSaving.GetPlayerData(json);

    /// <inheritdoc cref="ProfileSaving.GetInternalPath"/>
    public static string GetInternalPath() => ProfileSaving.GetInternalPath();

    public void AllowToSave() => saving.AllowToSave();

    /// <inheritdoc cref="ProfileSaving.SavePlayer()"/>
    public void SavePlayer() => saving.SavePlayer();

    /// <inheritdoc cref="ProfileSaving.SavePlayer(Action)"/>
    public void SavePlayer(Action onSaved) => saving.SavePlayer(onSaved);

    /// <inheritdoc cref="ProfileSaving.SavePlayerThenMark"/>
    public void SavePlayerThenMark(Action mark) => saving.SavePlayerThenMark(mark);

    /// <inheritdoc cref="ProfileSaving.SavePlayer(string)"/>
    public void SavePlayer(string profileJson) => saving.SavePlayer(profileJson);

    /// <inheritdoc cref="ProfileSaving.SavePlayerOnExit"/>
    public void SavePlayerOnExit() => saving.SavePlayerOnExit();

    public void PreparePlayerToSave() => saving.PreparePlayerToSave();

    public void SetItemsInTheMachine() => saving.SetItemsInTheMachine();

    /// <inheritdoc cref="ProfileSaving.KeepItemsOfClosingMachine"/>
    public void KeepItemsOfClosingMachine() => saving.KeepItemsOfClosingMachine();

    public byte[] GetByteArrayProgress() => saving.GetByteArrayProgress();

    /// <inheritdoc cref="ProfileSaving.GetDataFromJsonFile"/>
    public PlayerData GetDataFromJsonFile() => saving.GetDataFromJsonFile();

    public PlayerData TryToDeserializePlayer() => saving.GetDataFromJsonFile();

    /// <inheritdoc cref="ProfileSaving.DecryptString"/>
    public PlayerData DecryptString(string cipherText) => saving.DecryptString(cipherText);

    /// <inheritdoc cref="ProfileSaving.ChangeNameToTheProfile"/>
    public void ChangeNameToTheProfile() => saving.ChangeNameToTheProfile();

    /// <inheritdoc cref="ProfileSaving.CopyInternalFiles"/>
    public void CopyInternalFiles() => saving.CopyInternalFiles();
}
