/*
 * Opens the shop through the menu fixture and checks what a visit leaves in Prefs, in the stored
 * records and in the services. Prefs and records are set before opening, because the shop works
 * from them.
 */
using HeroGuard.Engine.Store;
using HeroGuard.Saves;
using HeroGuard.Tests.Flow.StageSelect;

namespace HeroGuard.Tests.Roster.HeroShop;

/// <summary>The first visit's crystal gift and leaving the shop.</summary>
public sealed class ShopVisitTests : IDisposable
{
    private readonly MenuFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void AFirstVisitGivesOneCrystalSummonOnce()
    {
        Prefs.SetBool("tuto_shop0", false);
        // Both flags are cleared, so the visit counts as the first and the gift is still due.
        Prefs.SetBool("tuto_shop0_given", false);
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight"));
        var shop = _f.OpenShop();
        _f.Host.RunSeconds(0.3f);
        Assert.Equal(100, Prefs.GetLong(StoreKeys.LCristal));
        Assert.True(Prefs.GetBool("tuto_shop0_given"));

        // The second visit must leave the balance at 100; a repeated gift would make it 200.
        _f.OpenShop();
        _f.Host.RunSeconds(0.3f);
        Assert.Equal(100, Prefs.GetLong(StoreKeys.LCristal));
    }

    [Fact]
    public void LeavingSavesTheRecordsAndHandsOverToTheMap()
    {
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight", exp: 70));
        var shop = _f.OpenShop();
        shop.exitBtn();
        Assert.False(shop.returnExitBtn!.Interactable);
        Assert.Equal(new[] { "gamemap" }, _f.Services.Loaded);
        Assert.Equal(70, MenuFixture.StoredRecords()[0].exp);
    }
}
