/*
 * Reads the XML tables from the source tree and checks them in three ways: against the text that
 * ContentGenerator.Generate returns, against the ids, counts and child elements listed here, and
 * by a damage estimate and two headless battles. Load parses a table anew on each call, so no test
 * sees a document that another has touched. Most lookups go through Single and Text, which fail
 * with the XPath when nothing matches. After a failed check, change the generator and run it
 * again, because a table edited by hand no longer equals its output.
 */
using System.Globalization;
using System.Xml;
using HeroGuard.Battle;
using HeroGuard.ContentGen;
using HeroGuard.Engine.Store;
using HeroGuard.Tests.Battle;

namespace HeroGuard.Tests.Tools.ContentGen;

/// <summary>
/// The committed tables under src/HeroGuard/Resources/XML are exactly what the content generator writes, and
/// they hold every id the game asks for, with the elements it reads.
/// </summary>
public class GeneratedContentTests
{
    private static readonly string XmlFolder = FindXmlFolder();

    /// <summary>
    /// Climbs from the folder of the test binaries to the first one that holds HeroGuard.slnx, so
    /// the tests read the tables in the source tree and not a copy in the build output.
    /// </summary>
    private static string FindXmlFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "HeroGuard.slnx")))
                return Path.Combine(dir.FullName, ContentGenerator.OutputFolder);
        }
        // Reached when no parent folder holds the solution, for instance when the binaries run
        // from elsewhere; the tables must then lie beside them.
        return Path.Combine(AppContext.BaseDirectory, "Resources", "XML");
    }

    /// <summary>
    /// XmlDocument drops the white space between elements by default but keeps comments as nodes,
    /// which matters to tests that walk ChildNodes.
    /// </summary>
    private static XmlDocument Load(string table)
    {
        var doc = new XmlDocument();
        doc.Load(Path.Combine(XmlFolder, table + ".xml"));
        return doc;
    }

    /// <summary>
    /// Takes the first match in document order. No match, or a match that is not an element, fails
    /// the test with the XPath in the message.
    /// </summary>
    private static XmlElement Single(XmlDocument doc, string xpath) =>
        doc.SelectSingleNode(xpath) as XmlElement ?? throw new Xunit.Sdk.XunitException($"missing {xpath}");

    /// <summary>
    /// InnerText joins the text of all descendants, so the path should end at an element that holds
    /// only text.
    /// </summary>
    private static string Text(XmlDocument doc, string xpath) => Single(doc, xpath).InnerText;

    /// <summary>
    /// The invariant culture makes "1.5" read the same on a machine whose decimal sign is a comma.
    /// </summary>
    private static float Real(XmlDocument doc, string xpath) => float.Parse(Text(doc, xpath), CultureInfo.InvariantCulture);

    /// <summary>
    /// An element without the attribute yields an empty string, not null, and an XPath that matches
    /// nothing yields an empty sequence.
    /// </summary>
    private static IEnumerable<string> Ids(XmlDocument doc, string xpath, string attribute = "id") =>
        doc.SelectNodes(xpath)!.Cast<XmlElement>().Select(e => e.GetAttribute(attribute));

    [Fact]
    public void CommittedTablesEqualTheGeneratorOutput()
    {
        var generated = ContentGenerator.Generate();
        foreach (var (name, text) in generated)
        {
            string path = Path.Combine(XmlFolder, name);
            Assert.True(File.Exists(path), $"{name} is not committed; run the content generator");
            // The whole text is compared, so a changed space or line ending fails as surely as a
            // changed value.
            Assert.True(File.ReadAllText(path) == text, $"{name} differs from the generator output; run the content generator");
        }
        // The comparison in the other direction: a table on disk that the generator does not
        // write, such as one left behind by a rename, fails here.
        var stray = Directory.GetFiles(XmlFolder, "*.xml").Select(Path.GetFileName).Where(n => !generated.ContainsKey(n!));
        Assert.Empty(stray);
    }

    // ---- Spot checks: each required id with the elements its readers need ----

    public static TheoryData<string, string, string> RequiredElements()
    {
        // Each row holds a table name, an XPath and the required child elements separated by
        // spaces. One id may be in several rows: elfranger is asked first for the common monster
        // elements and then for its attack values.
        var data = new TheoryData<string, string, string>();
        const string monster = "type hp gold exp armor movespeed";
        foreach (var id in new[] { "boomman", "iceman", "goblin", "healman", "goblinlucky" })
            data.Add("Monster", $"/Monsters/Epic/Unit[@id='{id}']", monster + " addhp addarmor heal");
        foreach (var id in new[]
                 {
                     "mid_darkenergy", "mid_bigskeleton", "mid_stonegolem", "mid_blackdevilskeleton", "mid_cursed_hulorc_purple",
                     "mid_cursed_hulorc_green", "mid_crystalgolem", "mid_icegolem", "mid_blackslime", "mid_dark_ulma", "mid_dark_tess",
                     "cursedSkull", "dark_iris", "dark_noob_healer", "dark_watercat", "elfranger", "summonerskeleton", "angeldevil",
                     "bombskeleton",
                 })
            data.Add("Monster", $"//*[@id='{id}']", monster);
        foreach (var id in new[] { "elfranger", "skeletonbowman", "orcthrower", "shadowbow", "devilmage" })
            data.Add("Monster", $"//*[@id='{id}']", "atk atkrange atkspeed");
        foreach (var id in new[]
                 {
                     "boss_grimac", "boss_skeleton", "boss_balensa", "boss_satanegg", "boss_satanchild", "boss_satan",
                     "boss_druid", "boss_realskeletonking", "boss_babydevil", "boss_satanfinal", "boss_masterdevil", "boss_dark_blacklion",
                 })
            data.Add("Monster", $"//*[@id='{id}']", monster + " minatk maxatk atkrange atkspeed");
        foreach (var id in new[]
                 {
                     "vampskeleton", "deathskeleton", "treeman", "mudman", "armor_devil", "cursed_farmerorc_armor",
                     "cursed_farmerorc_heal", "cursed_farmerorc_regen", "priest_skeleton", "regen_devil",
                 })
            data.Add("Monster", $"/Monsters/Epic/Unit[@id='{id}']", monster + " addhp addarmor heal");
        const string hero = "name atkeffect atk hp hpregen armor atkrange atkspeed critical critical_chance movespeed levelbalance target lvup";
        foreach (var id in new[] { "noob_knight", "noob_magition", "noob_archer", "noob_healer", "ddongcat", "theif", "chemist" })
            data.Add("Hero", $"/Heroes/Normal/Unit[@id='{id}']", hero + " skill");
        data.Add("Hero", "/Heroes/*/Unit[@id='kingoldlin']", hero + " skill");
        data.Add("Hero", "/Heroes/*/Unit[@id='liana']", hero + " skill");
        // Looks for a hero by a skill it owns, so the row names no hero id and holds whichever
        // hero carries skill_31.
        data.Add("Hero", "/Heroes/*/Unit[skill/id='skill_31']", hero + " skill");
        // Both conditions apply to one element: the id skill_31 and the name SiegeMode must belong
        // to the same row, here and in the level-up table.
        data.Add("HeroSkill", "//*[@id='skill_31'][@name='SiegeMode']", "name type tag levelup cooltime range atk atkspeed atkrange movespeed duration");
        data.Add("HeroSkillLevelUp", "//*[@id='skill_31'][@name='SiegeMode']", "cooltime duration range atk hp armor atkspeed atkrange");
        data.Add("Item", "/item_list/item[@name='woodSword']", "grade name parts gold cristal magic atk hp armor atkspeed movespeed cooltime criticalrate criticalchance atkrange");
        data.Add("ItemNameText", "/languages/Korean/*[@name='HeroScroll']", "");
        data.Add("GameLevelClearRewards", "/rewards/game4/stage[@id='GameLv4_stage16']", "gold cri");
        data.Add("GameLevels", "/GameList/Game[@id='game_4']/stage[@id='stage_4']/round[@id='round_1']", "spawn unit");
        return data;
    }

    [Theory]
    [MemberData(nameof(RequiredElements))]
    public void RequiredIdHasItsElements(string table, string xpath, string children)
    {
        var element = Single(Load(table), xpath);
        // Without RemoveEmptyEntries an empty list would split into one empty name, and the
        // ItemNameText row, which only asks that the element exists, would fail.
        foreach (var child in children.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Assert.True(element[child] is not null, $"{table} {xpath} lacks <{child}>");
    }

    [Fact]
    public void StagesHaveTheAreaCountsAndWellFormedRounds()
    {
        var doc = Load("GameLevels");
        int[] counts = [10, 20, 20, 20, 16];
        for (int area = 0; area < 5; area++)
            Assert.Equal(counts[area], doc.SelectNodes($"/GameList/Game[@id='game_{area}']/stage")!.Count);
        // Area 5 has a lower bound instead of an exact count, so adding floors does not break the
        // test.
        Assert.True(doc.SelectNodes("/GameList/Game[@id='game_5']/stage")!.Count >= 201);
        var monsters = Load("Monster");
        foreach (XmlElement stage in doc.SelectNodes("/GameList/Game/stage")!)
        {
            var rounds = stage.SelectNodes("round")!.Cast<XmlElement>().ToList();
            Assert.NotEmpty(rounds);
            for (int r = 0; r < rounds.Count; r++)
            {
                // Round ids must count up from 1 in document order without a gap: the third round
                // element has to be round_3.
                Assert.Equal($"round_{r + 1}", rounds[r].GetAttribute("id"));
                Assert.NotNull(rounds[r]["spawn"]);
                var units = rounds[r].SelectNodes("unit")!;
                // Exactly one unit a round. StageEstimate relies on this too: it reads only the
                // first unit and would miss the hp of a second.
                Assert.Equal(1, units.Count);
                var unit = (XmlElement)units[0]!;
                foreach (var child in new[] { "name", "count", "lv", "hp", "gold", "exp" })
                    Assert.NotNull(unit[child]);
                Assert.True(int.Parse(unit["count"]!.InnerText, CultureInfo.InvariantCulture) >= 1);
                Assert.NotNull(monsters.SelectSingleNode($"//*[@id='{unit["name"]!.InnerText}']"));
            }
        }
    }

    [Fact]
    public void LastStagesHaveBossesAndChiefStagesMidBosses()
    {
        var doc = Load("GameLevels");
        var monsters = Load("Monster");
        string TypeOf(string id) => Text(monsters, $"//*[@id='{id}']/type");
        int[] counts = [10, 20, 20, 20, 16];
        for (int area = 0; area < 5; area++)
        {
            // Visits each fifth stage: in area 0 stage 5 needs a mid boss and stage 10, its last,
            // a boss. Area 4 has 16 stages, so the loop sees 5, 10 and 15 and passes over the last
            // one, which the check after the loop covers.
            for (int stage = 5; stage <= counts[area]; stage += 5)
            {
                var types = doc.SelectNodes($"/GameList/Game[@id='game_{area}']/stage[@id='stage_{stage}']/round/unit/name")!
                    .Cast<XmlNode>().Select(n => TypeOf(n.InnerText)).ToList();
                // Contains compares whole list entries here, so one monster's type must be exactly
                // "boss" or "mid"; a longer type with "mid" inside does not count.
                Assert.Contains(stage == counts[area] ? "boss" : "mid", types);
            }
            var last = $"/GameList/Game[@id='game_{area}']/stage[@id='stage_{counts[area]}']/round/unit/name";
            Assert.Contains("boss", doc.SelectNodes(last)!.Cast<XmlNode>().Select(n => TypeOf(n.InnerText)));
        }
        // The last stage ends with the satan line, one boss a round.
        var finale = doc.SelectNodes("/GameList/Game[@id='game_4']/stage[@id='stage_16']/round/unit/name")!.Cast<XmlNode>()
            .Select(n => n.InnerText).ToList();
        // Only the last four rounds are fixed, in this order; the stage may have others before
        // them.
        Assert.Equal(new[] { "boss_satanegg", "boss_satanchild", "boss_satan", "boss_satanfinal" }, finale.TakeLast(4));
        // Collects the floors with a boss in at least one round, cutting the prefix so that
        // "stage_25" becomes 25. The minimum then pins the first boss floor and leaves the later
        // ones free.
        var bossFloors = doc.SelectNodes("/GameList/Game[@id='game_5']/stage")!.Cast<XmlElement>()
            .Where(s => s.SelectNodes("round/unit/name")!.Cast<XmlNode>().Any(n => TypeOf(n.InnerText) == "boss"))
            .Select(s => int.Parse(s.GetAttribute("id")["stage_".Length..], CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(25, bossFloors.Min());
        var dungeonBosses = new[] { "boss_druid", "boss_realskeletonking", "boss_babydevil", "boss_dark_blacklion" };
        foreach (var boss in dungeonBosses)
            Assert.NotNull(doc.SelectSingleNode($"/GameList/Game[@id='game_5']/stage/round/unit[name='{boss}']"));
    }

    [Fact]
    public void MonsterTypesAndIdsDoNotMisleadTheContainmentTests()
    {
        var monsters = Load("Monster");
        // Selects every element with an id, whatever its name, so each of them needs a type child;
        // without one the next line stops on a null reference.
        foreach (XmlElement unit in monsters.SelectNodes("//*[@id]")!)
        {
            string id = unit.GetAttribute("id"), type = unit["type"]!.InnerText;
            Assert.True(type is "normal" or "epic" or "boss" || type.Contains("archer") || type.Contains("mid"), $"{id}: type {type}");
            // The tie holds both ways: a boss must have "boss" in its id, and no other monster
            // may. Code that tests either the id or the type for this word then gets the same
            // answer. The next line does the same for "mid".
            Assert.Equal(type == "boss", id.Contains("boss"));
            Assert.Equal(type.Contains("mid"), id.Contains("mid"));
            // Unlike the two words above, "archer" is barred from ids altogether, even where the
            // type contains it.
            Assert.DoesNotContain("archer", id);
        }
    }

    [Fact]
    public void HeroesCarryEverySkillAndPassiveWithTheirGradeBalance()
    {
        var heroes = Load("Hero");
        var skills = Load("HeroSkill");
        var steps = Load("HeroSkillLevelUp");
        // Keyed by the name of the section element that holds the hero. A section missing here
        // throws KeyNotFoundException below, so a new grade needs an entry.
        var levelBalance = new Dictionary<string, string> { ["Normal"] = "50", ["Epic"] = "200", ["Unique"] = "500", ["Legend"] = "2000" };
        var owned = new HashSet<string>();
        foreach (XmlElement unit in heroes.SelectNodes("/Heroes/*/Unit")!)
        {
            Assert.Equal(levelBalance[unit.ParentNode!.Name], unit["levelbalance"]!.InnerText);
            var ids = unit.SelectNodes("skill/id")!.Cast<XmlNode>().Select(n => n.InnerText).ToList();
            Assert.True(ids.Count <= 2, unit.GetAttribute("id"));
            owned.UnionWith(ids);
            // Every row carries every element, the passive included, so every hero template has a passive.
            Assert.True(unit["passive"]?["id"] is not null, unit.GetAttribute("id"));
            owned.Add(unit["passive"]!["id"]!.InnerText);
        }
        var all = Ids(skills, "//*[@name]").ToList();
        // The 16 equals the number of entries under passives in DescriptionArguments. Adding a
        // skill means raising the sum here.
        Assert.Equal(71 + 16, all.Count);
        // Every skill and passive must belong to some hero; owned holds the ids from both the
        // skill and the passive elements gathered in the loop.
        Assert.Empty(all.Except(owned));
        Assert.Equal(all.Count, Ids(skills, "//*[@name]", "name").Distinct().Count());
        // Both sides are sorted, so the order of rows is free but repeats count. As the skill
        // names were just shown to be distinct, this also rules out a second level-up row for one
        // name.
        Assert.Equal(Ids(skills, "//*[@name]", "name").OrderBy(n => n), Ids(steps, "//*[@name]", "name").OrderBy(n => n));
        var siege = Single(heroes, "/Heroes/*/Unit[skill/id='skill_31']");
        // The XPath above would also match a hero with skill_31 as the second skill; this line
        // demands that it comes first.
        Assert.Equal("skill_31", siege.SelectSingleNode("skill/id")!.InnerText);
        Assert.Equal("attack_bigarrow", siege["atkeffect"]!.InnerText);
        Assert.True(Real(skills, "//*[@name='MegaCrush']/duration") > 5);
        Assert.True(Real(skills, "//*[@name='NuclearBomb']/duration") > 3);
        Assert.True(Real(skills, "//*[@name='BloodHole']/duration") > 1.5f);
        Assert.NotEmpty(heroes.SelectNodes("/Heroes/Legend/Unit")!);
    }

    /// <summary>Number of values each description template is filled with, by skill name (default 4).</summary>
    private static readonly Dictionary<string, int> DescriptionArguments = new()
    {
        ["GoliathSmash"] = 4, ["BloodHole"] = 4, ["FireBurst"] = 4, ["JhawkShot"] = 3, ["SwordForce"] = 3, ["AllHeal"] = 3,
        ["FireBall"] = 3, ["StarStorm"] = 3, ["NuclearBomb"] = 4, ["AcidRain"] = 5, ["FireCanon"] = 5, ["TriggerBoomb"] = 5,
        ["BambooRain"] = 5, ["TotemHeal"] = 5, ["ToxicGass"] = 5, ["IceBall"] = 5, ["BlackBall"] = 5, ["LightFireWall"] = 5,
        ["SkeletonShoot"] = 3, ["PushiRo"] = 3, ["RockStun"] = 3, ["WildCrush"] = 3, ["MegaCrush"] = 3, ["MeteorStorm"] = 2,
        ["GambleJoker"] = 2, ["FireCatSpray"] = 2, ["FasterShoot"] = 2, ["KnifeBarrier"] = 2, ["FireWall"] = 3, ["BloodMagic"] = 3,
        ["WaterSheild"] = 3, ["FlowerBuff"] = 3, ["LifeDrain"] = 3, ["JhawkMultiShot"] = 3, ["ThunderGod"] = 3, ["GarimacRage"] = 3,
        ["SiegeMode"] = 3, ["GoliathBless"] = 4, ["BloodGive"] = 4, ["BloodOfFirst"] = 4, ["StarBless"] = 4, ["EarthQuake"] = 4,
        ["LionRage"] = 5, ["TessWants"] = 5, ["PowerOfArcher"] = 5, ["UlmasPower"] = 5, ["GarimacFury"] = 5, ["RainbowBeam"] = 3,
        ["Greedy"] = 4, ["BloodFury"] = 3, ["HawkEye"] = 3, ["StarGravity"] = 2, ["GoldSteal"] = 2, ["TotemArmor"] = 3,
        ["NaturalHeal"] = 2, ["BlackHole"] = 2, ["SwordGod"] = 2, ["HunterMaster"] = 3, ["GoldMultiple"] = 1, ["GambleTime"] = 1,
        // passives
        ["MultiShot"] = 1, ["legend_vamp"] = 2, ["Vampire"] = 3, ["UlmaPassive"] = 3, ["legend_goliath"] = 3, ["CriticalPassive"] = 2,
        ["LionNail"] = 2, ["legend_SwordMaster"] = 2, ["BerserkAttack"] = 1, ["ArmorAttack"] = 1, ["SlowAttack"] = 1,
        ["VampireAll"] = 1, ["FireAttack"] = 2, ["ThunderAttack"] = 3, ["GoldMe"] = 1, ["StarAttack"] = 2,
    };

    [Fact]
    public void EverySkillHasANameAndADescriptionThatFitsItsValues()
    {
        var skills = Load("HeroSkill");
        var names = Load("HeroSkillNameText");
        var infos = Load("HeroSkillInfo");
        foreach (var name in Ids(skills, "//*[@name]", "name"))
        {
            // A skill that is not listed is given 4 values, so a new one needs an entry only when
            // its template is filled with another number.
            int count = DescriptionArguments.GetValueOrDefault(name, 4);
            // Gives 0.5, 1.5, 2.5 and so on. With fractions, a placeholder that takes whole
            // numbers only, such as {0:D}, throws too.
            var values = Enumerable.Range(0, count).Select(i => (object)(i + 0.5f)).ToArray();
            foreach (var language in Text4.Languages)
            {
                Assert.NotEmpty(Text(names, $"/languages/{language}/*[@name='{name}']"));
                string template = Text(infos, $"/languages/{language}/*[@name='{name}']");
                Assert.NotEmpty(template);
                // string.Format throws when a placeholder goes past the values: with 2 values {0}
                // and {1} pass and {2} fails. Surplus values are ignored, so a template may use
                // fewer.
                var error = Record.Exception(() => string.Format(CultureInfo.InvariantCulture, template, values));
                Assert.True(error is null, $"{language} {name}: {template}");
            }
        }
    }

    [Fact]
    public void ItemIdsExistAreNamedAndNeverContainOneAnother()
    {
        var items = Load("Item");
        var names = Load("ItemNameText");
        var ids = Ids(items, "/item_list/item", "name").ToList();
        Assert.Equal(ids.Count, ids.Distinct().Count());
        // Set members are matched by containment, so ids must not nest: with ring_1 and ring_10 in
        // the table, a text that names only ring_10 would match both. The message lists each such
        // pair.
        var nested = ids.SelectMany(a => ids.Where(b => a != b && b.Contains(a)).Select(b => $"{a} in {b}")).ToList();
        Assert.Empty(nested);
        foreach (var language in Text4.Languages)
            foreach (var id in ids.Append("HeroScroll"))
                Assert.NotEmpty(Text(names, $"/languages/{language}/*[@name='{id}']"));
        var sword = Single(items, "/item_list/item[@name='woodSword']");
        Assert.Equal("normal", sword["grade"]!.InnerText);
        Assert.Equal("0", sword["parts"]!.InnerText);
        Assert.True(int.Parse(sword["gold"]!.InnerText, CultureInfo.InvariantCulture) <= 2000);
        // Stage drops name grades 1 to 5 (the dungeon chests give 3 to 5); boss drops name tiers 1 to 3.
        foreach (var family in ItemCatalog.EpicFamilies.SelectMany(f => f.BaseIds))
            for (int grade = 1; grade <= 5; grade++)
                Assert.Contains($"{family}_{grade}", ids);
        foreach (var (_, baseId, _, _) in ItemCatalog.BossItems)
            for (int tier = 1; tier <= 3; tier++)
                Assert.Contains($"{baseId}_{tier}", ids);
        // A set holds the items whose id its member text contains: every listed member is a real epic or unique item.
        foreach (XmlElement set in Load("ItemSet").SelectNodes("itemset/set")!)
        {
            Assert.Equal(2, set.SelectNodes("group")!.Count);
            // The parts are not trimmed, so a space after a comma becomes part of the id and the
            // lookup fails. An unknown id fails inside Text, before the grade is compared.
            foreach (var member in set["items"]!.InnerText.Split(','))
                Assert.NotEqual("normal", Text(items, $"/item_list/item[@name='{member}']/grade"));
        }
    }

    [Fact]
    public void QuestsHaveTheCloudCountsAndHuntRealMonsters()
    {
        var quests = Load("Quest");
        var monsters = Load("Monster");
        int[] counts = [14, 20, 20, 19];
        for (int area = 0; area < 4; area++)
        {
            string text = Text(quests, $"hunt/game{area}");
            // Slash and space both separate, so two in a row, or one at either end, give an empty
            // token. That would shift every later field, hence the check on the next line.
            var tokens = text.Split('/', ' ');
            Assert.DoesNotContain("", tokens);
            // Five tokens make a quest, so area 0 with its 14 quests must give exactly 70.
            Assert.Equal(counts[area] * 5, tokens.Length);
            for (int q = 0; q < counts[area]; q++)
            {
                // Quest q starts at token q * 5 with its number, which restarts at 1 in each area;
                // the monster id follows, then two whole numbers. For the third quest these are
                // tokens 10 to 13.
                Assert.Equal((q + 1).ToString(CultureInfo.InvariantCulture), tokens[q * 5]);
                Assert.NotNull(monsters.SelectSingleNode($"//*[@id='{tokens[q * 5 + 1]}']"));
                // The result is dropped on purpose: int.Parse throws on text that is not a whole
                // number, and that fails the test.
                int.Parse(tokens[q * 5 + 2], CultureInfo.InvariantCulture);
                int.Parse(tokens[q * 5 + 3], CultureInfo.InvariantCulture);
            }
        }
    }

    [Fact]
    public void TipsTutorialsAndRewardsAreCompleteInEveryLanguage()
    {
        var tips = Load("Tips");
        var tutorials = Load("TutorialText");
        string[] lists = ["play", "play2", "play_dungeon1", "play_dungeon2", "skill", "stage", "stage2", "stage_dungeon", "gamemap0", "gamemap1", "gamemap2", "heroes", "heroes_dungeon", "shop", "shop_dungeon", "item"];
        foreach (var language in Text4.Languages)
        {
            Assert.True(tips.SelectNodes($"languages/{language}/tip")!.Count >= 46);
            foreach (var list in lists)
            {
                // Takes all child nodes, not just elements, so a comment inside a list counts as a
                // page and fails the check below. XmlLoader.getTuto rejects such a list as well.
                var pages = Single(tutorials, $"/languages/{language}/{list}").ChildNodes.Cast<XmlNode>().ToList();
                Assert.NotEmpty(pages);
                Assert.All(pages, p => Assert.True(p is XmlElement e && e["txt"] is not null && e["btntxt"] is not null
                    && e["point"] is not null && e["rotate"] is not null && e["img"] is not null));
            }
            // The stage select shows the panel again on page 1 (card chosen) and page 2 (slot filled).
            Assert.True(tutorials.SelectNodes($"/languages/{language}/stage/*")!.Count >= 4);
        }
        // 86 is the sum of the stage counts of areas 0 to 4, 10 + 20 + 20 + 20 + 16, so a change
        // to those counts has to be matched here and in the rewards.
        Assert.Equal(86, Load("GameLevelClearRewards").SelectNodes("/rewards/*/stage[gold][cri]")!.Count);
    }

    /// <summary>
    /// One test case per id. Of the numbered myhero_herodetail ids only 0 and 4 are listed, the two
    /// ends.
    /// </summary>
    public static TheoryData<string> SystemTextIds() => new(
        "play_time_start", "dungeon_start", "play_time_mobcountover", "play_time_last", "play_time_repeat", "stage_adcound_text",
        "stage_dungeon_max", "dungeon_summon_fail", "shop_allhero", "stage_noone", "begin_story", "luckygoblin_info_txt",
        "stage_speed4_text", "stage_speed5_text", "stage_repeat_text", "adactive_text", "gamemap_game1", "gamemap_game2",
        "gamemap_game3", "gamemap_game4", "quest_where", "huntclear_txt", "review_title", "review_text", "review_rate",
        "review_no", "review_later", "avility_subscribe", "avility_max", "avility_notgold", "avility_notcri",
        "myhero_atknormal", "myhero_atksplash", "myhero_herodetail_atkspeed0", "myhero_herodetail_atkspeed4",
        "myhero_herodetail_atkrange0", "myhero_herodetail_atkrange4", "myhero_herodetail_movespeed0",
        "myhero_herodetail_movespeed4", "myhero_scrollcount", "myhero_hero_normaltab", "myhero_hero_epictab",
        "myhero_hero_uniquetab", "shop_notgold", "shop_notcri", "shop_howmany_by_ad", "shop_buyitem", "shop_sellitem",
        "shop_selectitem", "shop_noitem");

    [Theory]
    [MemberData(nameof(SystemTextIds))]
    public void SystemTextHasTheIdInEveryLanguage(string id)
    {
        var doc = Load("SystemText");
        foreach (var language in Text4.Languages)
            Assert.NotEmpty(Text(doc, $"/languages/{language}/*[@name='{id}']"));
    }

    [Theory]
    [InlineData("avility_boomman_money")]
    [InlineData("avility_boomman_dmg_basic")]
    [InlineData("avility_boomman_rate_basic")]
    [InlineData("avility_iceman_money")]
    [InlineData("avility_iceman_dmg_basic")]
    [InlineData("avility_iceman_rate_basic")]
    [InlineData("avility_goblin_money")]
    [InlineData("avility_goblin_dmg_basic")]
    [InlineData("avility_goblin_rate_basic")]
    [InlineData("avility_healman_money")]
    [InlineData("avility_healman_dmg_basic")]
    [InlineData("avility_healman_rate_basic")]
    public void UpgradeNumbersAreTheSameNumberInEveryLanguage(string id)
    {
        var doc = Load("SystemText");
        // Distinct compares text, not numbers: "1.5" in one language and "1.50" in another count
        // as two values and fail.
        var values = Text4.Languages.Select(l => Text(doc, $"/languages/{l}/*[@name='{id}']")).Distinct().ToList();
        Assert.Single(values);
        // The Float style accepts a sign, a decimal point and an exponent but no thousands
        // separator, so "1,000" fails.
        Assert.True(float.TryParse(values[0], NumberStyles.Float, CultureInfo.InvariantCulture, out _));
    }

    [Theory]
    [InlineData("HeroNameText", "Hero", "/Heroes/*/Unit", "id")]
    [InlineData("MonsterNameText", "Monster", "//*[@id]", "id")]
    public void EveryHeroAndMonsterIsNamedInEveryLanguage(string texts, string table, string xpath, string attribute)
    {
        var names = Load(texts);
        // The id from the data table is looked up under the name attribute of the text table, so
        // the two must agree letter for letter, case included.
        foreach (var id in Ids(Load(table), xpath, attribute))
            foreach (var language in Text4.Languages)
                Assert.NotEmpty(Text(names, $"/languages/{language}/*[@name='{id}']"));
    }

    [Fact]
    public void HeroSetsNameRealHeroesInEveryLanguage()
    {
        var sets = Load("HeroSet");
        var heroes = Ids(Load("Hero"), "/Heroes/*/Unit").ToHashSet();
        var names = Load("HeroSetNameText");
        var all = sets.SelectNodes("moaset/set")!.Cast<XmlElement>().ToList();
        // Sets are tied to their names by position: the first set element takes set_1, the second
        // set_2. Inserting or moving a set therefore shifts the names of all that follow it.
        for (int i = 0; i < all.Count; i++)
        {
            Assert.All(all[i]["hero"]!.InnerText.Split(','), id => Assert.Contains(id, heroes));
            foreach (var language in Text4.Languages)
                Assert.NotEmpty(Text(names, $"/languages/{language}/*[@id='set_{i + 1}']"));
        }
    }
    /// <summary>
    /// A paper estimate of the first three starters at level 1 against a stage: their summed damage a second
    /// (attack through the monsters' armour over the attack interval) against the hp each round brings while it
    /// spawns and its 15 s timer runs.
    /// </summary>
    private static (double PartyDps, double NeededDps) StageEstimate(int area, int stage)
    {
        var heroes = Load("Hero");
        var monsters = Load("Monster");
        var rounds = Load("GameLevels").SelectNodes($"/GameList/Game[@id='game_{area}']/stage[@id='stage_{stage}']/round")!;
        // Over the rounds, needed keeps the highest demand and dps the lowest output, which may
        // come from different rounds, so the pair describes the worst case. A stage without rounds
        // would return these starting values.
        double needed = 0, dps = double.MaxValue;
        foreach (XmlElement round in rounds)
        {
            var unit = round["unit"]!;
            string id = unit["name"]!.InnerText;
            float armor = Real(monsters, $"//*[@id='{id}']/armor");
            // Armour of 10 gives 0.6 / 1.6 = 0.375, so 62.5 percent of the attack gets through.
            // The share rises with armour but stays below 1; zero or negative armour takes nothing
            // off.
            double reduction = armor > 0 ? armor * 0.06 / (armor * 0.06 + 1) : 0;
            // A monster's hp is the round's value plus its own from the Monster table.
            double hp = long.Parse(unit["hp"]!.InnerText, CultureInfo.InvariantCulture) + Real(monsters, $"//*[@id='{id}']/hp");
            int count = int.Parse(unit["count"]!.InnerText, CultureInfo.InvariantCulture);
            // Ten monsters at a spawn interval of 2 s give 10 * 2 + 15 = 35 s. With 700 hp each,
            // the party needs 7000 / 35 = 200 damage a second.
            double seconds = count * float.Parse(round["spawn"]!.InnerText, CultureInfo.InvariantCulture) + 15;
            needed = Math.Max(needed, hp * count / seconds);
            // atkspeed is the time between two hits, so a lower value means more damage: an attack
            // of 20 at 0.5 gives 40 a second before armour.
            double party = new[] { "noob_knight", "noob_magition", "noob_archer" }.Sum(h =>
                Real(heroes, $"//*[@id='{h}']/atk") * (1 - reduction) / Real(heroes, $"//*[@id='{h}']/atkspeed"));
            dps = Math.Min(dps, party);
        }
        return (dps, needed);
    }

    [Fact]
    public void TheStarterPartyOutpacesTheFirstStageButNotTheLastAreas()
    {
        var first = StageEstimate(0, 1);
        // The estimate counts no range, movement, skills or critical hits, so a bare lead would
        // prove little; the party must have more than three times the damage needed.
        Assert.True(first.PartyDps > 3 * first.NeededDps, $"stage 1: {first.PartyDps:0} dps against {first.NeededDps:0} needed");
        foreach (var (area, stage) in new[] { (2, 20), (3, 10), (4, 16) })
        {
            var late = StageEstimate(area, stage);
            // The party must fall short by more than a factor of ten: with 100 damage a second,
            // the stage has to need over 1000.
            Assert.True(late.PartyDps * 10 < late.NeededDps, $"area {area} stage {stage}: {late.PartyDps:0} dps against {late.NeededDps:0} needed");
        }
    }
    /// <summary>
    /// Plays a stage of the shipped tables headless with the first three starters at level 1 and no input
    /// (no skills, no moves): true when it is cleared, false when it is lost.
    /// </summary>
    private static bool PlayWithStarters(int area, int stage, int maxSeconds)
    {
        using var battle = new StarterBattle(3);
        // Party, flags and progress are all set before Start, so the stage opens with them in
        // place.
        battle.PlaceStarters(3);
        foreach (var flag in new[] { "tuto_play", "tuto_play2", "tuto_skill", "tuto_heroes" })
            Prefs.SetBool(flag, true);
        Prefs.SetInt("maxGameLv", area);
        Prefs.SetInt($"GameLv{area}_stage", stage);
        var gc = battle.Start(area, stage);
        // Makes sure that the battle really has the three heroes, as a loss with an incomplete
        // party would say nothing about the balance.
        Assert.Equal(3, gc.heroList.Count);
        // The limit is 30 a second, so 300 s become 9000. RunUntil stops early once the stage is
        // cleared or the game-over dialog is shown.
        bool ended = battle.Host.RunUntil(() => gc.isStageClear || BattleView.IsShown(gc.gameOverDialog), maxSeconds * 30);
        Assert.True(ended, $"area {area} stage {stage} neither cleared nor lost in {maxSeconds} s");
        // The assertion above has ruled out a battle that is still running, so false means lost
        // and not merely unfinished.
        return gc.isStageClear;
    }

    [Fact]
    public void TheStarterPartyClearsTheFirstStageAlone() => Assert.True(PlayWithStarters(0, 1, 300));

    /// <summary>
    /// A party that holds out for the full 900 s fails the assertion inside PlayWithStarters and
    /// does not count as losing, so the stage must beat it within that time.
    /// </summary>
    [Fact]
    public void TheStarterPartyLosesTheLastAreasFinalStage() => Assert.False(PlayWithStarters(4, 16, 900));
}
