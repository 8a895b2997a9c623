/*
 * Pairs the label ids of the two panels with their texts in four languages, as constant data built
 * by the helper S.
 */
namespace HeroGuard.ContentGen;

/// <summary>"SystemText" entries of the skill description panel and the stage screen's hero-set panel.</summary>
public static class SkillPanelTexts
{
    /// <summary>
    /// Argument order is Korean, Japanese, Chinese, English; a swap would compile unnoticed.
    /// </summary>
    static (string, Text4) S(string id, string ko, string ja, string zh, string en) => (id, new Text4(ko, ja, zh, en));

    /// <summary>
    /// None of these texts has a placeholder, so any number shown beside a label such as
    /// skill_info_level has to be added by the code that displays it.
    /// </summary>
    public static readonly (string Id, Text4 Text)[] Texts =
    [
        S("skill_info_missing", "이 스킬의 설명을 불러올 수 없습니다.", "このスキルの説明を読み込めません。", "无法读取该技能的说明。", "This skill's description cannot be shown."),
        S("skill_info_level", "레벨", "レベル", "等级", "Level"),
        S("skill_info_cool", "재사용", "クールタイム", "冷却", "Cooldown"),
        S("heroset_bonus_btn", "영웅 세트 보너스", "英雄セットボーナス", "英雄套装加成", "Hero set bonus"),
        S("heroset_title", "영웅 세트", "英雄セット", "英雄套装", "Hero set"),
        S("heroset_atk", "공격력", "攻撃力", "攻击力", "Attack"),
        S("heroset_hp", "체력", "HP", "生命", "HP"),
        S("heroset_armor", "방어력", "防御力", "护甲", "Armor"),
        S("heroset_atkspeed", "공격 속도", "攻撃速度", "攻击速度", "Attack speed"),
        S("heroset_movespeed", "이동 속도", "移動速度", "移动速度", "Move speed"),
        S("heroset_magic", "스킬 피해", "スキルダメージ", "技能伤害", "Skill damage"),
        S("heroset_cooltime", "재사용 감소", "クールタイム短縮", "冷却缩减", "Cooldown cut"),
        S("heroset_close", "닫기", "閉じる", "关闭", "Close"),
    ];
}
