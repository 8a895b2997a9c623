/*
 * Checks the contact sheet through its entry list, its scene, its launch option and its rendered
 * pages. The chosen page is static state on ContactSheet, so the tests that change it set it back
 * to 1 at the end, and the launch option test also restores the previous options. ArtFixture gives
 * each test a fresh engine with the art registered.
 */
using HeroGuard.Art;
using HeroGuard.Engine.Core;

namespace HeroGuard.Tests.Art;

public class ContactSheetTests : ArtFixture
{
    [Fact]
    public void PagesHoldEveryHeroMonsterItemAndSkillOnce()
    {
        var entries = ContactSheet.Entries();
        Assert.Equal(entries.Count, entries.Select(e => e.Section + "/" + e.Label).Distinct().Count());
        Assert.Equal(ArtTables.AllHeroes().Count(), entries.Count(e => e.Section == "Heroes"));
        Assert.Equal(ArtTables.AllMonsters().Count, entries.Count(e => e.Section is "Monsters" or "Bosses"));
        Assert.Contains(entries, e => e.Section == "Skills");
        Assert.Contains(entries, e => e.Label == "HeroScroll");
        Assert.True(ContactSheet.PageCount(entries.Count) >= 2);
    }

    [Fact]
    public void TheSceneShowsTheChosenPage()
    {
        ContactSheet.Register();
        // The page is chosen before the scene loads. Entry PerPage, counted from zero, is the
        // first of page 2, so its object must exist while entry 0 has none.
        ContactSheet.Page = 2;
        SceneManager.LoadSceneNow(ContactSheet.SceneName);
        var second = ContactSheet.Entries().Skip(ContactSheet.PerPage).First();
        Assert.NotNull(GameObject.Find(second.Label));
        Assert.Null(GameObject.Find(ContactSheet.Entries()[0].Label));
        ContactSheet.Page = 1;
    }

    [Fact]
    public void ThePageLaunchOptionPicksThePage()
    {
        var previous = LaunchOptions.Current;
        try
        {
            LaunchOptions.Current = LaunchOptions.Parse(["--scene", "contactsheet", "--page", "3"]);
            ContactSheet.Register();
            Assert.Equal(3, ContactSheet.Page);
            Assert.Throws<FormatException>(() => LaunchOptions.Parse(["--page", "-1"]));
        }
        finally
        {
            LaunchOptions.Current = previous;
            ContactSheet.Page = 1;
        }
    }

    [Fact]
    public void RenderedPagesAreFullAndDistinct()
    {
        var one = ContactSheet.RenderPage(1);
        var two = ContactSheet.RenderPage(2);
        Assert.Equal((ContactSheet.ScreenWidth, ContactSheet.ScreenHeight), (one.Width, one.Height));
        Assert.NotEqual(one.Pixels, two.Pixels);
        // A page number past the end renders the last page instead of failing.
        Assert.Equal(ContactSheet.RenderPage(999).Pixels, ContactSheet.RenderPage(ContactSheet.PageCount(ContactSheet.Entries().Count)).Pixels);
        Assert.Empty(Log.RecentLines);
    }
}
