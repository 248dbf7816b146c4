using Fennork.CrossPromotion;

namespace Quorvin.Services;

/// <summary>A view of the cached list, which fills itself when it is enabled and when the list is announced.</summary>
public abstract class ZephonCrossView : Component
{
    protected abstract void Fill(ZephonGame[] games);

    protected override void OnCreate()
    {
        CrossPromotionState.SuccessGamesEvent += Fill;
        WhenDestroyed(() => CrossPromotionState.SuccessGamesEvent -= Fill);
    }

    protected override void OnEnable() => Fill(CrossPromotionState.games);
}
