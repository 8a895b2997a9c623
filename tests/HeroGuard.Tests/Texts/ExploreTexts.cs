/*
 * Collects the text drawn by each listed scene in Korean and English and writes it to a file for
 * reading by eye. Nothing is asserted, so the test fails only when the setup or the final write
 * throws.
 */
using HeroGuard.Data;
using HeroGuard.Engine;
using HeroGuard.Flow;
using HeroGuard.Platform;


namespace HeroGuard.Tests.Texts;

public class ExploreTexts
{
    [Fact]
    public void Dump()
    {
        var lines = new List<string>();
        foreach (var language in new[] { "Korean", "English" })
        foreach (var scene in new[] { "quorvane", "begin", "beginstory", "loading", "gamemap", "stages", "playgame", "myheroes", "shop", "avility", "ending" })
        {
            // A new engine and an empty store for each pair keep one scene's changes out of the
            // next. The save is written before the scene loads.
            var host = new HeadlessHost(1);
            Prefs.Backend = new MemoryStore();
            Log.Quiet = true;
            PlatformServices.UseDesktop();
            GameSetup.Register();
            FirstRunDefaults.Write(new GameObject("w").AddComponent<MyHeroes>(), language);

            for (int slot = 0; slot < 4; slot++)
            {
                string key = StoreKeys.HeroRecord(slot + 1);
                MyHeroes.TryReadRecord(key, out var record);
                record.ongame = true; record.onGameidx = slot;
                MyHeroes.WriteRecord(key, record);
            }
            Prefs.SetInt("isFirstGame", 2);
            Prefs.SetString("language", language);
            Prefs.SetInt("nowGameLv", 0); Prefs.SetInt("stage", 0);
            foreach (var flag in new[] { "tuto_stage", "tuto_stage2", "tuto_play", "tuto_gamemap", "tuto_shop0", "tuto_shop0_given", "tuto_shop1", "tuto_heroes" }) Prefs.SetBool(flag, true);
            TextLanguage.Apply();
            // A scene that throws while loading, stepping or collecting adds one line with the
            // message, and the loop goes on.
            try
            {
                SceneManager.LoadSceneNow(scene);
                host.Step(40);
                // The set is new for each scene, so a text repeated within a scene is listed once
                // but appears again under other scenes.
                var seen = new HashSet<string>();
                foreach (var c in RenderCollector.Collect().Commands.Where(c => c.Kind == DrawKind.Text))
                    if (seen.Add(c.Text!)) lines.Add($"{language} {scene}: [{c.Text}]");
            }
            catch (Exception e) { lines.Add($"{language} {scene}: EXC {e.Message}"); }
        }
        // WriteAllLines replaces an existing file but does not create folders, so the target
        // folder must already exist.
        File.WriteAllLines("/tmp/shots/literals/dump.txt", lines);
    }
}
