using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Particles;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;

namespace HeroGuard.Engine.Raylib;

/// <summary>
/// Packs the sprites a newly loaded scene holds (renderers, images, every animation frame, particles), hidden
/// objects' included, before the scene's first frame is drawn, so no later frame stops to upload them. The pages
/// are emptied first when more than half of them are used, so they hold what the scenes of the moment need.
/// </summary>
internal sealed class ScenePacking(TextureCache textures)
{
    private const float RepackAbove = 2f;

    private Scene? _scene;

    /// <summary>Sprites packed at the last scene change.</summary>
    public int LastPacked { get; private set; }

    /// <summary>Packs for the active scene when it changed since the last call.</summary>
    public void Update()
    {
        var scene = SceneManager.ActiveScene;
        if (scene == _scene) return;
        _scene = scene;
        if (textures.PagesUsed > RepackAbove) textures.Repack();
        int before = textures.Count;
        Pack(scene);
        Pack(SceneManager.PersistentScene);
        LastPacked = textures.Count - before;
    }

    private void Pack(Scene scene)
    {
        foreach (var obj in scene.AllObjects())
        {
            foreach (var renderer in obj.GetComponents<SpriteRenderer>()) Add(renderer.Sprite);
            foreach (var image in obj.GetComponents<Image>()) Add(image.Sprite);
            foreach (var particles in obj.GetComponents<ParticleSystem>()) Add(particles.Sprite);
            foreach (var animator in obj.GetComponents<Animator>())
                foreach (var clip in animator.Clips)
                    foreach (var frame in clip.Frames) Add(frame);
        }
    }

    private void Add(Sprite? sprite)
    {
        if (sprite != null && !textures.IsReady(sprite)) textures.Get(sprite);
    }
}
