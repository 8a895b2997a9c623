using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;

namespace HeroGuard.Art;

/// <summary>
/// Loads its object's sprite by resource path the first time the object is shown, so pictures kept hidden (the
/// fields of the other areas) are never painted.
/// </summary>
public sealed class DeferredSprite : Component
{
    public string Path = "";

    protected override void OnEnable()
    {
        var renderer = GetComponent<SpriteRenderer>();
        if (renderer != null && renderer.Sprite == null) renderer.Sprite = Resources.LoadSprite(Path);
    }
}
