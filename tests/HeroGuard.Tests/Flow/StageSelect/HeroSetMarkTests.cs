using HeroGuard.Flow.StageSelect;

namespace HeroGuard.Tests.Flow.StageSelect;

/// <summary>The hero-set mark follows the party: lit while a set is complete, unchanged by moves and swaps.</summary>
public sealed class HeroSetMarkTests : IDisposable
{
    private readonly MenuFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void TwoHeroesOfASetLightTheMarkAndItGoesOutWhenOneLeaves()
    {
        MenuFixture.WriteRecords(
            MenuFixture.Record(1, "noob_knight", ongame: true, slot: 0),
            MenuFixture.Record(2, "noob_magition", ongame: true, slot: 1),
            MenuFixture.Record(3, "chemist"));
        var stages = _f.OpenStages();
        var mark = MoaBonusController.insatance!;
        _f.Host.RunSeconds(0.3f);
        Assert.True(mark.IsLit);
        Assert.True(mark.BonusOn!.ActiveSelf);
        Assert.True(mark.BonusBtn!.Interactable);

        stages.heroBoxList[0].clickHeroToParty(); // swap the two
        stages.setHeroToParty(1);
        Assert.True(mark.IsLit);

        stages.setHeroToParty(0); // take one out
        Assert.False(mark.IsLit);
        Assert.False(mark.BonusOn.ActiveSelf);
        Assert.Equal(MoaBonusController.OffCaption, mark.BonusText!.Color);

        stages.heroBoxList[2].clickHeroToParty(); // a hero of no set changes nothing
        stages.setHeroToParty(0);
        Assert.False(mark.IsLit);

        int magition = stages.PrefHeroList.FindIndex(r => r.id == "noob_magition");
        stages.heroBoxList[magition].clickHeroToParty();
        stages.setHeroToParty(3);
        Assert.True(mark.IsLit);
    }
}
