/*
 * Loads one machine's toys into the popup and keeps its title, counts and shelf in step. Init
 * returns to page 1 and recounts the owned toys; only for a machine other than the loaded one does
 * Load fetch the lists and rebuild the shelf and the page buttons. ShowPageToys then calls
 * SetAmountOfToysByPage and UpdateShelfDisplay for the page on view. The machineId field names the
 * loaded machine and is empty until the first load.
 */
namespace Quorvin.Collection;

/// <summary>The toys of one machine on its shelf: first those from its eggs, then its checklist toys.</summary>
public sealed partial class PopupCollectionContentController : PopupBaseController, INamedPopup
{
    public required Label amountOfItems;
    public required Label worldTitle;
    public required SceneObject pageButtonsContainer;
    public required Template pageNumberPrefab;
    public required CollectionController collectionController;
    public required SceneObject shelfContainer;
    public ToyCoinsPrizeNotificationController? tcpnc;
    public int rows = 5;
    public int toysPerRow = 4;

    /// <summary>
    /// The template that the loaded machine asks for, while loadedShelfPrefab is the one that
    /// currentShelfGO was made from. When they differ, the shelf must be rebuilt.
    /// </summary>
    private Template? shelfPrefab;
    private Template? loadedShelfPrefab;
    private SceneObject? currentShelfGO;
    private Action<bool>? onToggleAction;
    private List<Toy> checklistToys = [];
    private int totalToysAmount;
    private int ownedToysAmount;
    private string machineId = "";

    public static string PopupName => "PopupCollectionContent";

    /// <summary>Loads a machine's collection; without an id, that of the machine on display.</summary>
    public void Init(string? machineId)
    {
        currentPage = 1;
        // The parameter hides the field of the same name: here the bare name is the machine asked
        // for, and this.machineId the one loaded.
        machineId = string.IsNullOrEmpty(machineId) ? PlayerManager.Instance.GetCurrentMachineToDisplay() : machineId;
        Log.Info($"{this.machineId} {machineId}");
        // Counted on each call, since the player may have gained toys while the machine stayed the
        // same.
        ownedToysAmount = ToyManager.Instance.GetOwnedToysThatAppearInTheMachine(machineId);
        if (machineId != this.machineId)
        {
            Load(Machine.GetMachineById(machineId) ?? throw new ArgumentException($"There is no machine \"{machineId}\".", nameof(machineId)));
        }

        SetAmountOfToysByPage(currentPage);
    }

    public override void ToggleVisibility()
    {
        base.ToggleVisibility();
        onToggleAction?.Invoke(visible);
        collectionButton?.OnTap();
        if (visible)
        {
            tcpnc?.HideIndicator();
        }
        else
        {
            tcpnc?.Init();
        }
    }

    /// <summary>
    /// Goes through the toggle so that the callback and the coin indicator follow; it expects a
    /// popup that is visible.
    /// </summary>
    public override void HidePopup() => ToggleVisibility();

    public void SetOnToggleAction(Action<bool>? onToggleAction) => this.onToggleAction = onToggleAction;

    public void SetAmountOfToysByPage(int pageNumber)
    {
        // A page without a button leaves the text alone. A checklist page counts only checklist
        // toys, as in 3/8; other pages show the count for the whole machine, not for the page.
        if (pageNumber <= pageButtonControllers.Count)
        {
            amountOfItems.Text = IsChecklistPage(pageNumber) && checklistToys.Count > 0
                ? $"{ToyManager.Instance.GetOwnedChecklistToysThatAppearInTheMachine(machineId)}/{checklistToys.Count}"
                : $"{ownedToysAmount}/{totalToysAmount}";
        }
    }

    public void CreateShelf(Machine currentMachine)
    {
        shelfPrefab = Template.Load(currentMachine.collectionAssetPath);
        UpdateShelfDisplay(currentMachine.id);
    }

    public void UpdateShelfDisplay(string machineId)
    {
        // Turning pages within a machine keeps the shelf object and only switches its containers
        // below.
        if (shelfPrefab != loadedShelfPrefab)
        {
            shelfContainer.DestroyChildren();
            (currentShelfGO, loadedShelfPrefab) = (shelfPrefab?.Instantiate(shelfContainer), shelfPrefab);
        }

        var machines = MachineManager.Instance;
        currentShelfGO?.Get<CollectionShelfController>()?.SetupDisplay(
            machines.IsMachineCollectionCompleted(machineId), IsChecklistPage(currentPage), machines.IsChecklistCollectionCompleted(machineId));
    }

    /// <summary>Toys hand out no coins from the shelf.</summary>
    public void CheckForFreeCoins()
    {
    }

    protected override void OnStart() => After(GatedComponent.Gate, () => Init(machineId));

    private void Load(Machine machine)
    {
        machineId = machine.id;
        totalToysAmount = Toy.GetAllToysThatAppearInMachine(machineId).Count;
        checklistToys = ToyManager.Instance.GetAllChecklistToys(machineId);
        // Needed before the shelf and the buttons are made, because both use it to tell checklist
        // pages from the others.
        amountOfPages = PagesFor(totalToysAmount);
        worldTitle.Localize(new TextKey(machine.machineName));

        pageButtonsContainer.DestroyChildren();
        pageButtonControllers.Clear();
        // Forgotten along with the destroyed buttons, or the next selection would try to deselect
        // one of them.
        previousSelectedPageButton = null;
        CreateShelf(machine);
        ShowAvailablePages(0, amountOfPages, currentPage);
        ShowPageOfToys(currentPage);
    }
}
