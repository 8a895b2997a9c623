using System.Collections;
using System.Globalization;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;
using HeroGuard.Flow.Loading;
using HeroGuard.Flow.Map;
using HeroGuard.Platform;

namespace HeroGuard.Records.Cloud;

public partial class GamePlayController
{
    /// <summary>Reads the cloud saved game back into the store and reloads the map; nothing while signed out.</summary>
    public void LoadFromCloud()
    {
        if (!CheckLogin()) return;
        StartRoutine(LoadingText);
        OpenSavedGame(SavedGameName, false);
    }

    public void OnsavedGameOpenedToRead(SavedGameStatus status, SavedGameMetadata? game)
    {
        if (status == SavedGameStatus.Success && game != null)
        {
            LoadGameData(game);
            return;
        }
        LoadFailed();
    }

    public void LoadGameData(SavedGameMetadata game) =>
        Client.ReadBinaryData(game, (status, data) =>
        {
            if (!IsDestroyed) OnSavedGameDataRead(status, data);
        });

    public void OnSavedGameDataRead(SavedGameStatus status, byte[] data)
    {
        // A result that comes after the map has gone is dropped: the scene now showing keeps balances of its own
        // in memory and would write them over the loaded ones.
        if (GameMapController.instance == null)
        {
            Log.Warn("A cloud load finished after the map closed; it was not applied.");
            return;
        }
        if (status != SavedGameStatus.Success || !loadFromByteData(data)) LoadFailed();
    }

    private void LoadFailed()
    {
        StopRoutine(LoadingText);
        Status(Text("cloud_load_failed"));
        Invoke(disableCloudPanel, 1f);
    }

    /// <summary>
    /// Checks the text whole, writes every pair into the store (all in this frame, so in one commit) and returns to
    /// the map through "loading". A text that fails the check writes nothing and gives false.
    /// </summary>
    public static bool loadFromByteData(byte[] data)
    {
        var heroes = instance?.heroNameLists is { Count: > 0 } list ? list : CloudHeroList.FromHeroTable();
        var result = new CloudSaveReader(heroes, HeroGuard.Flow.StageSelect.StageSelectScene.SortNames).Read(data);
        if (!result.Ok)
        {
            Log.Warn("The cloud save was not loaded: " + result.Error);
            return false;
        }
        foreach (var write in result.Writes) write.Apply();
        LoadingController.sceneName = HeroGuard.Flow.SceneNames.GameMap;
        GameMapController.instance?.loadingScreen();
        return true;
    }

    /// <summary>"Loading" with one to three dots a second, until the scene ends or the load fails.</summary>
    public IEnumerator LoadingText()
    {
        string dots = ".";
        while (true)
        {
            if (dots.Length > 3) dots = ".";
            Status(string.Format(CultureInfo.InvariantCulture, Text("cloud_loading"), dots));
            dots += ".";
            yield return Wait.Seconds(1f);
        }
    }
}
