using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;

namespace HeroGuard.Flow.StageSelect;

/// <summary>Whether a hero's basic attack hits one monster: its projectile template carries the tag "Attack_Basic".</summary>
public static class AttackTypes
{
    private static readonly Dictionary<string, bool?> Known = new();

    /// <summary>True for a single-target attack, false for a splash one, null when the template is missing.</summary>
    public static bool? IsBasic(string atkeff)
    {
        if (Known.TryGetValue(atkeff, out bool? known)) return known;
        var template = Resources.LoadTemplate(string.Format(CultureInfo.InvariantCulture, "Attack/{0}", atkeff));
        if (template == null) return Known[atkeff] = null;
        var probe = template.Instantiate();
        probe.SetActive(false);
        bool basic = probe.Tag == "Attack_Basic";
        GameObject.Destroy(probe);
        Known[atkeff] = basic;
        return basic;
    }

    public static void Forget() => Known.Clear();
}
