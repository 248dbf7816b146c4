namespace Quorvin.Collection;

/// <summary>A day of one year, or of every year.</summary>
public readonly record struct specialDateTime(int day, int month, int year = 0, bool isEveryYear = true)
{
    /// <summary>The midnight at which it begins. A yearly 29 February falls on the 28th in other years.</summary>
    public DateTime In(int currentYear)
    {
        var actualYear = isEveryYear ? currentYear : year;
        return new DateTime(actualYear, month, Math.Min(day, DateTime.DaysInMonth(actualYear, month)));
    }
}

/// <summary>Points a seasoned player to a seasonal world, once a day while its season lasts.</summary>
public sealed class SpecialWorldNotification : GatedComponent
{
    private const int ToysNeeded = 16;
    private const float RecheckSeconds = 5;

    public required specialDateTime startTime;
    public required specialDateTime endTime;

    /// <summary>The preference that holds the day of the month of the last tap.</summary>
    public required string notificationClicked;
    public required string machineID;
    public required SceneObject notificationBTN;

    public static bool IsWindowOpen(specialDateTime start, specialDateTime end, DateTime now)
    {
        var (dateStart, dateEnd) = (start.In(now.Year), end.In(now.Year));
        var crossesNewYear = start.isEveryYear && end.isEveryYear && dateEnd < dateStart;
        return crossesNewYear ? now > dateStart || now < dateEnd : now > dateStart && now < dateEnd;
    }

    public void OnNotificationTap()
    {
        StopAllRoutines();
        notificationBTN.Active = false;
        Object.GetOrAdd<WorldSelectorButtonController>().GoToSpecificWorld(machineID);
        Preferences.SetInt(notificationClicked, Clock.Now.Day);
    }

    protected override void OnReady() => StartRoutine(Offer());

    private IEnumerator<Wait> Offer()
    {
        notificationBTN.Active = false;
        yield return Wait.Seconds(1);

        var player = PlayerManager.Instance;
        if (player.GetcollectedToys().Count < ToysNeeded || !IsWindowOpen(startTime, endTime, Clock.Now))
        {
            yield break;
        }

        while (!player.IsMachineUnlocked(machineID) && Preferences.GetInt(notificationClicked) != Clock.Now.Day)
        {
            notificationBTN.Active = true;
            yield return Wait.Seconds(RecheckSeconds);
        }
    }
}
