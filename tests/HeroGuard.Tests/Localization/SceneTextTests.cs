/*
 * Loads scenes on a headless game, collects their draw commands and gathers in a sorted set each
 * text that no rule accepts. KnownTexts turns one language's tables into patterns, Check compares
 * a frame with them, and a test fails if the set isn't empty at the end. Check joins wrapped lines
 * through TextGroups first, and Accepted then tries numbers, exceptions and table patterns in that
 * order. Preferences must be set before a scene is loaded, and panels must be activated and a
 * frame run before they can be checked.
 */
using System.Text.RegularExpressions;
using System.Xml;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;
using HeroGuard.Localization;
using HeroGuard.Roster.HeroShop;
using HeroGuard.Roster.MyHeroes;
using HeroGuard.Tests.Flow;

namespace HeroGuard.Tests.Localization;

/// <summary>
/// Every scene in every language, with its panels and dialogs opened: each drawn text must be a text of the
/// localisation tables (or tips and tutorials) in that language, a number, or one of the exceptions below, and
/// none is drawn below the smallest legible size.
/// </summary>
public class SceneTextTests
{
    /// <summary>Texts drawn the same in every language, each with its reason.</summary>
    public static readonly (Regex Text, string Reason)[] Exceptions =
    {
        (new("^(QUORVANE|Quorvane|Q)$"), "the studio's name and emblem letter"),
        (new("^(X|!|II|\\.\\.\\.|\\?|★+)$"), "symbols on buttons (close, notice, pause, more, stars)"),
        (new("^(VIP|R|DPS|HP)$"), "the paid status, the repeat icon tag and the damage and health marks of the cards, read alike in every language"),
        (new("^v\\d+(\\.\\d+)*$"), "the version number"),
        (new("^(MAX|MAX ?\\+\\d+)$"), "the level-cap mark of the cards and the summon results, fixed in this form"),
        (new("^\\d+(Exp|EXP)$"), "the experience gain floating over heroes and on summon results, fixed in this form"),
    };

    /// <summary>"Lv." before a level is the level mark in all four languages; the rest of the text is checked.</summary>
    private static readonly Regex LevelMark = new("^Lv\\.\\d+ ?");

    /// <summary>
    /// Matched after whitespace is removed, so it covers forms such as 3/10, x5, -20% and 12.34K.
    /// Each unit that a number can be shortened with has to be listed here, or the short form is
    /// reported as an unknown text.
    /// </summary>
    private static readonly Regex Number = new("^[-+x]?[\\d.,:/%()~+\\- ]*(K|M|B|T|Qa|Qi|만|억|조|경|万|億|兆|京|亿|亿亿)?%?$");

    /// <summary>
    /// A text from a table not named here is reported as wrong in every language, so a new text
    /// table has to be added.
    /// </summary>
    private static readonly string[] Tables =
    {
        "SystemText", "HeroNameText", "MonsterNameText", "ItemNameText", "HeroSkillInfo", "HeroSkillNameText", "QuestText",
        "MonsterSkillInfo", "Tips", "TutorialText",
    };

    /// <summary>Objects each scene opens after its first frames (dialogs, panels, option rows).</summary>
    private static readonly Dictionary<string, string[]> Opened = new()
    {
        [SceneNames.GameMap] = new[]
        {
            "TipPanel", "exitDialog", "servicePanel", "CloudWarning", "NotyetMsg", "OptionPanel", "QuestPanel", "CloudPanel", "RateDialog",
            "VersionPanel",
        },
        [SceneNames.Stages] = new[] { "VipDescribe", "HeroSetPanel" },
        [SceneNames.Shop] = new[] { "makeSureDialog", "GoldRatePanel", "CriRatePanel", "buyDialog" },
        [SceneNames.MyHeroes] = new[] { "overLvPanel" },
        [SceneNames.PlayGame] = new[]
        {
            "OptionRow", "exitDialog", "gameOverDialog", "stageClearDialog", "sleepmodePanel", "DungeonPanel", "MonsterInfo", "itemPanel",
        },
        [SceneNames.Ending] = new[] { "Quorvane" },
    };

    /// <summary>Presses each scene makes before opening its panels: the first hero's detail; the shop's advert and item tab.</summary>
    private static readonly Dictionary<string, Action> Presses = new()
    {
        [SceneNames.MyHeroes] = () => SceneManager.FindObjectsOfType<HeroBoxController>().First().GetComponent<Button>()?.Click(),
        [SceneNames.Shop] = () =>
        {
            // Both presses run in the same frame, and the check that follows sees the shop only
            // after the second one.
            HeroShopController.instance?.AdBtn?.Click();
            HeroShopController.instance?.itemTab?.Click();
        },
    };

