namespace HeroGuard.ContentGen;

/// <summary>The labels the party buffs float over every hero they reach ({0}, {1}, {2} are the buff's numbers).</summary>
public static class PartyBuffTexts
{
    static (string, Text4) S(string id, string ko, string ja, string zh, string en) => (id, new Text4(ko, ja, zh, en));

    public static readonly (string Id, Text4 Text)[] Texts =
    [
        S("buff_watersheild", "공격력 +{0}%\n방어력 +{1}", "攻撃力 +{0}%\n防御力 +{1}", "攻击力 +{0}%\n防御力 +{1}", "Atk +{0}%\nArmor +{1}"),
        S("buff_flowerbuff", "방어력 +{0}\n체력 +{1}%", "防御力 +{0}\nHP +{1}%", "防御力 +{0}\n生命 +{1}%", "Armor +{0}\nHp +{1}%"),
        S("buff_goliathbless", "공격력 +{0}%\n방어력 +{1}%\n공격 속도 +{2}%", "攻撃力 +{0}%\n防御力 +{1}%\n攻撃速度 +{2}%",
            "攻击力 +{0}%\n防御力 +{1}%\n攻击速度 +{2}%", "ATK +{0}%\nARMOR +{1}%\nATK SPEED +{2}%"),
    ];
}
