using System.Numerics;
using HeroGuard.Engine;

namespace HeroGuard.Flow;

/// <summary>
/// Until the loading screen, tutorial overlay and platform services are wired in: scenes load directly, the
/// player counts as signed out (no cloud save), no rewarded video is ready and there is no tutorial to show.
/// </summary>
public sealed class StandInMenuServices : IMenuServices
{
    public const string NoVideoText = "NO MORE AD, TRY LATER :)";

    public int CloudSaves { get; private set; }

    public void LoadThroughLoading(string scene) => SceneManager.LoadScene(scene);

    public void StopMapMusic()
    {
        var bgm = GameObject.Find("bgm");
        if (bgm != null) GameObject.Destroy(bgm);
    }

    public void SaveToCloud() => CloudSaves++;

    public void ShowRewardedVideo() => Roster.HeroShopController.instance?.StartRoutine("showDialog", NoVideoText);

    public int TutorialStep => 0;

    public void LoadTutorialList(string list) { }

    public void ShowTutorialPanel() { }

    public void DisableTutorialButtons(int keep) { }

    public void EnableTutorialButtons(int index) { }

    public void HideTutorialPointer() { }

    public void PlaceTutorialPanel(Vector3 at) { }
}