    /// <summary>How a case differs from a player past every tutorial on the world map.</summary>
    public enum Setting { Plain, Dungeon, FirstVisit }

    /// <summary>
    /// Each language gets 11 plain cases, 3 in the dungeon and 5 as a first visit, 19 in all.
    /// </summary>
    public static TheoryData<string, string, Setting> Cases()
    {
        var data = new TheoryData<string, string, Setting>();
        foreach (var language in LocalizationTable.Languages)
        {
            foreach (var scene in new[]
            {
                SceneNames.Start, SceneNames.Begin, SceneNames.BeginStory, SceneNames.Loading, SceneNames.GameMap, SceneNames.Stages,
                SceneNames.PlayGame, SceneNames.MyHeroes, SceneNames.Shop, SceneNames.Avility, SceneNames.Ending,
            })
                data.Add(scene, language, Setting.Plain);
            foreach (var scene in new[] { SceneNames.Stages, SceneNames.PlayGame, SceneNames.Shop })
                data.Add(scene, language, Setting.Dungeon);
            foreach (var scene in new[] { SceneNames.GameMap, SceneNames.Stages, SceneNames.PlayGame, SceneNames.MyHeroes, SceneNames.Shop })
                data.Add(scene, language, Setting.FirstVisit);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryDrawnTextIsFromTheTablesInThePlayersLanguageAndLegible(string scene, string language, Setting setting)
    {
        var host = LanguageGame.Start(language);
        if (setting == Setting.Dungeon)
        {
            // Written before the scene is loaded further down, so that it starts in dungeon mode.
            Prefs.SetBool("isdungeon", true);
            Prefs.SetInt("maxGameLv", 5);
        }
        // The keys are copied to a list first, because deleting while enumerating the store's keys
        // could break the loop.
        if (setting == Setting.FirstVisit)
            foreach (var key in Prefs.Backend.Keys.Where(k => k.StartsWith("tuto_", StringComparison.Ordinal)).ToList()) Prefs.DeleteKey(key);

        var known = KnownTexts(language);
        // A text drawn in several frames is reported once, and the order of the message is stable.
        var wrong = new SortedSet<string>(StringComparer.Ordinal);
        SceneManager.LoadSceneNow(scene);
        // The steps add up, so the scene is checked after 1, 5, 20 and 60 frames, which catches
        // texts that show up late or only briefly.
        foreach (int frames in new[] { 1, 4, 15, 40 })
        {
            host.Step(frames);
            // Some scenes may move on by themselves. The texts of the next one belong to its own
            // case, so checking stops here, and the steps below are skipped by the same test of
            // the name.
            if (SceneManager.ActiveScene.Name != scene) break;
            Check(known, wrong);
        }
        if (SceneManager.ActiveScene.Name == scene && Presses.TryGetValue(scene, out var press))
        {
            press();
            host.Step(2);
            Check(known, wrong);
        }
        if (SceneManager.ActiveScene.Name == scene && Opened.TryGetValue(scene, out var names))
        {
            // Every object with a listed name is activated, and all of them are open together for
            // the one frame that is checked. A name that isn't in the scene is passed over without
            // failing.
            foreach (var name in names)
                foreach (var obj in SceneManager.ActiveScene.AllObjects().Where(o => o.Name == name).ToList())
                    obj.SetActive(true);
            host.Step();
            Check(known, wrong);
        }
        Assert.True(wrong.Count == 0, $"{scene} ({setting}) in {language} draws texts not in its tables or too small: " + string.Join(" | ", wrong));
    }

    /// <summary>The map stays open while the options change the language: every caption it draws follows.</summary>
    [Fact]
    public void TheMapsCaptionsFollowALanguageChange()
    {
        var host = LanguageGame.Start("English");
        SceneManager.LoadSceneNow(SceneNames.GameMap);
        host.Step(3);
        // The dialogs are opened while the language is still English, so their captions have to
        // change in place rather than be right from the start.
        foreach (var obj in SceneManager.ActiveScene.AllObjects().Where(o => o.Name is "TipPanel" or "exitDialog").ToList()) obj.SetActive(true);
        host.Step();

        GameLanguage.Set("Korean");
        // One frame is all the captions get to follow the change.
        host.Step();
        var wrong = new SortedSet<string>(StringComparer.Ordinal);
        Check(KnownTexts("Korean"), wrong);
        Assert.True(wrong.Count == 0, "still drawn after the change: " + string.Join(" | ", wrong));
    }

    private static void Check(List<Regex> known, SortedSet<string> wrong)
    {
        // Font sizes are in screen pixels while the smallest size is meant for a height of 960. On
        // a screen 1,920 high the scale is 2 and the limit doubles; the reported size is divided
        // back.
        float scale = Screen.Height / 960f;
        foreach (var small in RenderCollector.Collect().Commands.Where(c => c.Kind == DrawKind.Text && c.FontSize < Text.SmallestFontSize * scale - 0.01f))
            wrong.Add($"{small.Text} (drawn at {small.FontSize / scale:0.#})");
        foreach (var group in TextGroups(RenderCollector.Collect().Commands.Where(c => c.Kind == DrawKind.Text).ToList()))
        {
            // A wrapped sentence matches its table entry only as a whole, so the group is tried
            // first. If that fails, each line is tried alone, since separate labels stacked in one
            // style can be grouped by chance.
            if (Accepted(string.Concat(group), known)) continue;
            foreach (var line in group)
                if (!Accepted(line, known)) wrong.Add(line);
        }
    }

    /// <summary>Consecutive lines of one wrapped text: same size and colour, each right under the one before.</summary>
    private static IEnumerable<List<string>> TextGroups(List<DrawCommand> lines)
    {
        // Relies on the lines of a text being next to each other in the list; a command from
        // another text in between ends the group.
        var group = new List<string>();
        DrawCommand last = default;
        foreach (var line in lines)
        {
            // At font size 20 the next line may start up to 32 pixels lower; a larger gap begins a
            // new text.
            bool follows = group.Count > 0 && last.FontSize == line.FontSize && last.Color.Equals(line.Color)
                && line.Dest.Y > last.Dest.Y && line.Dest.Y - last.Dest.Y <= last.FontSize * 1.6f;
            if (!follows && group.Count > 0)
            {
                yield return group;
                // A new list rather than a cleared one, because the caller still holds the list
                // just yielded.
                group = new List<string>();
            }
            group.Add(line.Text!);
            last = line;
        }
        // The loop yields a group only when another one begins, so the last is handed out here.
        if (group.Count > 0) yield return group;
    }

    private static bool Accepted(string text, List<Regex> known)
    {
        // Lv.12 Slash is reduced to Slash, and a bare Lv.12 to nothing, which counts as accepted.
        string squeezed = Squeeze(LevelMark.Replace(text, ""));
        if (squeezed.Length == 0 || Number.IsMatch(squeezed)) return true;
        // Exceptions are tested on the trimmed text with its inner spaces and level mark, not on
        // the squeezed form, so their patterns must allow for a space where one is drawn.
        if (Exceptions.Any(e => e.Text.IsMatch(text.Trim()))) return true;
        return known.Any(k => k.IsMatch(squeezed));
    }

    /// <summary>
    /// Wrapping changes the spaces and line breaks of a text, so drawn texts and table texts are
    /// both compared without whitespace.
    /// </summary>
    private static string Squeeze(string text) => Regex.Replace(text, "\\s+", "");

    /// <summary>Every text of the tables in the language, as a pattern whose format fields take any value.</summary>
    private static List<Regex> KnownTexts(string language)
    {
        var patterns = new List<Regex>();
        foreach (var table in Tables)
        {
            var doc = new XmlDocument();
            doc.LoadXml(Resources.LoadText("XML/" + table) ?? "");
            var element = doc.DocumentElement?.ChildNodes.OfType<XmlElement>().FirstOrDefault(e => e.Name == language);
            // A table without this language adds no patterns, so a text drawn from another
            // language's element is still reported.
            if (element == null) continue;
            // Selects elements that have no child elements, at any depth, so nested entries are
            // included and their containers are not.
            foreach (var leaf in element.SelectNodes(".//*[not(*)]")!.OfType<XmlElement>())
            {
                string text = Squeeze(leaf.InnerText);
                if (text.Length == 0) continue;
                // The fixed parts are escaped and joined by a wildcard: Wave {0} of {1} is
                // squeezed and becomes ^Wave.*of.*$, which accepts Wave3of10. A field with a
                // format, such as {0:N0}, is cut out in the same way.
                var parts = Regex.Split(text, "\\{\\d+(?::[^}]*)?\\}").Select(Regex.Escape);
                patterns.Add(new Regex("^" + string.Join(".*", parts) + "$", RegexOptions.Singleline));
            }
        }
        return patterns;
    }
}
