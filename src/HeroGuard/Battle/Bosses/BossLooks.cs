using System.Numerics;

namespace HeroGuard.Battle.Bosses;

/// <summary>
/// The template data of each boss's script host and summoner: the names of its skill booleans, its skill effect
/// objects (auras, range markers, summoning circles), the seconds of its timer slots and its summon lists.
/// </summary>
public static class BossLooks
{
    /// <summary>A skill effect: the picture "Effect/{Sprite}" at an offset from the boss, two units across times Scale.</summary>
    public sealed record EffectLook(string Sprite, Vector2 Offset, float Scale, bool OnGround);

    public sealed record SummonLook(string Id, string Type, long Hp, float Armor, float MoveSpeed, int Gold, int Exp,
        int Atk = 0, float AtkRange = 0f, float AtkSpeed = 0f);

    /// <summary>The template data of one boss; <paramref name="StandX"/> moves its stand point sideways (the satans of
    /// the last area share a stage, so each stands in its own place).</summary>
    public sealed record Look(string[] Skills, EffectLook[] Effects, int[] Slots, SummonLook[] Summons, float StandX = 0f);

    private static EffectLook Aura(string sprite) => new(sprite, new Vector2(0f, 0.2f), 1.3f, false);

    private static EffectLook Ground(string sprite, float x = 0f, float y = -0.6f, float scale = 1f) => new(sprite, new Vector2(x, y), scale, true);

    private static readonly Look Plain = new([], [], [], []);

    private static readonly Dictionary<string, Look> Looks = new()
    {
        ["boss_grimac"] = new(["rage", "punch"], [Aura("grimac_rage"), Ground("grimac_range", 0f, -0.5f)], [8], []),
        ["boss_skeleton"] = new(["summon", "heal", "summon_dead"],
            [Ground("skeleton_summon_circle", 0f, -0.6f, 1.2f), Aura("skeleton_heal")], [20, 35],
            [new("skeleton", "normal", 2_500, 3f, 0.45f, 20, 40), new("ghoul", "normal", 6_000, 6f, 0.4f, 60, 120)]),
        ["boss_balensa"] = new(["fire_arrow", "huge_attack"], [], [18, 14, 24], []),
        ["boss_druid"] = new(["summon"],
            [Aura("druid_beast_aura"), Ground("druid_wolf_circle", -1.0f, -1.0f, 0.6f), Ground("druid_summon_circle", 1.0f, -1.0f, 0.6f)],
            [22, 40],
            [new("wolf", "normal", 12_000, 10f, 0.6f, 50, 100), new("hellhound", "normal", 40_000, 14f, 0.5f, 300, 500),
             new("treeman", "epic", 60_000, 16f, 0.35f, 400, 800)]),
        ["boss_realskeletonking"] = new(["swing", "chase", "summon"], [], [],
            [new("darkknight", "normal", 120_000, 18f, 0.4f, 500, 900)]),
        ["boss_babydevil"] = new([], [], [],
            [new("boss_masterdevil", "boss", 6_000_000, 22f, 0.4f, 30_000, 60_000, 4_000, 3f, 2.5f)]),
        ["boss_satanegg"] = new([],
            [Ground("satanegg_point", -0.9f, -0.9f, 0.35f), Ground("satanegg_point", 0.9f, -0.9f, 0.35f),
             Ground("satanegg_point", -0.9f, 0.4f, 0.35f), Ground("satanegg_point", 0.9f, 0.4f, 0.35f)],
            [], [new("hellhound", "normal", 150_000, 18f, 0.5f, 2_000, 4_000)], StandX: -1.3f),
        ["boss_satanchild"] = new(["field_ready", "orb_ready"], [Aura("satanchild_rage")], [], [], StandX: 1.3f),
        ["boss_satan"] = new(["spike_ready", "orb_ready"], [Aura("satan_rage")], [], []),
        ["boss_satanfinal"] = new(["swing_ready", "spikefield_ready", "swing"], [Aura("satanfinal_rage")], [], []),
        ["boss_masterdevil"] = new(["ready"], [], [], []),
        ["boss_dark_blacklion"] = new([], [Aura("blacklion_rage"), Ground("blacklion_range", 0f, -0.5f)], [], []),
    };

    public static Look Of(string id) => Looks.TryGetValue(id, out var look) ? look : Plain;
}
