namespace Quorvin.Ui;

/// <summary>Opens one page in the browser.</summary>
public sealed class GoToWeb : Component
{
    public string webpage = "";

    public void OpenWebPage() => App.OpenAddress(webpage);

    public void SetWebLink(string value) => webpage = value;
}
