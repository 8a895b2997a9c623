/*
 * Prepares the global state that the layout tests share: a new host, an empty in-memory store,
 * registered scenes and a save in the wanted language. Callers change Prefs after Start returns,
 * then load a scene and step the host.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;
using HeroGuard.Localization;
using HeroGuard.Platform;
using HeroGuard.Records;
using HeroGuard.Saves;
using HeroGuard.Tables;

namespace HeroGuard.Tests.Flow;

/// <summary>
/// A fresh engine over the shipped tables and a first-run save in one language: every tutorial done and the
/// first four starters in the party.
/// </summary>
public static class LanguageGame
{
    public static HeadlessHost Start(string language)
    {
        var host = new HeadlessHost(1);
        Prefs.Backend = new MemoryStore();
        Log.Quiet = true;
        PlatformServices.UseDesktop();
        XmlLoader.forGC();
        GameSetup.Register();
        // Writes the starting records that the loop below reads back, so it has to run first.
        FirstRunDefaults.Write(new GameObject("writer").AddComponent<MyHeroes>(), language);
        for (int slot = 0; slot < 4; slot++)
        {
            string key = StoreKeys.HeroRecord(slot + 1);
            Assert.True(MyHeroes.TryReadRecord(key, out var record));
            // Party places count from 0 while record keys count from 1: record 1 takes place 0,
            // record 4 place 3.
            record.ongame = true;
            record.onGameidx = slot;
            MyHeroes.WriteRecord(key, record);
        }
        Prefs.SetInt("isFirstGame", 2);
        Prefs.SetInt("nowGameLv", 0);
        Prefs.SetInt("stage", 1);
        Prefs.SetBool("isdungeon", false);
        Prefs.SetString(StoreKeys.Language, language);
        foreach (var flag in new[] { "tuto_stage", "tuto_stage2", "tuto_play", "tuto_gamemap", "tuto_shop0", "tuto_shop0_given", "tuto_shop1", "tuto_heroes" })
            Prefs.SetBool(flag, true);
        // Comes after the language key is stored, so that it applies the language chosen here.
        TextLanguage.Apply();
        return host;
    }
}
