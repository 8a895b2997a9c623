using System.Numerics;

namespace HeroGuard.Flow.StageSelect;

/// <summary>
/// What the stage-select and shop screens need from the scenes and services around them: the loading hand-over,
/// the tutorial overlay, the cloud save and the rewarded video.
/// </summary>
public interface IMenuServices
{
    /// <summary>Hands over to a scene through the loading screen.</summary>
    void LoadThroughLoading(string scene);

    /// <summary>Before a battle: the map music object "bgm" is destroyed and the map's music flag cleared.</summary>
    void StopMapMusic();

    /// <summary>Starts the cloud save of the store when the player is signed in; nothing otherwise. Not awaited.</summary>
    void SaveToCloud();

    /// <summary>The shop's video button: shows a rewarded video, whose reward reaches the live shop.</summary>
    void ShowRewardedVideo();

    /// <summary>A dungeon chest's video button: a finished video opens that chest of the live dungeon item shop.</summary>
    void ShowRewardedVideoForChest(int chest);

    /// <summary>The tutorial overlay's current step.</summary>
    int TutorialStep { get; }

    void LoadTutorialList(string list);

    void ShowTutorialPanel();

    /// <summary>Disables every tutorial-listed button except the one with index <paramref name="keep"/> (−1: all).</summary>
    void DisableTutorialButtons(int keep);

    void EnableTutorialButtons(int index);

    void HideTutorialPointer();

    /// <summary>While the tutorial pointer shows, moves it onto the control the step waits for next.</summary>
    void MoveTutorialPointer(HeroGuard.Engine.Core.GameObject control);

    void PlaceTutorialPanel(Vector3 at);
}
