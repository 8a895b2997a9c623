using System.Collections;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle.Scripts;

/// <summary>
/// The clock most scripts share: a tick at once and then after every step's wait; a tick adds the step to the
/// count, ends the script when the monster is dead and runs the skill sequence once the count reaches the limit.
/// After a sequence the count starts again from 0 and the script waits one step.
/// </summary>
public abstract class ClockedScript : MonsterScript
{
    protected float time;
    protected float limit;

    /// <summary>Set by a sequence that wants its count kept (it will try again at the next tick).</summary>
    protected bool keepCount;

    protected ClockedScript(MonsterSkillControl control, float step = 1f) : base(control) => Step = step;

    protected float Step { get; }

    /// <summary>Whether ticks end the script once hp is at or below 0.</summary>
    protected virtual bool TestsHp => true;

    /// <summary>Draws or reads what the script keeps for its life; false ends the script at once.</summary>
    protected virtual bool Begin() => true;

    /// <summary>A tick's count step (the ranger starts over while held instead).</summary>
    protected virtual void Count() => time += Step;

    /// <summary>What a tick does after the hp test and before the limit test.</summary>
    protected virtual void OnTick() { }

    /// <summary>The death step of the tick that finds hp at or below 0.</summary>
    protected virtual void OnDeath() { }

    protected abstract IEnumerator Sequence();

    public override IEnumerator Run()
    {
        if (!Begin()) yield break;
        time = 0f;
        while (true)
        {
            Count();
            if (TestsHp && C.Hp <= 0)
            {
                OnDeath();
                yield break;
            }
            OnTick();
            if (time >= limit)
            {
                keepCount = false;
                var sequence = Sequence();
                while (sequence.MoveNext()) yield return sequence.Current;
                if (!keepCount) time = 0f;
            }
            yield return Wait.Seconds(Step);
        }
    }
}
