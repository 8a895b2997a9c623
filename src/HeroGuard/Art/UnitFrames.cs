using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// The animation frames of one unit, all the same size and pivot, drawn facing right (mirror by a negative x scale).
/// Attack frames last <see cref="FrameTime"/> each; the blow lands at <see cref="AttackHitTime"/>.
/// Ready, Skill and SkillAttack are the wind-up, casting and release poses monster and boss scripts switch to.
/// </summary>
public sealed class UnitFrames
{
    public const float FrameTime = 0.1f;
    public const float AttackHitTime = 0.3f;
    public const int AttackHitFrame = 3;

    /// <summary>How far below the sprite's pivot (its centre) the feet stand, in world units: for shadows and selection rings.</summary>
    public float FeetOffset { get; init; }

    /// <summary>Height of the drawn figure in world units (about 0.9 for a hero, 2 to 3 times more for a boss).</summary>
    public float FigureHeight { get; init; }

    public required Sprite[] Idle { get; init; }
    public required Sprite[] Walk { get; init; }
    public required Sprite[] Attack { get; init; }
    public required Sprite[] Hit { get; init; }
    public required Sprite[] Death { get; init; }
    public required Sprite[] Ready { get; init; }
    public required Sprite[] Skill { get; init; }
    public required Sprite[] SkillAttack { get; init; }

    /// <summary>Every frame list by its clip name.</summary>
    public IEnumerable<(string Name, Sprite[] Frames)> All()
    {
        yield return ("Idle", Idle);
        yield return ("Walk", Walk);
        yield return ("Attack", Attack);
        yield return ("Hit", Hit);
        yield return ("Death", Death);
        yield return ("Ready", Ready);
        yield return ("Skill", Skill);
        yield return ("SkillAttack", SkillAttack);
    }
}
