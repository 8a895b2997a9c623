/*
 * Forwards what the menu screens ask for to the loading hand-over, the map music, the cloud
 * object, the tutorial overlay and an ads object. Cloud and tutorial calls go through static
 * instances and do nothing while none is set. The ads object is the only state held here, created
 * by the first request for a video.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.Loading;
using HeroGuard.Flow.Map;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Flow.Tutorial;

namespace HeroGuard.Flow;

/// <summary>The menu screens' services served by the loading hand-over, the tutorial overlay, the map music and the platform layer.</summary>
public sealed class FlowMenuServices : IMenuServices
{
    private AdsController? _ads;

    public void LoadThroughLoading(string scene) => LoadingController.HandOver(scene);

    public void StopMapMusic() => GameMapController.StopMapMusic();

    /// <summary>A cloud save through the scene's game-services object; nothing while signed out, the result not awaited.</summary>
    public void SaveToCloud() => HeroGuard.Records.Cloud.GamePlayController.instance?.SaveToCloud();

    public void ShowRewardedVideo() => Ads().ShowRewardedAd();

    public void ShowRewardedVideoForChest(int chest) => Ads().ShowReswardedAdForDungeonItem(chest);

    private AdsController Ads()
    {
        // Tests for a live object as well as null, so a destroyed controller is replaced instead
        // of being used again.
        if (!_ads.Exists())
        {
            var holder = new GameObject("AdsController");
            // Keeps the holder through scene changes, so the cached controller can serve later
            // screens.
            GameObject.DontDestroyOnLoad(holder);
            _ads = holder.AddComponent<AdsController>();
        }
        return _ads!;
    }

    /// <summary>
    /// Without a tutorial controller the step reads 0, the same as a tutorial at index 0.
    /// </summary>
    public int TutorialStep => TutorialController.instance?.tutoIdx ?? 0;

    public void LoadTutorialList(string list) => TutorialController.instance?.loadTutoList(list);

    public void ShowTutorialPanel() => TutorialController.instance?.showTutoPanel();

    public void DisableTutorialButtons(int keep) => TutorialController.instance?.disableBtns(keep);

    public void EnableTutorialButtons(int index) => TutorialController.instance?.enableBtns(index);

    public void HideTutorialPointer() => TutorialController.instance?.HidePointer();

    public void MoveTutorialPointer(GameObject control) => TutorialController.instance?.MovePointerTo(control);

    public void PlaceTutorialPanel(Vector3 at)
    {
        var panel = TutorialController.instance?.tutoPanel?.GetComponent<RectTransform>();
        if (panel == null) return;
        // Both anchors go to the parent's zero corner first, because the anchored position is an
        // offset from the anchors.
        panel.AnchorMin = Vector2.Zero;
        panel.AnchorMax = Vector2.Zero;
        panel.AnchoredPosition = UiLook.WorldToLayout(at);
    }
}
