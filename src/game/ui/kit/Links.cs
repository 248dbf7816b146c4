namespace Quorvin.Ui;

/// <summary>Opens addresses in the browser, for buttons.</summary>
public sealed class OpenUrlBehaviour : Component
{
    public void OpenUrl(string url) => App.OpenAddress(url);

    public void GoToFacebookPage() => OpenUrl(Util.GetFacebookUrl());

    public void RateUs() => OpenUrl(Util.GetStoreUrl());
}

/// <summary>Opens one page in the browser.</summary>
public sealed class GoToWeb : Component
{
    public string webpage = "";

    public void OpenWebPage() => App.OpenAddress(webpage);

    public void SetWebLink(string value) => webpage = value;
}
