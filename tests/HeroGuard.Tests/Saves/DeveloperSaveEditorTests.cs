#if DEBUG
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;
using HeroGuard.Records;
using HeroGuard.Saves;

namespace HeroGuard.Tests.Saves;

public class DeveloperSaveEditorTests
{
    private readonly HeadlessHost _host = new(1);

    public DeveloperSaveEditorTests()
    {
        Prefs.Backend = new MemoryStore();
        Log.Quiet = true;
        FirstRunDefaults.Write(new GameObject("w").AddComponent<MyHeroes>(), "English");
    }

    private testControlHeroPref Editor()
    {
        var editor = new GameObject("Editor").AddComponent<testControlHeroPref>();
        _host.Step();
        return editor;
    }

    [Fact]
    public void ADeleteOfTheKeyAfterTheLastRecordDeletesNothing()
    {
        var editor = Editor();
        Assert.Equal("hero_8", editor.hero_key);
        editor.delete = true;
        _host.Step();
        Assert.Equal(7, Prefs.GetInt("heroCount"));
        Assert.True(MyHeroes.TryReadRecord("hero_7", out _));
    }

    [Fact]
    public void ADeleteMovesTheLaterRecordsDownSoCountListsAndKeysStayInStep()
    {
        var editor = Editor();
        MyHeroes.TryReadRecord("hero_4", out var fourth);
        editor.hero_key = "hero_3";
        editor.delete = true;
        _host.Step();
        Assert.Equal(6, Prefs.GetInt("heroCount"));
        Assert.Equal(6, editor.PrefHeroList.Count);
        Assert.Equal(Enumerable.Range(1, 6).Select(StoreKeys.HeroRecord), editor.heroKeys);
        Assert.True(MyHeroes.TryReadRecord("hero_3", out var moved));
        Assert.Equal(fourth.id, moved.id);
        Assert.False(Prefs.HasKey("hero_7"));
        Assert.Equal("hero_7", editor.hero_key);
    }

    [Fact]
    public void AnAddThenASaveWritesTheNewRecordAndTheCount()
    {
        var editor = Editor();
        editor.hero = new MyHeroes.HeroInfo { id = "knight", type = "Epic", weapon = "0", shield = "0", boots = "0", ring = "0", takeIdx = 8 };
        editor.addnewHero = true;
        _host.Step();
        editor.gold = 999;
        editor.saveData = true;
        _host.Step();
        Assert.Equal(8, Prefs.GetInt("heroCount"));
        Assert.True(MyHeroes.TryReadRecord("hero_8", out var added));
        Assert.Equal("knight", added.id);
        Assert.Equal(999, Prefs.GetLong("lgold"));
    }
}
#endif
