using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Tests.Battle;

public class DarkSkillTests
{
    /// <summary>
    /// The dark monsters' skills come out one second before the drawn limit and then every limit seconds; the life
    /// drain moves with its monster; the drain and the acid rain are taken away after 15 s, the dog's heal goes by itself.
    /// </summary>
    [Theory]
    [InlineData("dark_iris", "LifeDrain", true, true)]
    [InlineData("dark_watercat", "AcidRain", false, true)]
    [InlineData("dark_noob_healer", "DogHeal", false, false)]
    public void DarkSkillsFireOnTheirOwnClock(string id, string skill, bool attached, bool stillThereAt10s)
    {
        using var s = new ScriptedMonsters();
        var unit = s.Spawn(id, 1000);
        s.Host.Step();
        double start = Time.ScaledTime - Time.DeltaTime;
        GameObject? released = null;
        double releasedAt = 0;
        bool at10 = false, at16 = true;
        var casts = s.Watch(275f, () => BattleStats.Get("monster_casts"), now =>
        {
            if (released == null && BattleStats.Get("monster_casts") == 1)
            {
                released = GameObject.FindGameObjectsWithTag("MonsterSkill").First(o => o.GetComponent<MonsterSkill>()?.skillName == skill);
                releasedAt = now;
            }
            if (released != null && Math.Abs(now - releasedAt - 10) < 0.02) at10 = released.Exists();
            if (released != null && Math.Abs(now - releasedAt - 16) < 0.02) at16 = released.Exists();
        }).Select(c => c.At - start).ToList();
        Assert.True(casts.Count >= 3);
        double limit = casts[1] - casts[0];
        Assert.InRange(limit, 59.9, 89.1);
        Assert.InRange(casts[0], limit - 1.1, limit - 0.9);
        Assert.InRange(casts[2] - casts[1], limit - 0.1, limit + 0.1);
        Assert.Equal(attached, released!.Transform.Parent?.GameObject == unit.GameObject);
        Assert.Equal(stillThereAt10s, at10);
        Assert.False(at16);
    }
}
