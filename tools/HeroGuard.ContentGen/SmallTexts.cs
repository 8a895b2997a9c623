/*
 * Holds two fixed lists of texts, each pairing an id with its wording in Korean, Japanese, Chinese
 * and English.
 */
namespace HeroGuard.ContentGen;

/// <summary>The two small localisation tables: "QuestText" and "MonsterSkillInfo" (floating-text prefixes).</summary>
public static class SmallTexts
{
    /// <summary>
    /// {0} is the monster and {1} the number to defeat; all four languages need both slots.
    /// </summary>
    public static readonly (string Id, Text4 Text)[] Quest =
    [
        ("monsterKill", new Text4("{0} {1}마리 처치", "{0}を{1}体倒す", "击败{0} {1}只", "Defeat {0} ×{1}")),
    ];

    public static readonly (string Id, Text4 Text)[] MonsterSkill =
    [
        ("Armor", new Text4("방어력 +", "防御力+", "护甲+", "Armor +")),
        ("Heal", new Text4("회복 +", "回復+", "治疗+", "Heal +")),
    ];
}
