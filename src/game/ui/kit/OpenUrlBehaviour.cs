namespace Quorvin.Ui;

/// <summary>Opens addresses in the browser, for buttons.</summary>
public sealed class OpenUrlBehaviour : Component
{
    public void OpenUrl(string url) => App.OpenAddress(url);

    public void GoToFacebookPage() => OpenUrl(Util.GetFacebookUrl());

    public void RateUs() => OpenUrl(Util.GetStoreUrl());
}
