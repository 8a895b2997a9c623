using System.Collections;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Records;
using HeroGuard.Saves;

namespace HeroGuard.Flow.Title;

using Screen = HeroGuard.Engine.Rendering.Screen;

/// <summary>
/// The start scene: fixes the display, keeps the advertising object, writes the first-run values while
/// "isFirstGame" is 0, repairs the tutorial flags of far dungeon players, and opens the title after 2.5 s.
/// </summary>
public sealed class QuorvaneSceneController : Component
{
    public const float BeginDelay = 2.5f;

    public GameObject? adController;
    public int gamePlayCnt;
    public MyHeroes? mHeroes;

    public SceneLoadOperation? BeginLoad { get; private set; }

    protected override void Start()
    {
        Time.TargetFrameRate = 30;
        Screen.KeepAwake = true;
        IphoneResController.instance?.setIsIphoneX();
        int width = Screen.Width;
        Screen.SetResolution(width, width / 9 * 16);
        if (adController != null) GameObject.DontDestroyOnLoad(adController);
        Invoke(loadBegin, BeginDelay);

        gamePlayCnt = Prefs.GetInt(StoreKeys.IsFirstGame);
        if (gamePlayCnt == 0)
        {
            mHeroes ??= GameObject.AddComponent<MyHeroes>();
            FirstRunDefaults.Write(mHeroes, Application.SystemLanguage);
        }
        StoreKeyMoves.ForceDungeonTutorials();
    }

    public void loadBegin() => StartRoutine(AsynchronousLoad);

    private IEnumerator AsynchronousLoad()
    {
        BeginLoad = SceneManager.LoadSceneAsync(SceneNames.Begin);
        while (BeginLoad != null && !BeginLoad.IsDone) yield return null;
    }
}
