namespace Quorvin.Services;

/// <summary>Posting to a social service, which the game does not do. Screenshots go through the share sheet.</summary>
public sealed class ShareManager : Singleton<ShareManager>
{
    public void Share(string text, string url, byte[]? screenShot)
    {
    }
}
