using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Battle.Scripts;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Timing;
using HeroGuard.Heroes;

namespace HeroGuard.Tests.Battle;

/// <summary>
/// A battle for monster scripts: the test monster table with the scripted, summoned and special ids (and epic rows),
/// the round driver's own rounds stopped, one hero standing off the road, and monsters placed by the test.
/// </summary>
public sealed class ScriptedMonsters : IDisposable
{
    private static string Row(string id, string type, long hp = 100, float speed = 0.5f, string extra = "") =>
        $"<Unit id=\"{id}\"><type>{type}</type><hp>{hp}</hp><gold>1</gold><exp>1</exp><armor>0</armor><movespeed>{speed.ToString(System.Globalization.CultureInfo.InvariantCulture)}</movespeed>{extra}</Unit>";

    private static string Epic(string id, string addhp = "0", string addarmor = "0", string heal = "0") =>
        Row(id, "epic", extra: $"<addhp>{addhp}</addhp><addarmor>{addarmor}</addarmor><heal>{heal}</heal>");

    public static readonly string Monster = "<Monsters><Normal>"
        + string.Concat(new[] { "slime", "redslime", "skeleton", "zombie", "bonedog", "imp", "hellbat", "cursedSkull", "bombskeleton",
            "summonerskeleton", "dark_iris", "dark_noob_healer", "dark_watercat", "angeldevil" }.Select(id => Row(id, "normal")))
        + Row("elfranger", "archer", extra: "<atk>40</atk><atkrange>9</atkrange><atkspeed>1</atkspeed>")
        + "</Normal><Epic>"
        + Epic("treeman", heal: "40") + Epic("mudman", addarmor: "1.5") + Epic("vampskeleton", addhp: "0.05")
        + Epic("deathskeleton", addhp: "300") + Epic("priest_skeleton", addhp: "200") + Epic("regen_devil", addhp: "oops")
        + Epic("cursed_farmerorc_heal", heal: "25") + Epic("armor_devil", addarmor: "2")
        + string.Concat(ScriptedMonsterParts.Specials.Select(id => Row(id, "epic", 50, 0.6f)))
        + "</Epic><Mid>"
        + string.Concat(new[] { "mid_bigskeleton", "mid_stonegolem", "mid_blackdevilskeleton", "mid_cursed_hulorc_green",
            "mid_cursed_hulorc_purple", "mid_crystalgolem", "mid_icegolem", "mid_dark_ulma", "mid_dark_tess", "mid_blackslime",
            "mid_darkenergy" }.Select(id => Row(id, "mid", 1000, 0.3f)))
        + "</Mid></Monsters>";

    public ScriptedMonsters(int seed = 1)
    {
        Battle = new BattleFixture(seed);
        Battle.Write("XML/Monster", Monster);
        Gc = Battle.Start(0, 1);
        Gc.StopRoutine("StartGameRounds");
        Gc.StopRoutine("CheckHeroAlive");
        Hero = Battle.AddHero("noob_knight", new Vector3(2.2f, 4f, 0f));
        BattleStats.Reset();
    }

    public BattleFixture Battle { get; }
    public GameController Gc { get; }
    public HeroControl Hero { get; }
    public HeadlessHost Host => Battle.Host;

    /// <summary>A monster of that id made from its template at a point of the road, in the battle's list, with that hp.</summary>
    public MonsterControl Spawn(string id, long hp = 1000, Vector3? at = null, string? type = null)
    {
        var unit = Battle.AddMonster(id, type ?? MonsterKinds.TypeOf(id), at ?? new Vector3(-1f, 0f, 0f));
        unit.setHp(hp);
        unit.setInitHp(hp);
        return unit;
    }

    public static MonsterSkillControl Script(MonsterControl unit) => unit.GetComponent<MonsterSkillControl>()!;

    public void Seconds(float s) => Battle.RunGameSeconds(s);

    /// <summary>Steps frame by frame for that long, noting the game time whenever the watched value changes.</summary>
    public List<(double At, T Value)> Watch<T>(float seconds, Func<T> value, Action<double>? each = null)
    {
        var seen = new List<(double, T)>();
        double end = Time.ScaledTime + seconds;
        T last = value();
        while (Time.ScaledTime < end)
        {
            each?.Invoke(Time.ScaledTime);
            Host.Step();
            T now = value();
            if (!EqualityComparer<T>.Default.Equals(now, last)) seen.Add((Time.ScaledTime, now));
            last = now;
        }
        return seen;
    }

    public void Dispose() => Battle.Dispose();
}
