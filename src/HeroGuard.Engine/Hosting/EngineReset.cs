using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Particles;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;

namespace HeroGuard.Engine.Hosting;

using Resources = HeroGuard.Engine.Resources.Resources;

/// <summary>
/// The one reset of everything a run leaves in the engine's statics: the loop and its schedulers, the store backend,
/// resources and their generators, scene builders, screen and reference view, draw and creation counters, sorting
/// layers, the point-query tag, input, text metrics, the log and the audio device. Both hosts start with it; then
/// <see cref="AfterReset"/> runs, where a game clears its own run state. A static that outlives it on purpose is
/// marked <see cref="KeptAcrossRunsAttribute"/>; a test compares every other static with its first value.
/// </summary>
public static class EngineReset
{
    /// <summary>Run after every reset: the one setting a reset keeps (a game's own reset, a test suite's view).</summary>
    public static Action? AfterReset { get; set; }

    public static void Run(int seed, bool headless)
    {
        GameLoop.Reset();
        Prefs.Backend = new MemoryStore();
        Resources.Reset();
        SceneManager.ClearRegistry();
        Screen.Reset();
        Canvas.ResetDefaultReferenceResolution();
        Canvas.ResetCreationOrder();
        RenderOrder.Reset();
        SortingLayers.Reset();
        ParticleSystem.DefaultSortingLayer = SortingLayers.Default;
        ParticleSystem.ResetSeeds();
        Collider2D.ResetIds();
        PointQueryPriority.Tag = null;
        UIInput.Reset();
        TextMetrics.Reset();
        TextScripts.LanguageHint = TextScript.Latin;
        Log.Reset();
        AudioSource.Device = null;
        GameRandom.SetSeed(seed);
        Application.IsHeadless = headless;
        AfterReset?.Invoke();
    }
}
