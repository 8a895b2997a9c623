using System.Text;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;
using HeroGuard.Flow;
using HeroGuard.Platform;
using HeroGuard.Tests.Tables;

namespace HeroGuard.Tests.Flow;

/// <summary>
/// A fresh engine and store, the flow scenes registered, and a resource folder of its own with small tip,
/// tutorial and text tables written here, so a test knows exactly how many tips and pages there are.
/// </summary>
public sealed class FlowFixture : IDisposable
{
    private readonly TempResources _resources;
    private readonly string _previousLanguage;

    public FlowFixture(int tipCount = 60, int seed = 1)
    {
        Host = new HeadlessHost(seed);
        Prefs.Backend = new MemoryStore();
        _previousLanguage = Application.SystemLanguage;
        Application.SystemLanguage = "English";
        _resources = new TempResources();
        WriteTips(tipCount);
        Write("XML/SystemText", SystemText);
        Write("XML/TutorialText", Tutorials);
        FlowScenes.Register();
    }

    public HeadlessHost Host { get; }

    public void Write(string path, string xml) => _resources.Write(path, xml);

    /// <summary>Tips numbered in their text ("tip 0", "tip 1", ...); every fifth one has a picture.</summary>
    public void WriteTips(int count)
    {
        var sb = new StringBuilder("<languages><English>");
        for (int i = 0; i < count; i++)
            sb.Append("<tip><txt>tip ").Append(i).Append("</txt><img>").Append(i % 5 == 0 ? "tip_boss" : "none").Append("</img></tip>");
        sb.Append("</English></languages>");
        Write("XML/Tips", sb.ToString());
    }

    /// <summary>English, and every tutorial of the map done (no tutorial panel over the map).</summary>
    public FlowFixture PastMapTutorials()
    {
        Prefs.SetString("language", "English");
        foreach (var flag in new[] { "tuto_stage", "tuto_play", "tuto_gamemap", "tuto_shop1", "tuto_heroes" }) Prefs.SetBool(flag, true);
        return this;
    }

    /// <summary>Loads a scene now and runs its first frame (starts).</summary>
    public void Load(string scene)
    {
        SceneManager.LoadSceneNow(scene);
        Host.Step();
    }

    /// <summary>Steps until the named scene is the active one.</summary>
    public bool RunUntilScene(string scene, int maxFrames = 600) => Host.RunUntil(() => SceneManager.ActiveScene.Name == scene, maxFrames);

    /// <summary>A scene of the given name that shows nothing (stands for scenes built elsewhere).</summary>
    public static void RegisterStub(string scene) => SceneManager.Register(scene, _ => new GameObject("Stub " + scene));

    public static T Find<T>() where T : class => SceneManager.FindObjectsOfType<T>().Single();

    public void Dispose()
    {
        Application.SystemLanguage = _previousLanguage;
        MainThreadQueue.Clear();
        _resources.Dispose();
    }

    private const string SystemText = """
        <languages><English>
          <text name="begin_story">Hold the road.</text>
          <text name="luckygoblin_info_txt">Goblins pay {0} gold and {1}-{2} crystals</text>
          <text name="stage_speed4_text">Speed x4</text>
          <text name="stage_speed5_text">Speed x5</text>
          <text name="stage_repeat_text">Repeat</text>
          <text name="adactive_text">unlocked!</text>
          <text name="gamemap_game1">Meadow</text>
          <text name="huntclear_txt">All hunt quests of {0} done! Bonus: {1} crystals</text>
        </English></languages>
        """;

    private const string Tutorials = """
        <languages><English>
          <gamemap0>
            <page><txt>Welcome</txt><btntxt>Next</btntxt><point>none</point><rotate>0</rotate><img>1</img></page>
            <page><txt>Tap the first area</txt><btntxt>OK!</btntxt><point>-1.2,-1.5,0</point><rotate>0</rotate><img>0</img></page>
          </gamemap0>
          <gamemap1>
            <page><txt>Quests</txt><btntxt>OK!</btntxt><point>1.8,3.6,0</point><rotate>0</rotate><img>0</img></page>
          </gamemap1>
          <gamemap2>
            <page><txt>Over levels</txt><btntxt>OK</btntxt><point>none</point><rotate>0</rotate><img>0</img></page>
          </gamemap2>
          <turns>
            <page><txt>one</txt><btntxt>Next</btntxt><point>0,0,0</point><rotate>90</rotate><img>0</img></page>
            <page><txt>two</txt><btntxt>OK</btntxt><point>1,1,0</point><rotate>90</rotate><img>0</img></page>
            <page><txt>three</txt><btntxt>Done</btntxt><point>bad</point><rotate>90</rotate><img>0</img></page>
          </turns>
        </English></languages>
        """;
}
