/*
 * Defines the passive skills as one ordered array of SkillDef objects. P creates each entry with
 * its texts and kind, and With then fills in the base numbers and the per-level step on that same
 * object. SkillSteps.Passives numbers the entries by position, so the order of the array is part
 * of the data: inserting or moving one changes the ids of those after it. Unlike active skills,
 * whose Step is derived in SkillSteps.Build, passives keep the Step written here.
 */
namespace HeroGuard.ContentGen;

/// <summary>
/// The 16 passives ("passive_1" ...). `Type` is the on-hit kind the struck monster reads ("none" for the
/// passives that only change stats at the start); `PassiveType` "attack" makes the passive ride on basic attacks.
/// Steps grow with the hero's plain level (up to 40), so they stay small.
/// </summary>
public static class PassiveCatalog
{
    /// <summary>
    /// Takes Korean, Japanese, Chinese, English in that order; the compiler cannot catch a swap.
    /// </summary>
    static Text4 T(string ko, string ja, string zh, string en) => new(ko, ja, zh, en);

    /// <summary>
    /// Fills what the passives have in common and leaves all numbers at 0 and Step empty, for With
    /// to set. The rides flag becomes PassiveType: true gives "attack", false gives "stat", so the
    /// SkillDef default of "none" does not occur here. LevelUp also stays 0, since SkillSteps.Build
    /// sets it for active skills only.
    /// </summary>
    static SkillDef P(string name, string type, bool rides, Text4 title, Text4 desc) => new()
    {
        Name = name, Type = type, IsPassive = true, PassiveType = rides ? "attack" : "stat", Tag = "none",
        Title = title, Description = desc,
    };

