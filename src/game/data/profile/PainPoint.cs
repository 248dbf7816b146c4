namespace Quorvin.Data;

/// <summary>The guarantee of a new toy: after so many eggs without one, the next holds one.</summary>
internal sealed class PainPoint(PlayerManager owner) : ProfilePart(owner)
{
    private int minimumPainPoint;
    private int maximumPainPoint;

    /// <summary>Takes the bounds of the pain point from the configuration, which is loaded by now.</summary>
    public void ReadBounds()
    {
        minimumPainPoint = Config.GetInt("minimum_pain_point");
        maximumPainPoint = Config.GetInt("maximum_pain_point");
    }

    public void EnsurePainPoint() => Profile.painPoint = Rng.Range(minimumPainPoint, maximumPainPoint);

    /// <summary>Whether so many eggs were opened without a new toy that the next must hold one.</summary>
    public bool IsPlayerInPainPointForEggs() => Profile.eggsOpened >= Profile.painPoint;

    public void ResetPlayerPainPoint()
    {
        EnsurePainPoint();
        Profile.eggsOpened = 0;
    }

    public void IncrementEggsOpened()
    {
        Profile.eggsOpenedAllTime++;
        Profile.eggsOpened++;
    }

    public int GetAllEggsOpened() => Profile.eggsOpenedAllTime;
}
