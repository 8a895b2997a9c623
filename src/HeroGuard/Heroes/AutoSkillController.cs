using System.Collections;
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;
using HeroGuard.Saves;

namespace HeroGuard.Heroes;

/// <summary>
/// The battle's automatic skill caster: with AUTO on, each skill slot of each hero waits for its button to be ready
/// and for a monster near enough, and presses the button as the player would.
/// </summary>
public partial class AutoSkillController : Component
{
    public static AutoSkillController? instance;

    /// <summary>The skill toggled as a stance by its button; it is switched on once instead of being cast in a loop.</summary>
    public const string StanceSkillId = "skill_31";

    public bool isAuto;

    protected override void Start()
    {
        instance = this;
        isAuto = Prefs.GetBool(StoreKeys.AutoSkill);
        if (isAuto) Invoke(firstStart, 10f);
        else SetAutoButtonInteractable();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Starts the casting loops "startAutoSkills".</summary>
    public void firstStart() => StartRoutine(startAutoSkills);

    /// <summary>
    /// Stops every casting loop and the delayed start still pending, so switching AUTO off and on again never leaves
    /// an old start to add loops later.
    /// </summary>
    public void StopCasting()
    {
        StopAllRoutines();
        CancelInvoke(firstStart);
    }

    private static void SetAutoButtonInteractable() =>
        HudWidgets.SetInteractable(GameController.instance?.myCanvs?.autoskillBtn, true);

    /// <summary>One casting loop per hero and skill slot, a quarter second apart; the stance skill is switched on once.</summary>
    public IEnumerator startAutoSkills()
    {
        SetAutoButtonInteractable();
        if (!isAuto) yield break;
        var battle = GameController.instance;
        if (battle == null) yield break;
        foreach (var hero in battle.heroList.ToArray())
        {
            var control = hero.Exists() ? hero.mSkills : null;
            if (control == null) continue;
            for (int j = 0; j < control.skills.Count; j++)
            {
#pragma warning disable RS0030 // one casting loop a skill slot, by the slot's number
                if (control.skills[j].id != StanceSkillId) StartRoutine(string.Format(CultureInfo.InvariantCulture, "Cor_startAutoSkill{0}", j + 1), control);
#pragma warning restore RS0030
                else if ((hero.mAnimator?.GetLayerWeight(3) ?? 0f) <= 0f) PressIfReady(control, j);
                yield return Wait.Seconds(0.25f);
            }
        }
    }

    public IEnumerator Cor_startAutoSkill1(HeroSkillControl control) => CastingLoop(control, 0);

    public IEnumerator Cor_startAutoSkill2(HeroSkillControl control) => CastingLoop(control, 1);

    /// <summary>The slot's button in the battle interface.</summary>
    private static Button? ButtonOf(HeroSkillControl control, int slot) =>
        HudWidgets.At(GameController.instance?.myCanvs?.herosSkill, control.index + slot)?.GetComponent<Button>();

    /// <summary>A slot can be pressed: its hero lives, the skill is learned, and its button is shown and not cooling down.</summary>
    public static bool IsReady(HeroSkillControl control, int slot)
    {
        var hero = control.heroInfo;
        if (hero == null || hero.isDead || slot >= control.skills.Count || control.skills[slot].level < 1) return false;
        return ButtonOf(control, slot)?.IsInteractable() == true;
    }

    /// <summary>Presses the slot's button as a tap would, only when it is ready at this moment.</summary>
    private static bool PressIfReady(HeroSkillControl control, int slot)
    {
        if (!IsReady(control, slot)) return false;
        ButtonOf(control, slot)!.Click();
        return true;
    }

    private IEnumerator CastingLoop(HeroSkillControl control, int slot)
    {
        while (true)
        {
            var button = ButtonOf(control, slot);
            if (button == null || !button.GameObject.ActiveSelf || control.heroInfo == null || control.heroInfo.isDead) yield break;
            while (!button.IsInteractable()) yield return Wait.Seconds(1f);
            yield return Wait.Seconds(1f);
            var skill = control.skills[slot];
            string? search = skill.type switch
            {
                "Shoot" => string.Format(CultureInfo.InvariantCulture, "getMonstersPosShootSkill_{0}", slot + 1),
                "Field" => string.Format(CultureInfo.InvariantCulture, "getMonstersPosFieldSkill_{0}", slot + 1),
                "Buff" => "getMonstersPosBuffSkill",
                _ => null,
            };
#pragma warning disable RS0030 // the target search a skill's table names
            if (search != null && StartRoutine(search, control) is { } wait) yield return wait;
#pragma warning restore RS0030
            PressIfReady(control, slot);
            yield return Wait.Seconds(1f);
            float left = skill.cooltime;
            while (left > 0.5f)
            {
                yield return Wait.Seconds(0.01f);
                left -= Time.DeltaTime;
            }
            yield return Wait.Seconds(1f);
        }
    }

    public IEnumerator getMonstersPosShootSkill_1(HeroSkillControl control) => WaitForTarget(control, control.skills[0].skillrange, aim: true);

    public IEnumerator getMonstersPosShootSkill_2(HeroSkillControl control) => WaitForTarget(control, control.skills[1].skillrange, aim: true);

    public IEnumerator getMonstersPosFieldSkill_1(HeroSkillControl control) => WaitForTarget(control, control.skills[0].skillrange, aim: false);

    public IEnumerator getMonstersPosFieldSkill_2(HeroSkillControl control) => WaitForTarget(control, control.skills[1].skillrange, aim: false);

    public IEnumerator getMonstersPosBuffSkill(HeroSkillControl control) =>
        WaitForTarget(control, control.heroInfo?.getAtkRange() ?? 0f, aim: false);

    /// <summary>Checks at once and every 0.1 s for a monster in range; with aim, the cast goes at it. Ends 0.1 s after finding one.</summary>
    private IEnumerator WaitForTarget(HeroSkillControl control, float range, bool aim)
    {
        while (true)
        {
            int n = setTarget(control.Position, range);
            if (n >= 0)
            {
                if (aim) control.touchPos = GameController.instance!.monsterList[n].Position;
                yield return Wait.Seconds(0.1f);
                yield break;
            }
            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>
    /// The nearest living monster within range + 0.1 (a boss counts 0.5 nearer), earlier in the list on a tie; −1 when
    /// none qualifies.
    /// </summary>
    public int setTarget(Vector3 heroPos, float range)
    {
        var monsters = GameController.instance?.monsterList;
        if (monsters == null) return -1;
        int best = -1;
        float bestD = float.MaxValue;
        for (int i = 0; i < monsters.Count; i++)
        {
            var m = monsters[i];
            if (!m.Exists()) continue;
            float d = getDistance(heroPos, m.Position);
            if (m.type == "boss") d -= 0.5f;
            if (d <= range + 0.1f && m.getHp() >= 1 && d < bestD)
            {
                best = i;
                bestD = d;
            }
        }
        return best;
    }

    public float getDistance(Vector3 herPos, Vector3 pos) => Vector3.Distance(herPos, pos);
}
