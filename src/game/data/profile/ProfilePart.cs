namespace Quorvin.Data;

/// <summary>A share of the player manager's work: the rules of one part of the profile, and the state that goes with them.</summary>
internal abstract class ProfilePart(PlayerManager owner)
{
    /// <summary>The live profile. Loading and a cloud answer replace it, so it is looked up each time and never kept.</summary>
    protected PlayerData Profile => owner.player;

    /// <summary>00:00 of the day after the unbiased clock's today, when daily things start again.</summary>
    protected static DateTime NextMidnight() => DateTime.SpecifyKind(Clock.Now.Date.Plus(TimeSpan.FromDays(1)), DateTimeKind.Unspecified);

    /// <summary>The machine named, or the current one for none.</summary>
    protected string OrCurrentMachine(string? machineId) => string.IsNullOrEmpty(machineId) ? Profile.currentMachine : machineId;

    /// <summary>Asks for a save; see <see cref="PlayerManager.SavePlayer()"/>.</summary>
    protected void Save() => owner.SavePlayer();
}
