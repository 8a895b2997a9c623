/*
 * Starts the save system while another opener holds the same folder, and follows the banner from
 * that refusal, through a scene change, to a start that succeeds. Each test gets its own temporary
 * folder.
 */
using HeroGuard.Data;
using HeroGuard.Engine;
using HeroGuard.Flow;
using HeroGuard.Tests.Data;

namespace HeroGuard.Tests.Flow;

/// <summary>The banner over every scene while progress does not reach the save, in the player's language.</summary>
public class SaveBannerTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public SaveBannerTests() => Log.Quiet = true;

    public void Dispose()
    {
        // Stopped first, so that the save is let go before its folder is deleted.
        SaveSystem.Stop();
        _folder.Dispose();
    }

    [Theory]
    [InlineData("Japanese", "別のウィンドウが同じセーブデータを使用中です。このウィンドウの進行状況は保存されません。")]
    [InlineData("English", "Another copy of the game is using this save; progress here is not saved.")]
    public void ItShowsWhileAnotherCopyHoldsTheSaveAcrossScenesAndGoesWhenSavingWorks(string language, string text)
    {
        var host = new HeadlessHost();
        SceneManager.Register("a", _ => new GameObject("a"));
        using (var other = SaveFileOpener.Open(_folder.Path))
        {
            // The language is committed by the copy that holds the save, and the refused copy must
            // still be able to read it to word its message.
            other.Store.SetString(StoreKeys.Language, language);
            other.Store.Commit();
            SaveSystem.StartIn(_folder.Path);
        }
        var banner = SaveBanner.Install();
        host.Step();
        Assert.Equal(text, banner.Shown);
        Assert.Equal(text, SaveMessages.Notice());

        SceneManager.LoadScene("a");
        host.Step(2);
        Assert.Same(banner, SaveBanner.Install());
        Assert.Equal(text, banner.Shown);
        // The banner must not count as interface at this point, or it would swallow taps meant for
        // the scene.
        Assert.False(UIInput.IsOverUI(new System.Numerics.Vector2(270, 20)));

        // The other copy was closed at the end of its using block, so this second start gets the
        // save and the notice goes on the next frame.
        SaveSystem.StartIn(_folder.Path);
        host.Step();
        Assert.Null(banner.Shown);
    }
}
