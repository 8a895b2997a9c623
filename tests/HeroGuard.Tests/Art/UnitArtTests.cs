/*
 * Checks the drawn unit art: frames from UnitArt, poses from PoseLibrary, looks from HeroLooks and
 * clips handed to the heroes. Most tests ask UnitArt for a path such as "Hero/Normal/noob_knight"
 * and compare the frames' size, alpha or brightness, or check that the same object comes back.
 * Pixels are read here as uints with alpha in the lowest byte and the three colour bytes above it.
 */
using HeroGuard.Art;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Tests.Art;

public class UnitArtTests : ArtFixture
{
    public static TheoryData<string> Units() => new()
    {
        "Hero/Normal/noob_knight", "Hero/Normal/noob_archer", "Hero/Normal/noob_magition", "Hero/Normal/ddongcat", "Hero/Unique/liana",
        "Monster/slime", "Monster/bat", "Monster/wolf", "Monster/treeman", "Monster/ghost", "Monster/mid_darkenergy",
        "Monster/mid_icegolem", "Monster/boss_satanegg", "Monster/boss_dark_blacklion", "Monster/unheard_of_thing",
    };

    /// <summary>
    /// Compares each frame with the first idle frame, so one clip of another size fails the whole
    /// unit.
    /// </summary>
    [Theory]
    [MemberData(nameof(Units))]
    public void EveryAnimationHasVisibleFramesOfOneSize(string path)
    {
        var f = UnitArt.FramesFor(path);
        var first = f.Idle[0];
        foreach (var (name, frames) in f.All())
        {
            Assert.NotEmpty(frames);
            foreach (var s in frames)
            {
                Assert.Equal((first.Width, first.Height), (s.Width, s.Height));
                Assert.True(Visible(s) > 0, $"{path} {name} has an empty frame");
            }
        }
        // Six attack frames are fixed here, and the hit frame must differ from the idle stance or
        // a blow would not be seen.
        Assert.Equal(6, f.Attack.Length);
        Assert.NotEqual(f.Idle[0].Pixels, f.Attack[UnitFrames.AttackHitFrame].Pixels);
    }

    /// <summary>
    /// Frames are painted when their pixels are first read, so two builds are read in opposite
    /// orders and must still agree.
    /// </summary>
    [Theory]
    [InlineData("Hero/Normal/noob_knight")]
    [InlineData("Monster/wolf")]
    [InlineData("Monster/slime")]
    [InlineData("Monster/boss_satanfinal")]
    public void FramesPaintedWhenFirstReadMatchTheirPosesWhateverTheReadingOrder(string path)
    {
        var painter = UnitArt.PainterFor(path);
        var forward = UnitFrameBuilder.Build(path, painter);
        var backward = UnitFrameBuilder.Build(path, UnitArt.PainterFor(path));
        var backwardFrames = backward.All().SelectMany(c => c.Frames).ToList();
        // Runs before anything here reads backward's pixels, since the next step paints them; the
        // first frame is left out of the check.
        Assert.All(backwardFrames.Skip(1), s => Assert.False(s.IsPainted, s.Name + " was painted before anyone read it"));

        // The inner Reverse makes the last frame paint first; the outer one only puts the results
        // back in clip order for the comparison. Enumerable.Reverse is named in full because
        // List's own Reverse works in place and returns nothing.
        var backwardPixels = Enumerable.Reverse(backwardFrames).Select(s => s.Pixels).Reverse().ToList();
        var forwardPixels = forward.All().SelectMany(c => c.Frames).Select(s => s.Pixels).ToList();
        Assert.Equal(forwardPixels, backwardPixels);
        // Painting a pose directly ties a middle and a last frame to their own poses, which
        // comparing the two builds alone would not prove.
        Assert.Equal(painter.Paint(PoseLibrary.Walk(painter.Style)[1]).Pixels, forward.Walk[1].Pixels);
        Assert.Equal(painter.Paint(PoseLibrary.SkillAttack(painter.Style)[^1]).Pixels, forward.SkillAttack[^1].Pixels);
    }

