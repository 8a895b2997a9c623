using System.Collections;
using System.Globalization;
using HeroGuard.Engine.Timing;
using HeroGuard.Flow.Map;
using HeroGuard.Platform;
using HeroGuard.Saves;

namespace HeroGuard.Records.Cloud;

public partial class GamePlayController
{
    /// <summary>Builds the cloud-save text of the store.</summary>
    public static string setUserDataToOnestring() =>
        CloudSaveText.Build(instance?.heroNameLists is { Count: > 0 } list ? list : CloudHeroList.FromHeroTable());

    /// <summary>Copies the store to the cloud saved game; nothing while signed out. On the map the panel shows how it went.</summary>
    public void SaveToCloud()
    {
        if (!CheckLogin()) return;
        if (OnMap) StartRoutine(savingText);
        OpenSavedGame(SavedGameName, true);
    }

    public void OpenSavedGame(string filename, bool bSave)
    {
        Client.OpenSavedGame(filename, SavedGameSource.ReadCacheOrNetwork, SavedGameConflict.UseLongestPlaytime, (status, game) =>
        {
            if (IsDestroyed) return;
            if (bSave) OnsavedGameOpenedToSave(status, game);
            else OnsavedGameOpenedToRead(status, game);
        });
    }

    public void OnsavedGameOpenedToSave(SavedGameStatus status, SavedGameMetadata? game)
    {
        if (status == SavedGameStatus.Success && game != null)
        {
            var text = CloudSaveText.Build(heroNameLists.Count > 0 ? heroNameLists : CloudHeroList.FromHeroTable());
            SaveGame(game, CloudSaveText.Bytes(text), PlayTime.Flush());
            return;
        }
        Status(string.Format(CultureInfo.InvariantCulture, Text("cloud_open_failed"), status));
        Invoke(disableCloudPanel, 1f);
    }

    /// <summary>Commits the bytes with the played time and the description "Saved game at {0}".</summary>
    public void SaveGame(SavedGameMetadata game, byte[] data, TimeSpan playedTime)
    {
        var update = new SavedGameUpdate(playedTime, Description(DateTime.Now));
        Client.CommitUpdate(game, update, data, (status, written) =>
        {
            if (!IsDestroyed) OnSavedGameWritten(status, written);
        });
    }

    /// <summary>"Saved game at MM/dd/yyyy HH:mm:ss" in the culture-independent form.</summary>
    public static string Description(DateTime at) =>
        string.Format(CultureInfo.InvariantCulture, "Saved game at {0}", at.ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture));

    public void OnSavedGameWritten(SavedGameStatus status, SavedGameMetadata? game)
    {
        if (status == SavedGameStatus.Success)
        {
            if (!OnMap) return;
            StopRoutine(savingText);
            Invoke(completeSaveText, 1f);
            Invoke(disableCloudPanel, 2f);
            return;
        }
        Status(string.Format(CultureInfo.InvariantCulture, Text("cloud_write_failed"), status));
        Invoke(disableCloudPanel, 1f);
    }

    public void completeSaveText() => Status(Text("cloud_saved"));

    /// <summary>"Saving" with one to three dots a second; after ten seconds without a write "Failed...", hidden 3 s later.</summary>
    public IEnumerator savingText()
    {
        int count = 0;
        string dots = ".";
        while (true)
        {
            if (dots.Length > 3) dots = ".";
            if (count != 10)
            {
                Status(string.Format(CultureInfo.InvariantCulture, Text("cloud_saving"), dots));
                dots += ".";
                count++;
                yield return Wait.Seconds(1f);
                continue;
            }
            Status(Text("cloud_failed"));
            yield return Wait.Seconds(3f);
            disableCloudPanel();
            yield break;
        }
    }

    private static bool OnMap => GameMapController.instance != null;
}
