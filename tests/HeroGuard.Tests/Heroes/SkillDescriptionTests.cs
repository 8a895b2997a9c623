using HeroGuard.Engine;
using HeroGuard.Heroes;

namespace HeroGuard.Tests.Heroes;

public class SkillDescriptionTests
{
    // Values: minAtk 10, maxAtk 20, range 2, slow 0.5, hp 30, armor 4, atkspeed 0.2, movespeed 1, critical 50,
    // criticalChance 5, duration 3.
    [Theory]
    [InlineData("FireBall", "{0}~{1} damage, range {2}", "10~20 damage, range 2")]
    [InlineData("Unlisted", "{0}~{1} within {2} for {3}s", "10~20 within 2 for 3s")]
    [InlineData("NuclearBomb", "{2}% of hp", "50% of hp")]
    [InlineData("WaterSheild", "+{0}% attack, +{1} armor, {2:N1}s", "+10% attack, +4 armor, 3.0s")]
    [InlineData("FireBall", "{0}~{1}, range {2}, for {3}s {4}", "10~20, range 2, for s ")] // more placeholders than values
    [InlineData("FireBall", "{0}~{1} {", "{0}~{1} {")]                                   // unreadable: shown as written
    [InlineData("FireBall", "{250} hits", "{250} hits")]
    [InlineData("FireBall", "", "")]
    public void TemplatesAreFilledInTheSkillsOrderAndNeverFail(string skill, string template, string expected)
    {
        new HeadlessHost();
        var describer = new GameObject("describe").AddComponent<SkillDescribtion>();
        string text = describer.getSkillInfo(skill, template, 10, 20, 2f, 0.5f, 30, 4f, 0.2f, 1f, 50f, 5f, 3f);
        Assert.Equal(expected, text);
    }
}
