/*
 * Joins eggs to their chance rows by matching contentId with eggContentId. Init builds two
 * indexes, one keyed by egg id and one by content id, and until it has run the two properties
 * return empty dictionaries. The Get methods bypass these indexes and scan the tables afresh on
 * each call.
 */
namespace Quorvin.Data;

/// <summary>The chance that an egg holds a new toy, at one exact count of its machine's toys.</summary>
public sealed class EggContent : BaseDAO
{
    private static readonly RunLocal<Dictionary<string, List<EggContent>>> byEgg = new(() => []);
    private static readonly RunLocal<Dictionary<string, List<EggContent>>> byId = new(() => []);

    public string eggContentId = "";
    public int amountOfToys;
    public int probability;

    public EggContent() { }

    public EggContent(EggContent? source) : base(source) { }

    public static Dictionary<string, List<EggContent>> EggContentByEgg => byEgg.Value;

    public static Dictionary<string, List<EggContent>> EggContentById => byId.Value;

    public static void Prefetch() => Init();

    public static void Init() => (byEgg.Value, byId.Value) = (GetContentOfAllEgg(), GetAllEggContent());

    /// <summary>
    /// An egg without rows still gets an entry, with an empty list; a repeated egg id makes
    /// ToDictionary throw.
    /// </summary>
    public static Dictionary<string, List<EggContent>> GetContentOfAllEgg() => DAO.Content.Items.Egg.ToDictionary(egg => egg.id, GetListOfEggcontent);

    /// <summary>
    /// The keys come from the rows, so a content id that no egg uses appears too.
    /// </summary>
    public static Dictionary<string, List<EggContent>> GetAllEggContent() =>
        DAO.Content.Items.EggContent.GroupBy(row => row.eggContentId).ToDictionary(rows => rows.Key, rows => rows.ToList());

    /// <summary>
    /// An unknown egg gives an empty list, just like an egg without rows.
    /// </summary>
    public static List<EggContent> GetContetnOfEgg(string eggId) =>
        DAO.Content.Items.Egg.Find(egg => egg.id == eggId) is { } found ? GetListOfEggcontent(found) : [];

    public static int GetAmountOfContentForEgg(string eggId) => GetContetnOfEgg(eggId).Count;

    public static Dictionary<string, int> GetAmountOfAllEggs() =>
        DAO.Content.Items.Egg.ToDictionary(egg => egg.id, egg => GetListOfEggcontent(egg).Count);

    public static List<EggContent> GetListOfEggcontent(Egg egg) => DAO.Content.Items.EggContent.FindAll(row => row.eggContentId == egg.contentId);
}
