using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Flow.Loading;
using HeroGuard.Saves;

namespace HeroGuard.Flow.Title;

/// <summary>
/// The title: counts the visit, shows the title art of the language over a parade of monsters, loads the
/// loading tips, and on the first touch hands over to the story (first visit) or the world map.
/// </summary>
public sealed class BeginController : Component
{
    public const float MinWalkSpeed = 0.5f;
    public const float MaxWalkSpeed = 2f;

    public List<GameObject> spawnedMonsters = new();
    public List<string> Monsters = new();
    public GameObject? title_kr;
    public GameObject? title_eng;
    public GameObject? title_jp;
    public List<string> game0Monsters = new();
    public List<string> game1Monsters = new();
    public List<string> game2Monsters = new();
    public int gamePlayCnt;

    /// <summary>Builds one parade unit by its id (scene data; the title scene supplies it).</summary>
    public Func<string, Vector3, GameObject?>? createMonster;

    public SceneLoadOperation? LoadingLoad { get; private set; }

    protected override void Start()
    {
        gamePlayCnt = Prefs.GetInt(StoreKeys.IsFirstGame);
        string language = Prefs.GetString(StoreKeys.Language);
        title_kr?.SetActive(language == "Korean");
        title_jp?.SetActive(language == "Japanese");
        title_eng?.SetActive(language != "Korean" && language != "Japanese");
        Prefs.SetInt(StoreKeys.IsFirstGame, Saturating.Count(gamePlayCnt, 1));

        int list = GameRandom.Range(0, 3);
        Monsters = list == 2 ? game2Monsters : list == 1 ? game1Monsters : game0Monsters;
        foreach (var id in Monsters)
        {
            var at = new Vector3(-4f, GameRandom.Range(-2.5f, 0f), 0f);
            var monster = createMonster?.Invoke(id, at);
            if (monster == null) continue;
            if (monster.Name.Contains("boss") || monster.Name.Contains("mid"))
            {
                Destroy(monster);
                continue;
            }
            spawnedMonsters.Add(monster);
        }
        StartRoutine(startMoving);
        LoadingTexts.instance?.setTipsInBegin();
    }

    private IEnumerator startMoving()
    {
        foreach (var monster in spawnedMonsters)
        {
            if (monster.Exists()) monster.GetComponent<ParadeWalker>()?.moveCharactor(MinWalkSpeed, MaxWalkSpeed);
            yield return null;
        }
    }

    /// <summary>The touch: the story on the first visit, else the world map, through "loading" loaded here asynchronously.</summary>
    public void Touched(TouchScreen touch)
    {
        if (Prefs.GetInt(StoreKeys.IsFirstGame) == 1) LoadingController.sceneName = SceneNames.BeginStory;
        else
        {
            LoadingController.sceneName = SceneNames.GameMap;
            touch.touchScreen?.GameObject.SetActive(false);
        }
        StartRoutine(AsynchronousLoad, SceneNames.Loading);
        touch.GameObject.SetActive(false);
    }

    private IEnumerator AsynchronousLoad(string scene)
    {
        LoadingLoad = SceneManager.LoadSceneAsync(scene);
        while (LoadingLoad != null && !LoadingLoad.IsDone) yield return null;
    }

    public void loadScene(string scene) => SceneManager.LoadScene(scene);
}
