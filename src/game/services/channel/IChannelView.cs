namespace Quorvin.Services;

/// <summary>The advertisements that the local host can stand in for with a labelled card.</summary>
public enum ChannelStandIn
{
    Banner,
    Interstitial,
    BigNative,
}

/// <summary>What <see cref="LocalChannelHost"/> puts on the screen.</summary>
public interface IChannelView
{
    /// <summary>Shows the video card over everything, then calls back once: true at its end, false when closed early.</summary>
    void ShowVideo(float seconds, Action<bool> finished);

    /// <summary>Shows a stand-in, which may be showing already. The player closes an interstitial; the game hides the others.</summary>
    void Show(ChannelStandIn standIn);

    /// <summary>Hides a stand-in, which may not be showing.</summary>
    void Hide(ChannelStandIn standIn);
}
