/*
 * Checks the save banner in two situations: a save folder already held by another opener, and a
 * save file deleted while in use. Each test starts saving in its own temporary folder, installs
 * the banner, steps the headless host and reads the text shown. Saving is shared by the whole
 * process, so Dispose stops it before deleting the folder.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;
using HeroGuard.Saves;
using HeroGuard.Tests.Saves;

namespace HeroGuard.Tests.Flow;

/// <summary>The banner over every scene while progress does not reach the save, in the player's language.</summary>
public class SaveBannerTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public SaveBannerTests() => Log.Quiet = true;

    public void Dispose()
    {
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
        // The other opener holds the save only inside this block, and StartIn runs while it is
        // held. The language is committed first so the notice can appear in it.
        using (var other = SaveFileOpener.Open(_folder.Path))
        {
            other.Store.SetString(StoreKeys.Language, language);
            other.Store.Commit();
            SaveSystem.StartIn(_folder.Path);
        }
        var banner = SaveBanner.Install();
        host.Step();
        Assert.Equal(text, banner.Shown);
        Assert.Equal(text, SaveMessages.Notice());

        // The holder is already closed here, yet the notice stays until StartIn runs again.
        SceneManager.LoadScene("a");
        host.Step(2);
        Assert.Same(banner, SaveBanner.Install());
        Assert.Equal(text, banner.Shown);
        Assert.False(UIInput.IsOverUI(new System.Numerics.Vector2(270, 20)));

        SaveSystem.StartIn(_folder.Path);
        host.Step();
        Assert.Null(banner.Shown);
    }

    [Fact]
    public void ItSaysForAFewSecondsThatTheSaveFileWentAndWasWrittenAnew()
    {
        var host = new HeadlessHost();
        SaveSystem.StartIn(_folder.Path);
        var banner = SaveBanner.Install();
        Prefs.SetLong("lgold", 5);
        host.Step();
        Assert.Null(banner.Shown);

        File.Delete(SaveLocation.FilePath(_folder.Path));
        Prefs.SetLong("lgold", 6);
        host.Step(2); // the frame's commit finds the file gone; the banner says so from the next frame
        Assert.Equal("The save file was deleted or replaced; your progress was written to a new save file.", banner.Shown);
        // Turns the display time into frames at 30 a second, plus two because the cast rounds
        // down.
        host.Step((int)(SaveBanner.RenewedSeconds * 30) + 2);
        Assert.Null(banner.Shown);
        Assert.True(File.Exists(SaveLocation.FilePath(_folder.Path)));
    }
}
