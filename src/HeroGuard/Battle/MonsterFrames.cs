using HeroGuard.Engine;

namespace HeroGuard.Battle;

/// <summary>The animation frames of one monster kind.</summary>
public sealed class MonsterFrames
{
    public required Sprite[] Idle { get; init; }
    public required Sprite[] Walk { get; init; }
    public required Sprite[] Ready { get; init; }
    public required Sprite[] Attack { get; init; }
    public required Sprite[] Hit { get; init; }
    public required Sprite[] Death { get; init; }

    public static MonsterFrames For(string id, string kind)
    {
        var color = kind switch
        {
            "boss" => new Color(0.55f, 0.1f, 0.6f),
            _ when kind.Contains("mid") => new Color(0.8f, 0.35f, 0.1f),
            _ when kind.Contains("archer") => new Color(0.2f, 0.55f, 0.8f),
            "epic" => new Color(0.9f, 0.8f, 0.2f),
            _ => new Color(0.35f, 0.7f, 0.3f),
        };
        int size = kind == "boss" ? 44 : kind.Contains("mid") ? 32 : 22;
        var one = new[] { BattleSprites.Disc(id, color, size) };
        return new MonsterFrames { Idle = one, Walk = one, Ready = one, Attack = one, Hit = one, Death = one };
    }
}
