/*
 * Times ten writes and their commit on a SQLite save in a temporary folder. Setup fills and
 * commits 400 keys first, so that cost stays outside the measurement, and Cleanup removes the
 * folder.
 */
using BenchmarkDotNet.Attributes;
using HeroGuard.Engine.Core;
using HeroGuard.Saves;

namespace HeroGuard.Bench.Data;

/// <summary>The end-of-frame commit of a frame that changed 10 keys, on a save holding a typical number of keys.</summary>
[MemoryDiagnoser]
public class StoreCommitBenchmark
{
    private string _folder = "";
    private SqliteKeyValueStore _store = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        Log.Quiet = true;
        // A fresh name for each run keeps it from opening a save left by another.
        _folder = Path.Combine(Path.GetTempPath(), "heroguard-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        _store = SqliteKeyValueStore.Open(SaveLocation.FilePath(_folder));
        for (int i = 0; i < 400; i++) _store.SetInt("key" + i, i);
        _store.Commit();
    }

    [Benchmark]
    public void CommitFrameOfTenChangedKeys()
    {
        // Each value below depends on this counter, and even the masked ones differ from one call
        // to the next, so every write is a real change.
        _frame++;
        _store.SetLong("lgold", _frame * 10L);
        _store.SetLong("lcristal", _frame);
        _store.SetInt("killednormal", _frame);
        _store.SetInt("heroscroll", _frame & 7);
        _store.SetFloat("legendrate", _frame * 0.005f);
        _store.SetBool("GameLv0_stage3", (_frame & 1) == 0);
        _store.SetInt("slime_kill", _frame);
        _store.SetInt("game0_3", _frame & 3);
        _store.SetString("sorthero_by", (_frame & 1) == 0 ? "newest" : "oldest");
        _store.SetString("hero_1", "record text of frame " + _frame);
        _store.Commit();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // Closed before the folder is deleted, since an open database file can block deletion.
        _store.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
