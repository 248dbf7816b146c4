/*
 * Fills the store popup from the IAP table and restocks its gem containers when the game goes
 * online. OnReady subscribes to OnGoingOnline and then stocks the popup, but OpenStore and the
 * handler call Init too, so whichever runs first does the work. A psc that is set marks the store
 * as stocked.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvin.Collection;

/// <summary>Stocks the store, and opens it.</summary>
public sealed class StoreController : GatedComponent
{
    private PopupStoreController? psc;

    public void OpenStore()
    {
        Init();
        psc.Open();
    }

    /// <summary>Stocks it once, however often it is called.</summary>
    [MemberNotNull(nameof(psc))]
    public void Init()
    {
        if (psc is null)
        {
            psc = PopupManager.Require<PopupStoreController>();
            DAO.Content.Store.IAP.ForEach(psc.AddItem);
        }
    }

    public void InitThingsWithInternet(bool online)
    {
        Init();
        // The gem containers are emptied before their products are added again; otherwise each
        // time online would leave duplicate rows.
        psc.ClearPremiumContentItems();
        DAO.Content.Store.IAP.FindAll(item => item.chargesType == nameof(Currencies.PREMIUM)).ForEach(psc.AddItem);
        psc.ShowPremiumStore();
    }

    protected override void OnReady()
    {
        var initialization = InitializationManager.Instance;
        initialization.OnGoingOnline += InitThingsWithInternet;
        WhenDestroyed(() => initialization.OnGoingOnline -= InitThingsWithInternet);
        Init();
    }
}

/// <summary>A button that leads to the store.</summary>
public sealed class StoreButtonController : Component
{
    public void OnStoreButtonTap() => Util.OpenStore();
}
