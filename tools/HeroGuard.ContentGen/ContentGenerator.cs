/*
 * Builds the game's XML tables in memory and writes them to the resource folder. Generate asks
 * each table class for its full text and returns the texts by file name; WriteAll saves that
 * result under the given repository root. Keeping the two apart lets a caller inspect the tables
 * without touching the disk.
 */
namespace HeroGuard.ContentGen;

/// <summary>The generated tables: file name (inside Resources/XML) to its full text.</summary>
public static class ContentGenerator
{
    public const string OutputFolder = "src/HeroGuard/Resources/XML";

    /// <summary>
    /// Each call builds all tables anew. Ordinal sorting keeps the file order the same on every
    /// machine, whatever its culture.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Generate() => new SortedDictionary<string, string>(StringComparer.Ordinal)
    {
        ["GameLevels.xml"] = StageTables.GameLevels(),
        ["Monster.xml"] = StageTables.Monsters(),
        ["MonsterNameText.xml"] = StageTables.MonsterNames(),
        ["GameLevelClearRewards.xml"] = StageTables.ClearRewards(),
        ["Hero.xml"] = HeroTables.Heroes(),
        ["HeroNameText.xml"] = HeroTables.Names(),
        ["HeroSkill.xml"] = SkillTables.Skills(),
        ["HeroSkillLevelUp.xml"] = SkillTables.LevelUps(),
        ["HeroSkillNameText.xml"] = SkillTables.Names(),
        ["HeroSkillInfo.xml"] = SkillTables.Descriptions(),
        ["Item.xml"] = ItemTables.Items(),
        ["ItemNameText.xml"] = ItemTables.Names(),
        ["ItemSet.xml"] = ItemTables.Sets(),
        ["ItemDrop.xml"] = ItemDropTable.Table(),
        ["Quest.xml"] = QuestTable.Quest(),
        ["HeroSet.xml"] = HeroSetTable.HeroSets(),
        ["HeroSetNameText.xml"] = HeroSetTable.Names(),
        ["Tips.xml"] = TipTable.Table(),
        ["TutorialText.xml"] = TutorialTable.Table(),
        ["SystemText.xml"] = XmlOut.Localisation(SystemTexts.All),
        ["QuestText.xml"] = XmlOut.Localisation(SmallTexts.Quest),
        ["MonsterSkillInfo.xml"] = XmlOut.Localisation(SmallTexts.MonsterSkill),
    };

    public static void WriteAll(string repositoryRoot)
    {
        // Existing files of the same name are overwritten and others in the folder stay. The
        // encoder's false argument leaves out the byte order mark.
        string folder = Path.Combine(repositoryRoot, OutputFolder);
        Directory.CreateDirectory(folder);
        foreach (var (name, text) in Generate())
            File.WriteAllText(Path.Combine(folder, name), text, new System.Text.UTF8Encoding(false));
    }
}
