using HeroGuard.Art;
using HeroGuard.Engine;
using Xunit.Abstractions;

namespace HeroGuard.Tests.Art;

public class LookalikeTests(ITestOutputHelper output) : ArtFixture
{
    /// <summary>
    /// Below this two pictures read as one at a glance: the old heroes that shared one body sat between 0.004 and 0.017
    /// (a thief and a gambler, two purple wizards, a crowned lion and a crowned king).
    /// </summary>
    private const float HeroThreshold = 0.02f;

    /// <summary>The old skill icons drawn from one glyph per element sat between 0.013 and 0.03.</summary>
    private const float SkillThreshold = 0.03f;

    /// <summary>Pairs closer than the threshold; each pair is seen on the frame of the larger of the two.</summary>
    private List<string> Lookalikes(IEnumerable<(string Id, Sprite Sprite)> sprites, float threshold)
    {
        var list = sprites.ToList();
        var thumbs = new Dictionary<(string, int), Thumbnail>();
        Thumbnail Thumb(int i, int frame)
        {
            if (!thumbs.TryGetValue((list[i].Id, frame), out var t)) thumbs[(list[i].Id, frame)] = t = Thumbnail.Of(list[i].Sprite, frame);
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
        foreach (var p in all.OrderBy(p => p.D).Take(10)) output.WriteLine($"{p.D:F4} {p.A} {p.B}");
        return all.Where(p => p.D < threshold).Select(p => $"{p.A} ~ {p.B} ({p.D:F3})").ToList();
    }

    [Fact]
    public void NoTwoHeroesLookAlikeIdle()
    {
        Assert.Empty(Lookalikes(ArtTables.AllHeroes().Select(h => (h.Id, UnitArt.Frames("Hero/" + h.Grade, h.Id).Idle[0])), HeroThreshold));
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
