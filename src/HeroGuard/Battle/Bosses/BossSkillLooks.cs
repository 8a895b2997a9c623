using System.Numerics;

namespace HeroGuard.Battle.Bosses;

/// <summary>
/// The template values of the boss skill objects "BossSkill/{name}": skill name, damage bounds, lifetime and
/// contact shape. A radius makes a circle, a size a box; a shape that starts off is switched on by its script.
/// Objects without damage (markers, the heal's sparks) carry no skill component.
/// </summary>
public static class BossSkillLooks
{
    public sealed record Look(string SkillName, int MinDmg, int MaxDmg, float DeathTime, float Radius = 0f,
        Vector2 Size = default, bool ShapeOn = true, bool Hurts = true);

    private static readonly Dictionary<string, Look> Looks = new()
    {
        ["arrowpoint"] = new("arrowpoint", 0, 0, 5f, Radius: 0.45f, Hurts: false),
        ["arrowRain"] = new("arrowRain", 400, 700, 1.5f, Radius: 0.5f),
        ["FireArrowBoom"] = new("FireArrowBoom", 600, 900, 5f, Size: new Vector2(0.1f, 1f)),
        ["HugeAttack"] = new("HugeAttack", 900, 1300, 1.5f, Radius: 0.6f),
        ["grimacPunch"] = new("grimacPunch", 100, 160, 0.8f, Radius: 1f),
        ["kingsSwing"] = new("kingsSwing", 4000, 6000, 1f, Size: new Vector2(2.6f, 3.2f)),
        ["kingsChasing"] = new("kingsChasing", 3000, 4500, 4f, Radius: 0.5f),
        ["kingsHealing"] = new("kingsHealing", 0, 0, 5f, Radius: 0.3f, Hurts: false),
        ["satanField"] = new("AreaSkill", 1500, 2000, 12f, Radius: 1.6f),
        ["satanObe"] = new("satanObe", 2500, 3500, 10f, Radius: 0.5f, ShapeOn: false),
        ["satanSpike1"] = new("AreaSkill", 2000, 3000, 10f, Radius: 1.8f),
        ["satanSpikeObe"] = new("satanSpikeObe", 3000, 4000, 10f, Radius: 0.5f, ShapeOn: false),
        ["SpikeArea"] = new("AreaSkill", 2000, 3000, 8f, Radius: 1f),
        ["satanDeadField"] = new("satanDeadField", 0, 100, 3f, Radius: 3.2f),
        ["DeadExplosion"] = new("DeadExplosion", 0, 0, 3f, Radius: 2.5f),
        ["satanSpikeField"] = new("AreaSkill", 2500, 3500, 10f, Radius: 2.2f),
        ["satanSpikeSwing1"] = new("satanSpikeSwing1", 3500, 5000, 10f, Size: new Vector2(2.6f, 3.4f)),
        ["satanSpikeSwing2"] = new("satanSpikeSwing2", 3500, 5000, 10f, Size: new Vector2(2.6f, 3.4f)),
        ["satanChaseSpike"] = new("satanChaseSpike", 3000, 4000, 8f, Radius: 0.5f, ShapeOn: false),
        ["masterField"] = new("AreaSkill", 900, 1300, 8f, Radius: 1.8f),
        ["masterChasingOrb"] = new("masterChasingOrb", 1300, 1800, 3f, Radius: 0.5f, ShapeOn: false),
        ["LionShout"] = new("LionShout", 6000, 8000, 0.8f, Radius: 1f),
    };

    public static IEnumerable<string> Names => Looks.Keys;

    public static Look? Of(string name) => Looks.TryGetValue(name, out var look) ? look : null;
}
