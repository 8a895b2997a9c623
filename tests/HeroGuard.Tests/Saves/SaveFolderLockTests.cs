/*
 * Tries the one-copy rule in two ways: with a second Open inside the same process, and with a real
 * second process that runs while the first holds the folder. In both, the first copy saves 836
 * gold, the second must report that the save is in use, and after the first lets go the file is
 * read directly to see that nothing of the second copy got in.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Saves;

namespace HeroGuard.Tests.Saves;

/// <summary>One copy of the game per save folder: a second copy reads the save, says it is in use and never writes.</summary>
public class SaveFolderLockTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public SaveFolderLockTests()
    {
        Log.Quiet = true;
        Log.ClearRecent();
    }

    public void Dispose() => _folder.Dispose();

    private string SaveFile => SaveLocation.FilePath(_folder.Path);

    [Fact]
    public void ASecondOpenSeesTheProgressAndWritesNothing()
    {
        using var first = SaveFileOpener.Open(_folder.Path);
        first.Store.SetLong("lgold", 836);
        first.Store.Commit();

        using (var second = SaveFileOpener.Open(_folder.Path))
        {
            Assert.Equal(SaveNoticeKind.InUse, second.Notice);
            Assert.Contains("in use by another copy", second.PlayerNotice);
            Assert.IsType<MemoryStore>(second.Store);
            Assert.Equal(836, second.Store.GetLong("lgold"));
            // Goes into the second copy's memory only; the file must still say 836 after this
            // commit.
            second.Store.SetLong("lgold", 444);
            second.Store.Commit();
        }

        first.Store.SetInt("heroCount", 7);
        first.Dispose();
        using var reopened = SqliteKeyValueStore.Open(SaveFile);
        Assert.Equal(836, reopened.GetLong("lgold"));
        Assert.Equal(7, reopened.GetInt("heroCount"));

        // Once the first copy has let go, the folder opens normally.
        using var later = SaveFileOpener.Open(_folder.Path);
        // A direct SqliteKeyValueStore is still open at this point, yet no notice is given: it is
        // the opener's hold on the folder that counts as a copy.
        Assert.Equal(SaveNoticeKind.None, later.Notice);
    }

    /// <summary>
    /// With the lock file gone, and then the save too, the second process cannot rely on finding
    /// those files and must still learn that the folder is taken.
    /// </summary>
    [Theory]
    [InlineData("lock file in place")]
    [InlineData("lock file deleted")]
    [InlineData("lock file and save deleted")]
    public void ASecondProcessOnTheFolderSaysSoAndNeverWrites(string files)
    {
        using var first = SaveFileOpener.Open(_folder.Path);
        first.Store.SetLong("lgold", 836);
        first.Store.Commit();
        if (files != "lock file in place") File.Delete(Path.Combine(_folder.Path, SaveFolderLock.FileName));
        byte[]? saved = null;
        if (files == "lock file and save deleted")
        {
            saved = File.ReadAllBytes(SaveFile);
            File.Delete(SaveFile);
        }

        using var child = StoreCrashTests.WriterProcess(_folder.Path);
        using var framesRun = new CountdownEvent(30);
        var errors = new List<string>();
        // One output line counts as one frame. The IsSet test is needed because Signal throws once
        // the count has reached zero, and lines may keep coming until the process is killed.
        child.OutputDataReceived += (_, e) => { if (e.Data != null && !framesRun.IsSet) framesRun.Signal(); };
        child.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (errors) errors.Add(e.Data); };
        child.Start();
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        // The answer is kept and asserted only after the kill, so a timeout does not leave the
        // child running.
        bool ran = framesRun.Wait(TimeSpan.FromSeconds(20));
        child.Kill();
        // Without a time limit this also waits for the redirected output to be read to its end, so
        // the error list is complete when it is searched.
        child.WaitForExit();
        Assert.True(ran, "the second copy never ran its frames");

        lock (errors) Assert.Contains(errors, l => l.Contains("in use by another copy", StringComparison.Ordinal));
        first.Dispose();
        if (saved != null)
        {
            // Checked after the first copy is disposed, so its closing must not have made a file
            // either. The saved bytes are then put back so that the checks below suit all three
            // rows.
            Assert.False(File.Exists(SaveFile), "the second copy made a save");
            File.WriteAllBytes(SaveFile, saved);
        }
        using var store = SqliteKeyValueStore.Open(SaveFile);
        Assert.Equal(836, store.GetLong("lgold"));
        Assert.False(store.HasKey("last_frame"));
        // The first copy's one key must be the only one, which rules out other values from the
        // second process besides last_frame.
        Assert.Equal(["lgold"], store.Keys);
    }
}
