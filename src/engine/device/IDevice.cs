namespace Quorvin.Engine.Device;

/// <summary>What the game asks of the computer it runs on.</summary>
public interface IDevice
{
    /// <summary>The free space on the data folder's disk.</summary>
    long FreeSpaceMegabytes { get; }

    /// <summary>An id that stays the same from run to run.</summary>
    string UniqueId { get; }

    /// <summary>The language's English name in one word, such as "French" or "ChineseSimplified".</summary>
    string SystemLanguage { get; }

    string Clipboard { get; set; }

    void OpenAddress(Uri address);
}
