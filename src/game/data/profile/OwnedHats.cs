namespace Quorvin.Data;

/// <summary>The hats that the player owns, has seen and wears.</summary>
internal sealed class OwnedHats(PlayerManager owner) : ProfilePart(owner)
{
    /// <summary>Owns the worn hat when no hat is owned: a new profile owns nothing yet, not even the hat that it wears.</summary>
    public void OwnWornHat()
    {
        if (Profile.ownedHats.Count == 0)
        {
            Profile.ownedHats.Add(Profile.currentHat);
        }
    }

    public bool HasHat(string hatId) => Profile.ownedHats.Contains(hatId);

    public List<string> GetOwnedHats() => Profile.ownedHats;

    public void GrantHat(string hatId, bool grantHat = true)
    {
        if (grantHat && Profile.ownedHats.AddOnce(hatId))
        {
            Save();
        }
    }

    public string GetCurrentHatId() => Profile.currentHat;

    /// <summary>The worn hat's row; null when the content no longer offers it.</summary>
    public Hat? GetCurrentHatDefinition() => Hat.GetAllHats().Find(hat => hat.id == Profile.currentHat);

    public bool SetCurrentHat(string hatId)
    {
        if (Profile.currentHat == hatId)
        {
            return false;
        }

        Profile.currentHat = hatId;
        Save();
        return true;
    }

    public bool IsHatSeen(string hat) => Profile.hatsSeen.Contains(hat);

    public void MarkHatSeen(string hat)
    {
        Profile.hatsSeen.Add(hat);
        Save();
    }

    public List<string> GetHatSeen() => Profile.hatsSeen;
}
