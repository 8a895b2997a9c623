using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Heroes.Skills;

/// <summary>Small motions cast skill objects share.</summary>
public static class SkillMotion
{
    /// <summary>The jitter: at once and then every 0.1 s the object moves by a random offset up to the amplitude in x and y.</summary>
    public static IEnumerator Vibe(GameObject obj, float amplitude, Action? eachStep = null)
    {
        while (obj.Exists())
        {
            float u = GameRandom.Range(-amplitude, amplitude);
            float v = GameRandom.Range(-amplitude, amplitude);
            obj.Transform.Position += new Vector3(u, v, 0f);
            eachStep?.Invoke();
            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>Creates the template at path at pos (under parent when given); nothing when it is missing.</summary>
    public static GameObject? MakeEffect(string path, Vector3 pos, GameObject? parent = null)
    {
        var obj = TemplateCache.loadTemplate(path)?.Instantiate();
        if (obj == null) return null;
        obj.Transform.Position = pos;
        if (parent != null) obj.Transform.SetParent(parent.Transform, true);
        return obj;
    }
}
