namespace HeroGuard.Heroes.Skills;

/// <summary>A party buff: the label over each hero it reaches, and its change on a hero (+1 at the start, −1 at the end).</summary>
public sealed record PartyBuff(Func<BuffSkill, string> Label, Action<BuffSkill, HeroControl, float> Change, bool FullHeal = false);
