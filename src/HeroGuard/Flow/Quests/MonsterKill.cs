/*
 * Carries one quest's values, unchecked, from the table reader to QuestController, which builds a
 * row from each.
 */
namespace HeroGuard.Flow.Quests;

/// <summary>One hunt quest as read from the quest table.</summary>
public sealed partial class MonsterKill
{
    public int gameIdx;
    public int siblingIdx;
    /// <summary>
    /// Used as an id for kill counts, picture and translated name.
    /// </summary>
    public string monsterName;
    public int cristal;
    public int killCount;
    public string location;

    public MonsterKill(int idx, int num, string name, int cri, int kill, string st)
    {
        gameIdx = idx;
        siblingIdx = num;
        monsterName = name;
        cristal = cri;
        killCount = kill;
        location = st;
    }
}