    /// <summary>
    /// Position decides the id: LionNail at index 0 becomes passive_1 and CriticalPassive
    /// passive_2. Name must be unique because SkillSteps.IdOf returns the first match, but Type
    /// need not be: "stun" and "vampireall" are each used twice. A Step is assigned whole, and
    /// fields left out of it are 0, so legend_goliath sets Armor and EffectRate in one initialiser;
    /// a second assignment would discard the first. Entries without a Step, such as MultiShot and
    /// GoldMe, have no growth per level. Placeholder numbers must mean the same value in all four
    /// languages, though their order may differ, as in the English text of UlmaPassive, where {2}
    /// comes before {1}. The format 0.## drops trailing zeros: 10 shows as 10 and 0.25 as 0.25. The
    /// 1% in BerserkAttack is literal text and follows no field.
    /// </summary>
    public static readonly SkillDef[] Passives =
    [
        P("LionNail", "none", false, T("사자의 발톱", "獅子の爪", "狮爪", "Lion Claw"),
            T("공격력 +{0}%, 치명타 피해 +{1}%.", "攻撃力+{0}%、クリティカルダメージ+{1}%。", "攻击力+{0}%，暴击伤害+{1}%。", "Attack +{0}%, critical damage +{1}%."))
            .With(s => { s.Atk = 10; s.Critical = 0.3f; s.Step = new SkillStep { Critical = 0.01f }; }),
        P("CriticalPassive", "none", false, T("급소 공격", "急所攻撃", "要害攻击", "Vital Strike"),
            T("공격력 +{0}%, 치명타 확률 +{1:0.##}%.", "攻撃力+{0}%、クリティカル率+{1:0.##}%。", "攻击力+{0}%，暴击率+{1:0.##}%。", "Attack +{0}%, critical chance +{1:0.##}%."))
            .With(s => { s.Atk = 5; s.CriticalChance = 10; s.Step = new SkillStep { CriticalChance = 0.25f }; }),
        P("ArmorAttack", "pent", true, T("갑옷 부수기", "鎧砕き", "破甲", "Armor Break"),
            T("공격할 때마다 적의 방어력을 깎습니다. (최대 {0:0.##})", "攻撃するたびに敵の防御力を削ります。(最大 {0:0.##})", "每次攻击削减敌人护甲。(最多 {0:0.##})", "Each hit chips away enemy armor. (Up to {0:0.##})"))
            .With(s => { s.Armor = 8; s.MoveSpeed = 1; s.Duration = 3; s.Step = new SkillStep { Armor = 0.2f }; }),
        P("UlmaPassive", "stun", true, T("울마의 일격", "ウルマの一撃", "乌尔玛一击", "Ulma's Blow"),
            T("공격력 +{0}%, 공격 시 {1:0.##}% 확률로 {2:0.##}초 기절.", "攻撃力+{0}%、攻撃時{1:0.##}%の確率で{2:0.##}秒気絶。", "攻击力+{0}%，攻击时有{1:0.##}%几率眩晕{2:0.##}秒。", "Attack +{0}%; hits stun for {2:0.##}s with a {1:0.##}% chance."))
            .With(s => { s.Atk = 10; s.EffectRate = 10; s.Duration = 1; s.Step = new SkillStep { EffectRate = 0.2f }; }),
        P("Vampire", "vampire", true, T("흡혈", "吸血", "吸血", "Vampirism"),
            T("공격력 +{0:0.##}%, 공격 속도 +{1:0.##}%, 공격할 때마다 체력 {2} 회복.", "攻撃力+{0:0.##}%、攻撃速度+{1:0.##}%、攻撃のたびにHPを{2}回復。", "攻击力+{0:0.##}%，攻击速度+{1:0.##}%，每次攻击恢复{2}点生命。", "Attack +{0:0.##}%, attack speed +{1:0.##}%, heals {2} hp per hit."))
            .With(s => { s.Atk = 10; s.MoveSpeed = 10; s.AtkSpeed = 10; s.Hp = 3; s.Step = new SkillStep { Hp = 1 }; }),
        P("MultiShot", "none", false, T("연속 사격", "連続射撃", "连续射击", "Volley"),
            T("한 번에 {0}명을 더 공격합니다.", "一度に{0}体多く攻撃します。", "每次多攻击{0}个目标。", "Strikes {0} more targets per attack."))
            .With(s => { s.Atk = 5; }),
        P("GoldMe", "gold", true, T("황금 손", "黄金の手", "点金手", "Golden Touch"),
            T("공격할 때마다 골드를 {0}씩 얻습니다.", "攻撃するたびに{0}ゴールドを得ます。", "每次攻击获得{0}金币。", "Earns {0} gold per hit."))
            .With(s => { s.Atk = 1; }),
        P("legend_SwordMaster", "swordmaster", true, T("검성", "剣聖", "剑圣", "Sword Master"),
            T("공격력 +{0}%, 검기가 모이면 적 현재 체력의 {1:0.##}% 피해.", "攻撃力+{0}%、剣気が溜まると敵の現在HPの{1:0.##}%のダメージ。", "攻击力+{0}%，剑气蓄满时造成敌人当前生命{1:0.##}%的伤害。", "Attack +{0}%; a charged strike deals {1:0.##}% of the enemy's current hp."))
            .With(s => { s.Atk = 20; s.Armor = 5; s.AtkSpeed = 1; s.EffectRate = 5; s.Step = new SkillStep { Armor = 0.05f }; }),
        P("legend_vamp", "vampireall", true, T("피의 군주", "血の君主", "鲜血君王", "Blood Lord"),
            T("공격할 때마다 아군 전체 체력 {0} 회복, 공격 속도 +{1:0.##}%.", "攻撃のたびに味方全員のHPを{0}回復、攻撃速度+{1:0.##}%。", "每次攻击为全体友军恢复{0}点生命，攻击速度+{1:0.##}%。", "Each hit heals every hero by {0}; attack speed +{1:0.##}%."))
            .With(s => { s.Hp = 10; s.AtkSpeed = 20; s.Step = new SkillStep { Hp = 2 }; }),
        P("legend_goliath", "stun", true, T("거인의 수호", "巨人の守護", "巨人守护", "Titan's Guard"),
            T("아군 전체 방어력 +{0:0.##}, 공격 시 {1:0.##}% 확률로 {2:0.##}초 기절.", "味方全員の防御力+{0:0.##}、攻撃時{1:0.##}%の確率で{2:0.##}秒気絶。", "全体友军护甲+{0:0.##}，攻击时有{1:0.##}%几率眩晕{2:0.##}秒。", "All heroes gain {0:0.##} armor; hits stun for {2:0.##}s with a {1:0.##}% chance."))
            .With(s => { s.Armor = 5; s.EffectRate = 10; s.Duration = 1; s.Step = new SkillStep { Armor = 0.1f, EffectRate = 0.1f }; }),
        P("FireAttack", "fire", true, T("불꽃 공격", "炎の攻撃", "火焰攻击", "Fire Strike"),
            T("공격받은 적이 매초 {0} 피해를 입습니다. ({1:0.##}초)", "攻撃された敵は毎秒{0}のダメージを受けます。({1:0.##}秒)", "被攻击的敌人每秒受到{0}点伤害。（{1:0.##}秒）", "Struck enemies burn for {0} damage a second. ({1:0.##}s)"))
            .With(s => { s.Atk = 8; s.Duration = 3; s.Step = new SkillStep { Atk = 2 }; }),
        P("ThunderAttack", "thunder", true, T("번개 공격", "雷の攻撃", "雷电攻击", "Thunder Strike"),
            T("공격받은 적이 매초 {0}~{1} 피해를 입습니다. ({2:0.##}초)", "攻撃された敵は毎秒{0}~{1}のダメージを受けます。({2:0.##}秒)", "被攻击的敌人每秒受到{0}~{1}点伤害。（{2:0.##}秒）", "Struck enemies take {0}-{1} damage a second. ({2:0.##}s)"))
            .With(s => { s.Hp = 5; s.Atk = 15; s.Duration = 3; s.Step = new SkillStep { Hp = 1, Atk = 3 }; }),
        P("SlowAttack", "slow", true, T("둔화 공격", "鈍化攻撃", "减速攻击", "Slowing Strike"),
            T("공격받은 적의 이동 속도가 {0:0.##}% 느려집니다.", "攻撃された敵の移動速度が{0:0.##}%下がります。", "被攻击敌人的移动速度降低{0:0.##}%。", "Struck enemies move {0:0.##}% slower."))
            .With(s => { s.MoveSpeed = 20; s.Step = new SkillStep { MoveSpeed = 0.25f }; }),
        P("StarAttack", "star", true, T("별의 끌림", "星の引き寄せ", "星之牵引", "Star Pull"),
            T("공격받은 적을 영웅 앞으로 끌어옵니다. (보스 제외)", "攻撃された敵を英雄の前に引き寄せます。(ボスを除く)", "将被攻击的敌人拉到英雄面前。(首领除外)", "Pulls struck enemies in front of the hero (not bosses)."))
            .With(s => { }),
        P("VampireAll", "vampireall", true, T("생명의 나눔", "命の分かち合い", "生命分享", "Shared Life"),
            T("공격할 때마다 아군 전체 체력 {0} 회복.", "攻撃のたびに味方全員のHPを{0}回復。", "每次攻击为全体友军恢复{0}点生命。", "Each hit heals every hero by {0}."))
            .With(s => { s.Hp = 2; s.Step = new SkillStep { Hp = 1 }; }),
        P("BerserkAttack", "berserk", true, T("광전사", "狂戦士", "狂战士", "Berserker"),
            T("공격할 때마다 공격력이 1%씩 올라 최대 {0}%까지 오릅니다.", "攻撃するたびに攻撃力が1%ずつ上がり、最大{0}%まで上がります。", "每次攻击攻击力提高1%，最多提高{0}%。", "Each hit raises attack by 1%, up to {0}%."))
            .With(s => { s.Atk = 30; s.Step = new SkillStep { Atk = 1 }; }),
    ];
}
