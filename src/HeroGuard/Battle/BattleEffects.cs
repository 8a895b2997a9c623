using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;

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
        obj.AddComponent<SpriteRenderer>();
        Dress(obj, path, scale, alpha, life, seconds);
        return obj;
    }

    /// <summary>The template of an effect made often (a hit flash, a passive's mark): its objects are reused.</summary>
    public static Template Reused(string path, float scale, float alpha, Life life, float seconds = 0f) =>
        new(path, () => Build(path, scale, alpha, life, seconds), obj => Dress(obj, path, scale, alpha, life, seconds));

    /// <summary>Every value of an effect object and its life, on a new one and on one taken back for reuse.</summary>
    public static void Dress(GameObject obj, string path, float scale, float alpha, Life life, float seconds = 0f)
    {
        obj.Name = path;
        obj.Tag = "Untagged";
        obj.Transform.ResetLocal();
        var sprite = obj.GetComponent<SpriteRenderer>()!;
        sprite.Enabled = true;
        sprite.Sprite = Resources.LoadSprite(path);
        sprite.SortingLayer = GameLayers.Effect;
        sprite.SortingOrder = 0;
        sprite.FlipX = false;
        sprite.FlipY = false;
        sprite.Color = new Color(1f, 1f, 1f, alpha);
        obj.Transform.LocalScale = new Vector3(scale, scale, 1f);
        switch (life)
        {
            case Life.Fade:
                FadingEffect.Play(obj, seconds);
                break;
            case Life.Pop:
                obj.Transform.LocalScale = new Vector3(scale * 0.5f, scale * 0.5f, 1f);
                FadingEffect.Play(obj, seconds, swellTo: new Vector3(scale * 1.2f, scale * 1.2f, 1f));
                break;
            default:
                FadingEffect.Stop(obj);
                break;
        }
    }
}
