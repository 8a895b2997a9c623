using System.Numerics;
using HeroGuard.Engine;

namespace HeroGuard.Battle;

/// <summary>Effect objects drawn with the painted effect art of their path, and how long each one lives.</summary>
public static class BattleEffects
{
    public enum Life
    {
        /// <summary>Stays until the code that made it removes it.</summary>
        Stay,
        /// <summary>Rises a little and fades out, then goes.</summary>
        Fade,
        /// <summary>Swells quickly and fades out, then goes (a hit flash).</summary>
        Pop,
    }

    /// <summary>An effect sprite at the given scale (the art is two units across for areas) and opacity.</summary>
    public static GameObject Build(string path, float scale, float alpha, Life life, float seconds = 0f)
    {
        var obj = new GameObject(path);
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.Sprite = Resources.LoadSprite(path);
        sprite.SortingLayer = GameLayers.Effect;
        sprite.Color = new Color(1f, 1f, 1f, alpha);
        obj.Transform.LocalScale = new Vector3(scale, scale, 1f);
        switch (life)
        {
            case Life.Fade:
                Tween.FadeTo(obj, 0f, seconds).SetEase(Ease.InQuad);
                GameObject.Destroy(obj, seconds);
                break;
            case Life.Pop:
                obj.Transform.LocalScale = new Vector3(scale * 0.5f, scale * 0.5f, 1f);
                Tween.ScaleTo(obj, new Vector3(scale * 1.2f, scale * 1.2f, 1f), seconds, Ease.OutQuad);
                Tween.FadeTo(obj, 0f, seconds).SetEase(Ease.InQuad);
                GameObject.Destroy(obj, seconds);
                break;
        }
        return obj;
    }
}
