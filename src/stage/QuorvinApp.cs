namespace Quorvin.Stage;

/// <summary>Starts the game in the current run.</summary>
public static class QuorvinApp
{
    public static void Start(GameHost host)
    {
        GameHost.Current = host;
        (host.Channel as LocalChannelHost)?.View = new ChannelView();
        RewardedVideo.Unavailable += new NoVideoNotice().Show;
        SceneDirector.Load(0);
    }
}
