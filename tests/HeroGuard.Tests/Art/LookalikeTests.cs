using System.Xml;
using HeroGuard.Art;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using Xunit.Abstractions;

namespace HeroGuard.Tests.Art;

public class LookalikeTests(ITestOutputHelper output) : ArtFixture
{
    /// <summary>
    /// Below this two pictures read as one at a glance: the old heroes that shared one body sat between 0.004 and 0.017
    /// (a thief and a gambler, two purple wizards, a crowned lion and a crowned king).
    /// </summary>
    private const float HeroThreshold = 0.02f;

    /// <summary>
    /// The old elf queen and skeleton king, both on the one humanoid body, sat at 0.027; bosses of different body
    /// plans sit from 0.031 (an egg and a floating lich) up.
    /// </summary>
    private const float BossThreshold = 0.03f;

    /// <summary>The old skill icons drawn from one glyph per element sat between 0.013 and 0.03.</summary>
    private const float SkillThreshold = 0.03f;

    private readonly Dictionary<(string, int), Thumbnail> _thumbs = new();

    /// <summary>The distance of every pair of the list, each pair seen on the frame of the larger of the two.</summary>
    private List<(float D, string A, string B)> Distances(IReadOnlyList<(string Id, Sprite Sprite)> list)
    {
        Thumbnail Thumb(int i, int frame)
        {
            if (!_thumbs.TryGetValue((list[i].Id, frame), out var t)) _thumbs[(list[i].Id, frame)] = t = Thumbnail.Of(list[i].Sprite, frame);
            return t;
        }
        static int Side(Sprite s) => Math.Max(s.Width, s.Height);
        var all = new List<(float D, string A, string B)>();
        for (int i = 0; i < list.Count; i++)
            for (int j = i + 1; j < list.Count; j++)
            {
                int frame = Math.Max(Side(list[i].Sprite), Side(list[j].Sprite));
                all.Add((Thumb(i, frame).Distance(Thumb(j, frame)), list[i].Id, list[j].Id));
            }
        return all;
    }

    /// <summary>Pairs closer than the threshold, the closest ten written out.</summary>
    private List<string> Lookalikes(IReadOnlyCollection<(float D, string A, string B)> all, float threshold)
    {
        foreach (var p in all.OrderBy(p => p.D).Take(10)) output.WriteLine($"{p.D:F4} {p.A} {p.B}");
        return all.Where(p => p.D < threshold).Select(p => $"{p.A} ~ {p.B} ({p.D:F3})").ToList();
    }

    private List<string> Lookalikes(IEnumerable<(string Id, Sprite Sprite)> sprites, float threshold) => Lookalikes(Distances(sprites.ToList()), threshold);

    [Fact]
    public void NoTwoHeroesLookAlikeIdle()
    {
        Assert.Empty(Lookalikes(ArtTables.AllHeroes().Select(h => (h.Id, UnitArt.Frames("Hero/" + h.Grade, h.Id).Idle[0])), HeroThreshold));
    }

    [Fact]
    public void NoTwoBossesLookAlikeIdle()
    {
        var bosses = ArtTables.AllMonsters().Select(m => m.Id).Where(id => id.StartsWith("boss_", StringComparison.Ordinal)).ToList();
        Assert.Equal(12, bosses.Count);
        Assert.Empty(Lookalikes(bosses.Select(id => (id, UnitArt.Frames("Monster", id).Idle[0])), BossThreshold));
    }

