/*
 * Tests the sprites and sounds that GameArt serves through Resources: that they are drawn the same
 * way on each run, differ between ids, share one pixel size and keep the intended proportions
 * between units. It also pins down the three outcomes for a path: real art, a logged placeholder
 * for an unknown one, and null for a malformed one. Several tests call GameArt.Register again to
 * force fresh generation, either directly or through Fresh. They rely on the empty log that
 * ArtFixture sets up before each test.
 */
using HeroGuard.Art;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;

namespace HeroGuard.Tests.Art;

public class GameArtTests : ArtFixture
{
    /// <summary>
    /// Samples for EveryFamilyDrawsTheSamePictureEachRun. A new kind of path is covered by that
    /// test only once a sample of it is added here.
    /// </summary>
    public static TheoryData<string> OneOfEachFamily() => new()
    {
        "Hero/Normal/noob_knight", "Hero/Legend/legend_phoenix", "Monster/slime", "Monster/boss_satan", "MonsterImg/goblin",
        "Herosnap/liana", "Item/ironSword", "Item/leafRing_3", "Item/HeroScroll", "Item/empty_boots", "HeroSkill/img/FireBall",
        "HeroSkill/img/SiegeModeDis", "HeroSkill/MeteorStorm", "Attack/attack_arrow", "MonsterAttack/elfranger", "BossAttack/boss_grimac",
        "Effect/HealingEffect", "BossSkill/arrowpoint", "MonsterSkill/AcidRain", "Field/0", "Field/5", "Map/world", "Title/background", "Title/heroes",
        "Title/logo", "Loading/hero1", "Story/monster2", "Ending/rocket", "Ending/burst_F04848FF", "UI/button", "UI/coin", "UI/frame_Legend",
    };

    [Theory]
    [MemberData(nameof(OneOfEachFamily))]
    public void EveryFamilyDrawsTheSamePictureEachRun(string path)
    {
        // Fresh registers the art before each load, so the two sprites are generated independently
        // and equal pixels prove that the drawing is deterministic.
        var first = Fresh(path);
        var again = Fresh(path);
        Assert.False(ArtPlaceholder.IsPlaceholder(first), path);
        Assert.Equal(first.Pixels, again.Pixels);
        // More than a twentieth of the pixels must have some alpha. For a 32 by 32 sprite, 1024 /
        // 20 gives 51 in whole numbers, so at least 52 are needed.
        Assert.True(Visible(first) > first.Pixels.Length / 20, $"{path} is almost empty");
        Assert.Empty(Log.RecentLines);
    }

    /// <summary>Battlefields and full-screen pictures show pixels of the units' size, not larger ones.</summary>
    [Theory]
    [InlineData("Field/0")]
    [InlineData("Field/5")]
    [InlineData("Title/background")]
    [InlineData("Title/logo")]
    [InlineData("Map/world")]
    [InlineData("Story/hero0")]
    [InlineData("Loading/monster1")]
    [InlineData("Ending/rocket")]
    public void LargeArtSharesTheUnitsPixelSize(string path) => Assert.Equal(UnitFrameBuilder.PixelsPerUnit, Fresh(path).PixelsPerUnit);

    /// <summary>
    /// Calls the map painter directly, while the theory above goes through the Map/world path.
    /// </summary>
    [Fact]
    public void TheWorldMapSharesTheUnitsPixelSize() => Assert.Equal(UnitFrameBuilder.PixelsPerUnit, HeroGuard.Flow.Map.MapPainter.WorldMap().PixelsPerUnit);

    [Theory]
    [InlineData("Hero/Normal/noob_knight", "Hero/Normal/bloodknight")]
    [InlineData("Hero/Normal/noob_archer", "Hero/Normal/huntress")]
    [InlineData("Hero/Normal/noob_knight", "Hero/Epic/noob_knight")]
    [InlineData("Monster/slime", "Monster/redslime")]
    [InlineData("Monster/orcwarrior", "Monster/hulorc")]
    [InlineData("Monster/skeleton", "Monster/vampskeleton")]
    [InlineData("Herosnap/noob_knight", "Herosnap/noob_magition")]
    [InlineData("Item/leafBlade_1", "Item/leafBlade_2")]
    [InlineData("Item/woodSword", "Item/ironSword")]
    [InlineData("HeroSkill/img/FireBall", "HeroSkill/img/Flame")]
    [InlineData("HeroSkill/img/SiegeMode", "HeroSkill/img/SiegeModeDis")]
    [InlineData("Attack/attack_arrow", "Attack/attack_arrow2")]
    [InlineData("Field/0", "Field/1")]
    public void DistinctIdsLookDifferent(string a, string b)
    {
        // Sprites of different sizes already count as different, and the pixels are compared only
        // when both sides match.
        var sa = Resources.LoadSprite(a)!;
        var sb = Resources.LoadSprite(b)!;
        Assert.False(sa.Width == sb.Width && sa.Height == sb.Height && sa.Pixels.SequenceEqual(sb.Pixels), $"{a} and {b} are the same picture");
    }

