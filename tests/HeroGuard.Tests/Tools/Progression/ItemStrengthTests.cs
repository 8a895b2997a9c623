using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Progression;
using HeroGuard.Roster.Items;
using HeroGuard.Tables;

namespace HeroGuard.Tests.Tools.Progression;

/// <summary>
/// The simulated player ranks items by what they do, read from the shipped item table. The shop's plain items are
/// dearer in gold than dropped items that beat them; ranking by price once had it swap a hero's best weapon for a
/// weaker one and lose every try after.
/// </summary>
public class ItemStrengthTests : IDisposable
{
    private readonly string _previousRoot = Resources.Root;

    public ItemStrengthTests()
    {
        new HeadlessHost(1);
        Prefs.Backend = new MemoryStore();
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        XmlLoader.forGC();
        ItemTable.MakeCurrent();
    }

    public void Dispose()
    {
        XmlLoader.forGC();
        Resources.Root = _previousRoot;
    }

    [Theory]
    [InlineData("frostBlade_3", "mithrilSword")]
    [InlineData("frostShield_3", "mithrilShield")]
    [InlineData("frostBoots_3", "mithrilBoots")]
    [InlineData("frostRing_3", "mithrilRing")]
    [InlineData("leafBlade_5", "leafBlade_4")]
    [InlineData("lionClaw_3", "frostBlade_5")]
    public void TheStrongerItemRanksFirstWhateverItCosts(string stronger, string weaker)
    {
        var a = XmlLoader.setItemInfoByXml(stronger);
        var b = XmlLoader.setItemInfoByXml(weaker);
        Assert.Equal(a.parts, b.parts);
        Assert.True(SimulatedPlayer.Strength(a) > SimulatedPlayer.Strength(b), $"{stronger} should outrank {weaker}");
    }
}
