namespace Quorvin.Stage;

/// <summary>Puts the local channel host's cards over every scene. The back key closes the topmost card, and nothing below it.</summary>
internal sealed class ChannelView : IChannelView
{
    private readonly Dictionary<ChannelStandIn, SceneObject> standIns = [];
    private readonly List<ChannelCard> cards = [];

    private SceneObject Overlay => field ??= ChannelLayouts.Overlay("CanvasChannel");

    public void ShowVideo(float seconds, Action<bool> finished) => Open(ChannelLayouts.Video(seconds), finished);

    public void Show(ChannelStandIn standIn)
    {
        if (standIns.ContainsKey(standIn))
        {
            return;
        }

        if (standIn == ChannelStandIn.Interstitial)
        {
            // However the card ends, its entry goes, so that the next Show isn't ignored.
            standIns[standIn] = Open(ChannelLayouts.Interstitial(), _ => standIns.Remove(standIn));
        }
        else
        {
            var strip = standIns[standIn] = standIn == ChannelStandIn.Banner ? ChannelLayouts.Banner() : ChannelLayouts.BigNative();
            strip.SetParent(Overlay);
            // Behind its siblings, so that a strip never covers an open card.
            strip.SiblingIndex = 0;
        }
    }

    public void Hide(ChannelStandIn standIn)
    {
        if (!standIns.Remove(standIn, out var shown))
        {
            return;
        }

        if (shown.Get<ChannelCard>() is { } card)
        {
            card.CloseEarly();
        }
        else
        {
            shown.Destroy();
        }
    }

    private SceneObject Open(ChannelCard card, Action<bool> finished)
    {
        card.Finished += finished;
        // Gone follows the fade. Until then the closing card keeps the back key, and a second
        // press doesn't reach the card below.
        card.Gone += () =>
        {
            cards.Remove(card);
            PassBackKey();
        };
        cards.Add(card);
        PassBackKey();
        card.Object.SetParent(Overlay);
        return card.Object;
    }

    /// <summary>
    /// Must run after each change to the list.
    /// </summary>
    private void PassBackKey() => Keyboard.BackKeyTaker = cards is [.., var top] ? top.CloseEarly : null;
}