    [Fact]
    public void DeathFadesOutAndHitFlashesBright()
    {
        var f = UnitArt.Frames("Hero/Normal", "noob_knight");
        // Sums the alpha bytes, so both fading and shrinking lower the total.
        static double Alpha(Sprite s) => s.Pixels.Sum(p => (double)(p & 0xFF));
        for (int i = 1; i < f.Death.Length; i++) Assert.True(Alpha(f.Death[i]) <= Alpha(f.Death[i - 1]));
        Assert.True(Alpha(f.Death[^1]) < Alpha(f.Death[0]) * 0.25);
        // Averages the three colour bytes over visible pixels only, on a scale of 0 to 765, so the
        // hit frame must gain more than 100 of those.
        static double Brightness(Sprite s) => s.Pixels.Where(p => (p & 0xFF) > 0).Average(p => (double)((p >> 24) + ((p >> 16) & 0xFF) + ((p >> 8) & 0xFF)));
        Assert.True(Brightness(f.Hit[0]) > Brightness(f.Idle[0]) + 100);
    }

    [Fact]
    public void TheAttackClipLandsItsBlowAtThreeTenths()
    {
        var clips = UnitArt.Clips("Hero/Normal", "noob_archer");
        var attack = clips["Attack"];
        Assert.False(attack.Loop);
        // Ties the hit time to the hit frame: changing one constant without the other shows a
        // different picture when the blow lands.
        Assert.Same(UnitArt.FramesFor("Hero/Normal/noob_archer").Attack[UnitFrames.AttackHitFrame], attack.FrameAt(UnitFrames.AttackHitTime));
        Assert.Equal(0.6f, attack.Length, 3);
        Assert.True(clips["Idle"].Loop);
        // A second request must return the same clip set, not a rebuilt one.
        Assert.Same(clips, UnitArt.Clips("Hero/Normal", "noob_archer"));
    }

    [Fact]
    public void HeroTemplatesTakeTheirFramesFromTheArt()
    {
        var frames = HeroGuard.Heroes.HeroTemplates.FrameSource("Hero/Normal/noob_healer");
        foreach (var name in HeroGuard.Heroes.HeroTemplates.ClipNames) Assert.True(frames.ContainsKey(name), name);
        Assert.Same(UnitArt.FramesFor("Hero/Normal/noob_healer").Idle, frames["Idle"]);
    }

    [Theory]
    [InlineData("noob_knight", HeroKind.Knight)]
    [InlineData("noob_magition", HeroKind.Mage)]
    [InlineData("noob_archer", HeroKind.Archer)]
    [InlineData("noob_healer", HeroKind.Healer)]
    [InlineData("ddongcat", HeroKind.Cat)]
    [InlineData("theif", HeroKind.Thief)]
    [InlineData("chemist", HeroKind.Chemist)]
    [InlineData("kingoldlin", HeroKind.King)]
    [InlineData("liana", HeroKind.Druid)]
    [InlineData("darkpriest", HeroKind.Warlock)]
    public void HeroKindsFollowTheirIds(string id, HeroKind kind) => Assert.Equal(kind, HeroLooks.KindOf(id));

    /// <summary>
    /// Looks up each hero twice, with its own grade and as "Normal", so any difference comes from
    /// the grade alone.
    /// </summary>
    [Fact]
    public void AHeroGradeShowsOnItsPlateAndNeverOnItsClothes()
    {
        var heroes = ArtTables.AllHeroes().Where(h => h.Grade != "Normal").ToList();
        // Without this an empty hero table would let the loop pass unchecked.
        Assert.NotEmpty(heroes);
        foreach (var (id, grade) in heroes)
        {
            var graded = HeroLooks.Look(id, grade);
            var plain = HeroLooks.Look(id, "Normal");
            Assert.Equal(GradeColors.Of(grade), graded.GradePlate);
            Assert.True((plain.Trim, plain.Body, plain.Metal, plain.Pauldrons) == (graded.Trim, graded.Body, graded.Metal, graded.Pauldrons), $"{id} ({grade}) changes its clothes");
        }
        // A normal hero has plate colour 0.
        Assert.Equal(0u, HeroLooks.Look("noob_knight", "Normal").GradePlate);
    }
}
