using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Flow.Screen;

/// <summary>Puts the object's renderer on a named sorting layer and order when it starts.</summary>
public sealed class LayerSort : Component
{
    public enum Layers
    {
        Background,
        Effect,
        Hero,
        Monster,
        UI,
    }

    public Layers mLayerName;
    public int mOrderNumber;

    protected override void Start()
    {
        var renderer = GetComponent<SpriteRenderer>();
        if (renderer == null) return;
        renderer.SortingLayer = mLayerName.ToString();
        renderer.SortingOrder = mOrderNumber;
    }
}
