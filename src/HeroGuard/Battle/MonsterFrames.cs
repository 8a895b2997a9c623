using HeroGuard.Art;
using HeroGuard.Engine;

namespace HeroGuard.Battle;

/// <summary>The animation frames of one monster kind, painted by the unit art.</summary>
public sealed class MonsterFrames
{
    public required Sprite[] Idle { get; init; }
    public required Sprite[] Walk { get; init; }
    public required Sprite[] Ready { get; init; }
    public required Sprite[] Attack { get; init; }
    public required Sprite[] Hit { get; init; }
    public required Sprite[] Death { get; init; }
    public required Sprite[] Skill { get; init; }
    public required Sprite[] SkillAttack { get; init; }

    /// <summary>How far below the sprite's centre the feet stand, in world units.</summary>
    public float FeetOffset { get; init; }

    /// <summary>Height of the drawn figure in world units.</summary>
    public float FigureHeight { get; init; }

    public static MonsterFrames For(string id)
    {
        var f = UnitArt.Frames("Monster", id);
        return new MonsterFrames
        {
            Idle = f.Idle, Walk = f.Walk, Ready = f.Ready, Attack = f.Attack, Hit = f.Hit, Death = f.Death,
            Skill = f.Skill, SkillAttack = f.SkillAttack, FeetOffset = f.FeetOffset, FigureHeight = f.FigureHeight,
        };
    }
}
