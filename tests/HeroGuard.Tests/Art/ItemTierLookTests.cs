/*
 * Guards against item icons that differ too little in shape from one tier or shop material to the
 * next. Both tests load two neighbouring icons, reduce each to a Thumbnail and require their
 * distance to reach StepThreshold.
 */
using HeroGuard.Engine.Resources;

namespace HeroGuard.Tests.Art;

public class ItemTierLookTests : ArtFixture
{
    /// <summary>
    /// Two tiers of one family closer than this differ only by the corner pips and a tint: the old icons of one
    /// family sat between 0.002 and 0.008 from one tier to the next.
    /// </summary>
    private const float StepThreshold = 0.009f;

    /// <summary>
    /// Six sets with four slots each make 24 families, and each needs icons for tiers 1 to 5.
    /// </summary>
    public static TheoryData<string> Families() => new()
    {
        "leafBlade", "leafShield", "leafBoots", "leafRing", "graveBlade", "graveShield", "graveBoots", "graveRing",
        "warlordAxe", "warlordShield", "warlordBoots", "warlordRing", "frostBlade", "frostShield", "frostBoots", "frostRing",
        "infernalBlade", "infernalShield", "infernalBoots", "infernalRing", "abyssBlade", "abyssShield", "abyssBoots", "abyssRing",
    };

    [Theory]
    [MemberData(nameof(Families))]
    public void EachTierOfAFamilyChangesTheShape(string family)
    {
        // Stops at 4 because each step also loads the next tier: 1 with 2, up to 4 with 5.
        for (int tier = 1; tier < 5; tier++)
        {
            var a = Resources.LoadSprite($"Item/{family}_{tier}")!;
            var b = Resources.LoadSprite($"Item/{family}_{tier + 1}")!;
            // Each icon is framed on its own width. A distance of exactly the threshold still
            // passes.
            float d = Thumbnail.Of(a, a.Width).Distance(Thumbnail.Of(b, b.Width));
            Assert.True(d >= StepThreshold, $"{family} tiers {tier} and {tier + 1} look alike ({d:F4})");
        }
    }

    [Theory]
    [InlineData("woodSword", "ironSword")]
    [InlineData("ironSword", "steelSword")]
    [InlineData("steelSword", "mithrilSword")]
    [InlineData("woodShield", "ironShield")]
    [InlineData("steelShield", "mithrilShield")]
    [InlineData("leatherBoots", "ironBoots")]
    [InlineData("steelBoots", "mithrilBoots")]
    public void EachShopMaterialChangesTheShape(string lower, string higher)
    {
        // The pairs are neighbours in the order of materials, so skipped steps such as wood to
        // steel are not compared.
        var a = Resources.LoadSprite("Item/" + lower)!;
        var b = Resources.LoadSprite("Item/" + higher)!;
        Assert.True(Thumbnail.Of(a, a.Width).Distance(Thumbnail.Of(b, b.Width)) >= StepThreshold);
    }
}
