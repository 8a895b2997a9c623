/*
 * Turns one static array of hero sets into two XML texts: HeroSets writes the members and bonuses,
 * Names writes the titles in each language. Both walk Sets from the start, and only Names writes
 * an id, built from the position in the array. The two outputs therefore belong together by order
 * alone and should be regenerated as a pair. Neither method changes any state, so they can be
 * called in either order.
 */
namespace HeroGuard.ContentGen;

/// <summary>
/// Hero sets ("XML/HeroSet" and "XML/HeroSetNameText"). The bonus is multiplied by the number of areas
/// opened, so it stays small here: at most a few percent early, about six times that at the end.
/// A negative attack-speed value shortens the attack interval.
/// </summary>
public static class HeroSetTable
{
    static Text4 T(string ko, string ja, string zh, string en) => new(ko, ja, zh, en);

    /// <summary>
    /// Count goes out as "cnt" and in the table below never exceeds the number of Heroes. Bonuses
    /// left out of a constructor call stay 0 and are still written, so a set element has the same
    /// fields whichever bonuses it uses.
    /// </summary>
    public sealed record HeroSet(Text4 Name, string[] Heroes, int Count, int Atk = 0, int Hp = 0, float Armor = 0,
        float AtkSpeed = 0, float MoveSpeed = 0, float Cooltime = 0);

    /// <summary>
    /// Position is identity here: the first entry is named set_1, the second set_2. Inserting or
    /// reordering entries renumbers those after it, so append new sets unless renumbering is
    /// intended. The first two entries share the same four heroes and differ in Count, 2 against 4.
    /// </summary>
    public static readonly HeroSet[] Sets =
    [
        new(T("초보 친구들", "見習い仲間", "见习伙伴", "Novice Friends"), ["noob_knight", "noob_magition", "noob_archer", "noob_healer"], 2, Atk: 2, Hp: 2),
        new(T("초보 파티", "見習いパーティー", "见习小队", "Novice Party"), ["noob_knight", "noob_magition", "noob_archer", "noob_healer"], 4, Atk: 5, Hp: 5, Armor: 3),
        new(T("별난 직업들", "変わった職業", "怪才集结", "Odd Jobs"), ["ddongcat", "theif", "chemist", "farmer_bob"], 2, Atk: 3, MoveSpeed: 2),
        new(T("동물 친구들", "動物の仲間", "动物伙伴", "Animal Friends"), ["ddongcat", "pandaman", "lionheart"], 2, Hp: 4, Armor: 2),
        new(T("황금 애호가", "黄金好き", "拜金一族", "Gold Lovers"), ["theif", "kingoldlin", "gambler"], 2, Atk: 3, Cooltime: 0.01f),
        new(T("명사수", "名射手", "神射手", "Marksmen"), ["noob_archer", "jhawk", "huntress", "siegebow", "starlight"], 3, Atk: 4, AtkSpeed: -2),
        new(T("전사의 혼", "戦士の魂", "战士之魂", "Warrior Spirit"), ["garimac", "ulma", "goliath", "swordsaint", "lionheart"], 3, Hp: 5, Armor: 3),
        new(T("원소술사", "元素術師", "元素术士", "Elementalists"), ["noob_magition", "bomber", "windy", "liana", "meteor_mage", "thunderlord"], 3, Atk: 5, Cooltime: 0.02f),
        new(T("피의 서약", "血の誓い", "鲜血誓约", "Blood Pact"), ["bloodknight", "darkpriest", "legend_vampire"], 2, Atk: 4, Hp: 4),
        new(T("치유의 손길", "癒しの手", "治愈之手", "Healing Hands"), ["noob_healer", "flora", "totemist", "darkpriest"], 2, Hp: 6, Cooltime: 0.02f),
        new(T("빛과 어둠의 소녀들", "光と闇の少女たち", "光暗少女", "Girls of Light and Dark"), ["tess", "rainbow", "liana", "starlight"], 2, Atk: 4, MoveSpeed: 3),
        new(T("살아있는 전설", "生ける伝説", "在世传奇", "Living Legends"), ["legend_swordmaster", "legend_vampire", "legend_titan", "legend_phoenix"], 2, Atk: 8, Hp: 8, Armor: 4),
    ];

    public static string HeroSets() => XmlOut.Write(w =>
    {
        w.WriteStartElement("moaset");
        foreach (var s in Sets)
        {
            w.WriteStartElement("set");
            // The ids become one comma-separated string, so a hero id must not contain a comma.
            w.Value("hero", string.Join(",", s.Heroes));
            w.Value("cnt", s.Count);
            w.Value("atk", s.Atk);
            w.Value("hp", s.Hp);
            w.Value("magic", 0);
            w.Value("armor", s.Armor);
            w.Value("atkspeed", s.AtkSpeed);
            w.Value("movespeed", s.MoveSpeed);
            w.Value("cooltime", s.Cooltime);
            w.WriteEndElement();
        }
        w.WriteEndElement();
    });

    public static string Names() => XmlOut.Write(w =>
    {
        w.WriteStartElement("languages");
        foreach (var language in Text4.Languages)
        {
            w.WriteStartElement(language);
            for (int i = 0; i < Sets.Length; i++)
            {
                w.WriteStartElement("name");
                // Ids count from 1 while the array counts from 0, so Sets[11] becomes set_12.
                w.WriteAttributeString("id", $"set_{i + 1}");
                w.WriteString(Sets[i].Name[language]);
                w.WriteEndElement();
            }
            w.WriteEndElement();
        }
        w.WriteEndElement();
    });
}
