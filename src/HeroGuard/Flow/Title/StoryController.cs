using System.Collections;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.Loading;
using HeroGuard.Localization;
using HeroGuard.Saves;
using HeroGuard.Tables;

namespace HeroGuard.Flow.Title;

/// <summary>The intro story: types the story text one character at a time, then opens the world map.</summary>
public sealed class StoryController : Component
{
    public const string StoryTextId = "begin_story";

    public Text? story;

    protected override void Start() => StartRoutine(storyTexting);

    private IEnumerator storyTexting()
    {
        yield return Wait.Seconds(3f);
        string text = StoryText();
        for (int i = 0; i <= text.Length; i++)
        {
            if (story != null) story.Value = text[..i];
            yield return Wait.Seconds(0.1f);
        }
        yield return Wait.Seconds(3f);
        LoadGameMap();
    }

    /// <summary>The story in the stored language; empty when the text table is missing.</summary>
    public static string StoryText()
    {
        try
        {
            return LocalizationTable.Open(LocalizationTable.SystemText, Prefs.GetString(StoreKeys.Language)).getText(StoryTextId);
        }
        catch (TableDataException e)
        {
            Log.Warn("Story text not loaded: " + e.Message);
            return "";
        }
    }

    public void LoadGameMap() => LoadingController.HandOver(SceneNames.GameMap);
}
