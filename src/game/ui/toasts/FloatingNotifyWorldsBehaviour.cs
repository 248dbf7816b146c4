/*
 * Shows a world's toy count and picks the unlocking or unlocked container by whether the count has
 * reached the total. The machine's id is kept so that a later tap can lead to that world.
 */
namespace Quorvin.Ui;

/// <summary>The toast of a locked world that has come a toy closer.</summary>
public sealed class FloatingNotifyWorldsBehaviour : FloatingNotifyBehaviour
{
    public required SceneObject unlockingContainer;
    public required SceneObject unlockedContainer;
    public required WorldSelectorButtonController worldSelectorButtonController;
    public Label? unlockedText;

    public string machineIdWithProgress { get; private set; } = "";

    public void Init(string machineId, int currentToys, int totalToys)
    {
        machineIdWithProgress = machineId;
        // Stores the numbers behind IsComplete, so it comes before the containers are switched: 3
        // of 5 shows the unlocking one, 5 of 5 the unlocked one.
        SetProgress(currentToys, totalToys);
        SetOnToastPressed(GoToWorldSelector);
        (unlockedContainer.Active, unlockingContainer.Active) = (IsComplete, !IsComplete);
        if (MachineManager.Instance.GetMachine(machineId) is { } machine)
        {
            AssetHelper.ShowOnly(machine.mainSceneStickerIconPrefab, icon);
            // The machine's name is passed as a key of its own, nested in the label's text.
            unlockedText?.Localize(TextKeys.toast_worlds_unlocked_label, new LocalizedText(new TextKey(machine.machineName)));
        }
    }

    public void GoToWorldSelector() => worldSelectorButtonController.GoToSpecificWorld(machineIdWithProgress);
}
