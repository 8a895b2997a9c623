using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle;

/// <summary>The monsters' walks, one step each a frame, run together as one loop in the routines' order.</summary>
public sealed class MonsterWalks : EveryFrameSteps<MonsterWalks.Walker>
{
    /// <summary>Every walking monster of the run; the engine's reset ends the walks.</summary>
    [KeptAcrossRuns]
    public static readonly MonsterWalks All = new();

    public readonly record struct Walker(MonsterMove Move);

    protected override void Step(ref Walker walker) => walker.Move.WalkStep();
}
