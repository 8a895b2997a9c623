/*
 * Stands in for the menu services in tests. Calls that load a scene, stop the music, save to the
 * cloud, show a video or load a tutorial list are noted in lists and counters for a test to read
 * afterwards; the other tutorial calls do nothing.
 */
using System.Numerics;
using HeroGuard.Flow.StageSelect;

namespace HeroGuard.Tests.Flow.StageSelect;

/// <summary>Menu services that only note what was asked of them.</summary>
public sealed class RecordingMenuServices : IMenuServices
{
    public List<string> Loaded { get; } = new();
    public int CloudSaves { get; private set; }
    public int Videos { get; private set; }
    public int MusicStops { get; private set; }

    public void LoadThroughLoading(string scene) => Loaded.Add(scene);
    public void StopMapMusic() => MusicStops++;
    public void SaveToCloud() => CloudSaves++;
    public void ShowRewardedVideo() => Videos++;
    public List<int> ChestVideos { get; } = new();
    public void ShowRewardedVideoForChest(int chest) => ChestVideos.Add(chest);
    /// <summary>
    /// Fixed at 0, so code that asks for the tutorial step gets the same answer however many lists
    /// were loaded.
    /// </summary>
    public int TutorialStep => 0;
    public List<string> TutorialLists { get; } = new();
    public void LoadTutorialList(string list) => TutorialLists.Add(list);
    public void ShowTutorialPanel() { }
    public void DisableTutorialButtons(int keep) { }
    public void EnableTutorialButtons(int index) { }
    public void HideTutorialPointer() { }
    public void MoveTutorialPointer(HeroGuard.Engine.Core.GameObject control) { }
    public void PlaceTutorialPanel(Vector3 at) { }
}
