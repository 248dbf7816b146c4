using Common.Cryptography;

namespace Quorvin.Data;

/// <summary>One write of the profile. Running it touches nothing of the game, so any thread may.</summary>
internal sealed class ProfileWrite(SaveFile file, string json, string passPhrase, List<Action> onLanded)
{
    private readonly long ticket = file.TakeTicket();
    private List<Action> onLanded = onLanded;

    /// <summary>The cipher text once it is on disk; null when the write failed or a newer one overtook it.</summary>
    public string? Written { get; private set; }

    public Exception? Failure { get; private set; }

    /// <summary>What is to run on the main thread once this state is on disk. Only the main thread takes it.</summary>
    public List<Action> TakeOnLanded()
    {
        var taken = onLanded;
        onLanded = [];
        return taken;
    }

    public void Run()
    {
        try
        {
            var cipherText = AES.Encrypt(json, passPhrase);
            Written = file.Write(ticket, cipherText) ? cipherText : null;
        }
        catch (Exception error) when (SaveFile.IsAccessError(error))
        {
            Failure = error;
        }
    }
}
