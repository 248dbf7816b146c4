/*
 * Answers lookups in the achievement table, which is loaded by Init after the gate or by the first
 * lookup, whichever comes first.
 */
namespace Quorvin.Collection;

public enum AchievementType
{
    TOY_COLLECTED,
}

/// <summary>The achievement table. There is no service to grant them with.</summary>
public sealed class AchievementsManager : Singleton<AchievementsManager>
{
    private List<Achievement>? achievements;

    public bool ready => achievements is not null;

    private List<Achievement> Achievements => achievements ??= Achievement.GetAll();

    public void Init() => achievements = Achievement.GetAll();

    public bool IsReady() => ready;

    public Achievement? GetAchievement(string id) => Achievements.Find(row => row.id == id);

    /// <summary>
    /// The amount must match exactly, so 7 does not find a row for 5. The enum member's name is
    /// compared with the table's text, so renaming one breaks the match.
    /// </summary>
    public Achievement? GetAchievementByTypeAndAmount(AchievementType type, int amount) =>
        Achievements.Find(row => row.type == type.ToString() && row.amount == amount);

    /// <summary>
    /// For rows of 5, 10 and 20 of one type, the row of 20 yields those of 5 and 10.
    /// </summary>
    public List<Achievement> GetPreviousAchievementsByAmount(Achievement achievement) =>
        Achievements.FindAll(row => row.type == achievement.type && row.amount < achievement.amount);

    public void TryToGrantAchievement(AchievementType type, int amount) => TryToGrantAchievement(GetAchievementByTypeAndAmount(type, amount));

    public void TryToGrantAchievement(Achievement? achievement)
    {
    }

    protected override void OnStart() => After(GatedComponent.Gate, Init);
}
