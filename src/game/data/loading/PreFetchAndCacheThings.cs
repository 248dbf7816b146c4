/*
 * Waits for DAO to report its content ready, then has each record type build its lookups and
 * raises the flag that IsReady returns. ContentData is filled separately, through
 * PrefetchThingsAfterAllLoadedThings, which lowers the flag while it works.
 */
namespace Quorvin.Data;

/// <summary>Fills the records' lookup caches as a step of the readiness chain.</summary>
public sealed class PreFetchAndCacheThings : Singleton<PreFetchAndCacheThings>
{
    public bool ready;

    public bool IsReady() => ready;

    public void PrefetchThingsAfterAllLoadedThings()
    {
        ready = false;
        ContentData.Prefetch();
        ready = true;
    }

    /// <summary>
    /// DAO holds an empty Datamodel until its Init succeeds, so prefetching earlier would find no
    /// rows.
    /// </summary>
    protected override void OnStart() => After(Wait.Until(DAO.Instance.IsReady), Prefetch);

    private void Prefetch()
    {
        EggTime.Prefetch();
        Reward.Prefetch();
        Task.Prefetch();
        EggContent.Prefetch();
        Egg.Prefetch();
        Toy.PreFetch();
        Machine.Prefetch();
        MachineUnlockToast.Prefetch();
        ResetContentTime.Prefetch();
        Currency.Prefetch();
        Boost.Prefetch();
        DailySpin.Prefetch();
        Hat.Prefetch();
        ready = true;
    }
}
