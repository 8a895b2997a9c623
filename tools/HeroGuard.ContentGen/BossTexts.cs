namespace HeroGuard.ContentGen;

/// <summary>"SystemText" entries of the boss fights.</summary>
public static class BossTexts
{
    public static readonly (string Id, Text4 Text)[] Texts =
    [
        // Over a hero whose attack a boss's chasing spike lowered.
        ("boss_attack_down", new Text4("공격력 -30% \n", "攻撃力 -30% \n", "攻击力 -30% \n", "Damage -30% \n")),
    ];
}