    [Theory]
    [InlineData("Nothing/here")]
    [InlineData("Hero/Mythic/noob_knight")]
    [InlineData("Hero/noob_knight")]
    [InlineData("Item/mysteryThing_2")]
    [InlineData("Field/9")]
    [InlineData("UI/no_such_widget")]
    [InlineData("Herosnap/bad id")]
    public void UnknownPathsShowThePlaceholderAndLogOnce(string path)
    {
        var sprite = Resources.LoadSprite(path);
        Assert.True(ArtPlaceholder.IsPlaceholder(sprite), path);
        // Registering again drops the loaded sprite but must not bring a second log line for the
        // same path.
        GameArt.Register();
        Assert.True(ArtPlaceholder.IsPlaceholder(Resources.LoadSprite(path)));
        Assert.False(GameArt.HasSprite(path));
        Assert.Single(Log.RecentLines, l => l.Contains(path, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Hero/../Normal/noob_knight")]
    [InlineData("/Monster/slime")]
    [InlineData("Monster\\slime")]
    public void UnsafePathsHaveNoArt(string path)
    {
        // Paths with a parent step, a leading slash or a backslash give null, unlike well-formed
        // unknown paths, which give the placeholder.
        Assert.Null(Resources.LoadSprite(path));
        Assert.False(GameArt.HasSprite(path));
    }

    [Fact]
    public void UnknownSoundsAreSilentAndLoggedOnce()
    {
        var clip = Resources.LoadSound("Sound/Nope/never");
        // Callers get a playable clip of zeros instead of null, so a missing sound does not stop
        // them.
        Assert.NotNull(clip);
        Assert.All(clip!.Samples, s => Assert.Equal(0, s));
        Resources.LoadSound("Sound/Nope/never");
        GameArt.Register();
        Resources.LoadSound("Sound/Nope/never");
        // Three loads, one of them after a new registration, leave a single line in the log.
        Assert.Single(Log.RecentLines);
        Assert.False(GameArt.HasSound("Sound/Nope/never"));
    }

    /// <summary>
    /// The colour check reads row 1, a third of the way across. In a portrait 48 pixels wide that
    /// is index 48 + 16 = 64. Each index uses its own sprite's width, so the portraits need not be
    /// equally large.
    /// </summary>
    [Fact]
    public void PortraitsAreNamedByTheHeroIdAndFramedInItsGrade()
    {
        var normal = Resources.LoadSprite("Herosnap/noob_knight")!;
        var legend = Resources.LoadSprite("Herosnap/legend_titan")!;
        Assert.Equal("noob_knight", normal.Name);
        Assert.Equal("legend_titan", legend.Name);
        // The frame's inner ring carries the grade colour family.
        Assert.NotEqual(normal.Pixels[1 * normal.Width + normal.Width / 3], legend.Pixels[1 * legend.Width + legend.Width / 3]);
    }

    [Fact]
    public void BossesAreTwoToThreeTimesAMonster()
    {
        var slime = UnitArt.Frames("Monster", "slime").Idle[0];
        var boss = UnitArt.Frames("Monster", "boss_grimac").Idle[0];
        var mid = UnitArt.Frames("Monster", "mid_stonegolem").Idle[0];
        // This ratio compares the heights of the whole idle frames in world units. The last
        // assertion of the test compares FigureHeight instead, so changing a frame's size and
        // changing the figure drawn in it can fail separately.
        float ratio = boss.WorldSize.Y / slime.WorldSize.Y;
        Assert.InRange(ratio, 2f, 3f);
        Assert.InRange(mid.WorldSize.Y / slime.WorldSize.Y, 1.2f, 2f);
        var hero = UnitArt.Frames("Hero/Normal", "noob_knight");
        Assert.InRange(hero.FigureHeight, 0.8f, 1f);
        Assert.InRange(hero.FeetOffset, 0.35f, 0.55f);
        Assert.InRange(UnitArt.Frames("Monster", "boss_grimac").FigureHeight / UnitArt.Frames("Monster", "goblin").FigureHeight, 2f, 3f);
    }
}
