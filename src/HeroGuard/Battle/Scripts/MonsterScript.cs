using System.Collections;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle.Scripts;

/// <summary>One monster's script: a timed routine run on its <see cref="MonsterSkillControl"/>.</summary>
public abstract class MonsterScript
{
    protected MonsterScript(MonsterSkillControl control) => C = control;

    protected MonsterSkillControl C { get; }

    public abstract IEnumerator Run();

    /// <summary>
    /// Waits while the monster lives: hp is tested at once and then every period. A routine runs such a phase by
    /// stepping it itself (<c>for (var phase = ...; phase.MoveNext();) yield return phase.Current;</c>): the engine
    /// waits on what a routine yields, it does not descend into a yielded enumerator.
    /// </summary>
    protected IEnumerator WhileAlive(float period)
    {
        while (C.Hp > 0) yield return Wait.Seconds(period);
    }

    /// <summary>A whole number from a to b, both included, as a float limit.</summary>
    protected static float WholeLimit(int a, int b) => GameRandom.Range(a, b + 1);
}
