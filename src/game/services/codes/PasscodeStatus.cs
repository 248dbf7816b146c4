namespace Quorvin.Services;

/// <summary>What became of a typed passcode.</summary>
public enum PasscodeStatus
{
    VALID,
    INVALID,
    ALREADY_USED,
    NOTCONNECTED,

    /// <summary>The code was a hidden command, and has been carried out.</summary>
    VALID_SHOW_SPECIAL,
    DEPLETED,
    EXPIRED,

    /// <summary>The service's reply could not be handled.</summary>
    UNKNOWN,
    DUPLICATED,
}