    /// <summary>
    /// Who meets whom: each world area's rounds over all its stages, each dungeon floor's rounds, and in every battle
    /// the special monsters and the dark energy. Bosses are left to their own test.
    /// </summary>
    private static List<(string Where, List<string> Ids)> Meetings()
    {
        var doc = new XmlDocument();
        doc.LoadXml(Resources.LoadText("XML/GameLevels")!);
        var meetings = new List<(string, List<string>)>();
        foreach (XmlElement game in doc.SelectNodes("/GameList/Game")!)
        {
            string area = game.GetAttribute("id");
            var stages = game.SelectNodes("stage")!.Cast<XmlElement>().ToList();
            var groups = area == "game_5" ? stages.Select(s => (area + "/" + s.GetAttribute("id"), new[] { s })) : [(area, stages.ToArray())];
            foreach (var (where, members) in groups)
            {
                var ids = members.SelectMany(s => s.SelectNodes("round/unit/name")!.Cast<XmlNode>().Select(n => n.InnerText.Trim()))
                    .Concat(ContentArtPaths.SpecialMonsters).Where(id => !id.StartsWith("boss_", StringComparison.Ordinal)).Distinct().ToList();
                meetings.Add((where, ids));
            }
        }
        return meetings;
    }

    [Fact]
    public void NoTwoMonstersMetInOneAreaLookAlikeIdle()
    {
        var meetings = Meetings();
        Assert.Equal(5 + 275, meetings.Count);
        // Each pair once, named by the first place it is met.
        var pairs = new Dictionary<(string, string), (float D, string A, string B)>();
        foreach (var (where, ids) in meetings)
            foreach (var p in Distances(ids.Select(id => (id, UnitArt.Frames("Monster", id).Idle[0])).ToList()))
                pairs.TryAdd(string.CompareOrdinal(p.A, p.B) < 0 ? (p.A, p.B) : (p.B, p.A), (p.D, where + ": " + p.A, p.B));
        var close = Lookalikes(pairs.Values, HeroThreshold);
        Assert.True(close.Count == 0, $"{close.Count} pairs look alike:\n" + string.Join("\n", close));
    }

    [Fact]
    public void MidBossesStandTallerThanTheOrdinaryMonstersOfTheirArea()
    {
        var types = ArtTables.AllMonsters().ToDictionary(m => m.Id, m => m.Type);
        float Height(string id) => UnitArt.Frames("Monster", id).FigureHeight;
        var shorter = new List<string>();
        foreach (var (where, ids) in Meetings().Where(m => !m.Where.StartsWith("game_5", StringComparison.Ordinal)))
        {
            var ordinary = ids.Where(id => types[id] is "normal" or "archer" or "epic").ToList();
            string tallest = ordinary.MaxBy(Height)!;
            foreach (var mid in ids.Where(id => types[id] == "mid" && id != "mid_darkenergy"))
                if (Height(mid) <= Height(tallest)) shorter.Add($"{where}: {mid} {Height(mid):F2} <= {tallest} {Height(tallest):F2}");
        }
        Assert.Empty(shorter);
    }

    [Theory]
    [InlineData("Monster", "ogre")]
    [InlineData("Monster", "troll")]
    [InlineData("Monster", "frostgiant")]
    [InlineData("Hero/Unique", "goliath")]
    public void GiantsStandOneAndAHalfMenHigh(string kind, string id)
    {
        float man = UnitArt.Frames("Hero/Normal", "noob_knight").FigureHeight;
        float ratio = UnitArt.Frames(kind, id).FigureHeight / man;
        Assert.InRange(ratio, 1.4f, 1.6f);
    }

    [Fact]
    public void NoTwoSkillIconsLookAlike()
    {
        Assert.Empty(Lookalikes(ArtTables.AllSkills().Select(n => (n, Resources.LoadSprite("HeroSkill/img/" + n)!)), SkillThreshold));
    }

    [Fact]
    public void ARecolouredHeroStillCountsAsALookalike()
    {
        var idle = UnitArt.Frames("Hero/Normal", "noob_knight").Idle[0];
        var recoloured = new Sprite("recoloured", idle.Width, idle.Height, idle.Pixels.Select(p => Palette.ShiftHue(p, 120f)).ToArray());
        var other = UnitArt.Frames("Hero/Normal", "noob_archer").Idle[0];
        int frame = idle.Width;
        Assert.True(Thumbnail.Of(idle, frame).Distance(Thumbnail.Of(recoloured, frame)) < HeroThreshold);
        Assert.True(Thumbnail.Of(idle, frame).Distance(Thumbnail.Of(other, frame)) >= HeroThreshold);
    }
}
