/*
 * Connects the channel's login callbacks to the scene flow. OnCreate sets the callbacks, and half
 * a second after the start OnStart asks SDKManager to log in, unless IsLogin is already set. A
 * successful login sets that flag and loads the splash; a failure is only logged. The flag lives
 * in ChannelReceiver, so it is shared beyond this component.
 */
namespace Quorvin.Services;

/// <summary>Logs the player in through the channel, and goes on to the splash when that succeeds.</summary>
public sealed class FirstIn : Component
{
    protected override void OnCreate()
    {
        // The handlers are assigned, not added, so they replace earlier ones. They must be in
        // place before Login is called, or its result could go unheard.
        var sdk = ChannelSdk.Instance;
        sdk.OnLoginSuccess = () =>
        {
            Say(Log.Info, "登录成功,进入游戏...", "Login successful, enter the game...");
            ChannelReceiver.Instance.IsLogin = true;
            SceneDirector.Load(SceneNames.Splash);
        };
        sdk.OnLoginFail = () => Say(Log.Error, "登录失败！", "Login failed!");
        sdk.OnInitSDKSuccessful = () => Say(Log.Info, "初始化成功，登录游戏", "SDK Initialization succeeded. Login to the game");
        sdk.OnInitSDKFail = () => Say(Log.Error, "SDK初始化失败！", "SDK initialization failed!");
        sdk.OnSwitchAccount = () => LoggedOut("切换账号成功！", "Account switching succeeded");
        sdk.OnLoginOut = () => LoggedOut("登出账号成功！", "Account logout succeeded");
    }

    protected override void OnStart() => After(Wait.Seconds(0.5f), () =>
    {
        if (!ChannelReceiver.Instance.IsLogin)
        {
            SDKManager.Instance.Login();
            Object.KeepAcrossScenes();
        }
    });

    /// <summary>
    /// Clears the flag so that the next FirstIn to start asks for a login again. It loads no scene
    /// itself.
    /// </summary>
    private static void LoggedOut(string chinese, string english)
    {
        Say(Log.Error, chinese, english);
        ChannelReceiver.Instance.IsLogin = false;
    }

    private static void Say(Action<object> log, string chinese, string english)
    {
        log(chinese);
        log(english);
    }
}

/// <summary>The age-rating notice, which stays for five seconds whatever the scenes do.</summary>
public sealed class AgeTip : Component
{
    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnStart() => After(Wait.Seconds(5), () => Object.Active = false);
}
