using System.Collections;
using HeroGuard.Engine;

namespace HeroGuard.Battle;

/// <summary>One monster's script: a timed routine run on its <see cref="MonsterSkillControl"/>.</summary>
public abstract class MonsterScript
{
    protected MonsterScript(MonsterSkillControl control) => C = control;

    protected MonsterSkillControl C { get; }

    public abstract IEnumerator Run();

    /// <summary>Waits while the monster lives: hp is tested at once and then every period.</summary>
    protected IEnumerator WhileAlive(float period)
    {
        while (C.Hp > 0) yield return Wait.Seconds(period);
    }

    /// <summary>Runs a phase inside a routine step by step.</summary>
    protected static IEnumerator Inline(IEnumerator phase)
    {
        while (phase.MoveNext()) yield return phase.Current;
    }

    /// <summary>A whole number from a to b, both included, as a float limit.</summary>
    protected static float WholeLimit(int a, int b) => GameRandom.Range(a, b + 1);
}
