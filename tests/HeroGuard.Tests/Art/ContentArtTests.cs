/*
 * Collects the sprite and sound paths that the game's tables and fixed lists lead to, and asks
 * GameArt whether it can supply each one. Other tests check that item ids map to the right slot
 * and tier, and that sounds are loud enough, repeatable and balanced against each other. Engine
 * and art come from ArtFixture, whose constructor also clears the log, so an empty log at the end
 * shows that nothing was reported during the test itself.
 */
using HeroGuard.Art;
using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;

namespace HeroGuard.Tests.Art;

/// <summary>Every path the shipped content builds has real art.</summary>
public class ContentArtTests : ArtFixture
{
    [Fact]
    public void EveryHeroMonsterItemAndSkillOfTheTablesHasArt()
    {
        var sprites = new List<string>();
        var sounds = new List<string>();
        var heroes = ArtTables.AllHeroes().ToList();
        Assert.NotEmpty(heroes);
        foreach (var (id, grade) in heroes)
        {
            sprites.AddRange(ContentArtPaths.HeroSprites(grade, id));
            sounds.AddRange(ContentArtPaths.HeroSounds(id));
        }
        foreach (var (id, type) in ArtTables.AllMonsters())
        {
            sprites.AddRange(ContentArtPaths.MonsterSprites(id, type));
            sounds.AddRange(ContentArtPaths.MonsterSounds(id, type));
        }
        sprites.AddRange(ArtTables.AllItems().Select(i => "Item/" + i));
        sprites.AddRange(ContentArtPaths.ScriptedEffects);
        sprites.AddRange(ContentArtPaths.BattleInterface);
        sounds.AddRange(ContentArtPaths.BattleSounds);
        sounds.AddRange(SoundArt.FixedNames.Select(n => "Sound/" + n));
        // The gaps are gathered first, so that one failure names every path without art.
        var missing = sprites.Where(p => !GameArt.HasSprite(p)).Concat(sounds.Where(p => !GameArt.HasSound(p))).ToList();
        Assert.True(missing.Count == 0, "No art for:\n" + string.Join("\n", missing));
        Assert.Empty(Log.RecentLines);
    }

    [Fact]
    public void ItemIconsShowTheSlotOfTheTable()
    {
        // The item table is the reference here: its Parts value must equal the slot that
        // ItemIconArt works out from the id.
        foreach (var id in ArtTables.AllItems())
            Assert.Equal(ArtTables.Item(id)!.Value.Parts, ItemIconArt.SlotOf(id));
        Assert.Equal(0, ItemIconArt.SlotOf("bronzeSword_2"));
        Assert.Equal(3, ItemIconArt.SlotOf("someRing"));
        Assert.Equal(-1, ItemIconArt.SlotOf("mysteryThing"));
        // A numeric suffix gives the tier, so _4 yields 4, and an id without one counts as tier 1.
        Assert.Equal(4, ItemIconArt.TierOf("frostBlade_4"));
        Assert.Equal(1, ItemIconArt.TierOf("woodSword"));
    }

    [Theory]
    [InlineData("Sound/Music/area0")]
    [InlineData("Sound/Music/Boss_music2")]
    [InlineData("Sound/Attack/attack_arrow")]
    [InlineData("Sound/Monster/boss_balensa_skill2_idle")]
    [InlineData("Sound/Shop_spwanHero_Unique")]
    public void SoundsAreAudibleAndRepeatable(string path)
    {
        var clip = Resources.LoadSound(path)!;
        Assert.True(clip.Samples.Length > 1000);
        // Widening to int comes first because Math.Abs throws on the lowest 16-bit value.
        Assert.True(clip.Samples.Max(s => Math.Abs((int)s)) > 1000, "too quiet");
        // Registering again makes the second load synthesize the sound anew, so the comparison
        // tests the generator and not a cached clip.
        GameArt.Register();
        Assert.Equal(clip.Samples, Resources.LoadSound(path)!.Samples);
    }

    [Fact]
    public void MusicIsQuieterThanEffects()
    {
        // Root mean square measures the loudness over the whole clip, where a peak would let one
        // sharp sample decide.
        static double Rms(AudioClip c) => Math.Sqrt(c.Samples.Average(s => (double)s * s));
        Assert.True(Rms(Resources.LoadSound("Sound/Music/area1")!) < Rms(Resources.LoadSound("Sound/Hit_critical")!));
    }

    [Fact]
    public void EveryStagePathOfTheBusiestBattleLoads()
    {
        var (sprites, sounds) = ContentArtPaths.Stage(4, 20, [("Legend", "legend_phoenix"), ("Unique", "liana"), ("Epic", "jhawk"), ("Normal", "chemist")]);
        Assert.Contains("Field/4", sprites);
        Assert.All(sprites, p => Assert.True(GameArt.HasSprite(p), p));
        Assert.All(sounds, p => Assert.True(GameArt.HasSound(p), p));
    }
}
