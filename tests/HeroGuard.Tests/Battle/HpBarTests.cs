/*
 * Feeds hit points to the boss panel and the selected-monster panel and reads the resulting
 * horizontal scale of the bar.
 */
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;

namespace HeroGuard.Tests.Battle;

/// <summary>An hp bar whose total is 0 draws empty, never with a non-finite scale.</summary>
public class HpBarTests
{
    /// <summary>
    /// 50 of 200 and 30 of 120 both give 0.25. The rows with a total of 0 keep hp above 0, where a
    /// plain float division would yield infinity.
    /// </summary>
    public static TheoryData<string, long, long, float> Bars() => new()
    {
        { "boss", 50, 200, 0.25f },
        { "boss", 50, 0, 0f },
        { "selected monster", 30, 120, 0.25f },
        { "selected monster", 30, 0, 0f },
    };

    [Theory]
    [MemberData(nameof(Bars))]
    public void TheBarIsTheShareOfTheTotal(string panel, long hp, long total, float expected)
    {
        new HeadlessHost();
        var bar = new GameObject("bar");
        if (panel == "boss")
        {
            var boss = new GameObject("BossInfo").AddComponent<BossInfoController>();
            boss.hpImg = bar;
            boss.setBossHp(hp, total);
        }
        else
        {
            var info = new GameObject("MonsterInfo").AddComponent<MonsterInfoController>();
            info.hpImg[0] = bar;
            // This panel takes its total from oriHp, which must be set before setHp computes the
            // share; the boss panel receives both numbers in one call.
            info.oriHp = total;
            info.setHp(hp);
        }
        Assert.True(float.IsFinite(bar.Transform.LocalScale.X));
        Assert.Equal(expected, bar.Transform.LocalScale.X, 5);
    }
}
