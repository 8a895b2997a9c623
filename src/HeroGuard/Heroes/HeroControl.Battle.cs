/*
 * Takes a battle hero through damage, healing, death and revival, and mirrors each change in the
 * interface slot picked by index. A hit goes through the armour, comes off hp and redraws the bar;
 * at 0 hp it starts the death routine, which sets isDead and ends with the object inactive.
 * Revival undoes that state but leaves hp at 0, so the caller must heal afterwards, not before:
 * healing is refused while isDead is set.
 */
using System.Collections;
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Heroes;

public partial class HeroControl
{
    /// <summary>The damage reduction of positive armour, in percent.</summary>
    public float DamageReduction() => HeroStatMath.DamageReduction(armor);

    /// <summary>Damage after the hero's armour.</summary>
    public int getClacDmg(int dmg) => HeroStatMath.HeroDamageAfterArmor(dmg, armor);

    /// <summary>One hit of raw damage: shown, taken from hp (not below 0), and at 0 hp the hero dies.</summary>
    public void Damaged(int dmg)
    {
        // At 0 hp a hit shows no number, adds no statistics and starts no second death. This also
        // covers a revived hero until it is healed.
        if (hp <= 0)
        {
            hp = 0;
            return;
        }
        int d = getClacDmg(dmg);
        HudText(d, Position + new Vector3(0f, 0.5f, 0f), "");
        hp -= d;
        // The statistic takes the full reduced damage, overkill included: with 30 hp left and d =
        // 50, hp ends at 0 but 50 is added.
        BattleStats.Add("hero_damage", d);
        if (hp <= 0) hp = 0;
        var canvas = GameController.instance?.myCanvs;
        ScaleHpBar(canvas);
        mAnimator?.SetTrigger("damage");
        HudWidgets.SetTrigger(HudWidgets.At(canvas?.heroDamaged, index), "damage");
        if (hp <= 0)
        {
            // Ends the attack clock by its routine name; revibe starts it again through
            // RestartAttackClock.
            findEnemy?.StopRoutine("FindTargetMonsterAttack");
            StartRoutine(HeroDead);
        }
    }

    /// <summary>The floating damage number over the hero, unless low-effects mode is on.</summary>
    public void HudText(int dmg, Vector3 pos, string tag)
    {
        if (GameController.instance?.islow == true) return;
        ShowFloatingText(dmg.ToString(CultureInfo.InvariantCulture), pos, Color.FromBytes(255, 0, 0, 255), 20, null);
    }

    /// <summary>Heals a living hero up to its maximum; with onHud the asked amount floats over it in green.</summary>
    public void healToHero(int heal, bool onHud)
    {
        if (isDead) return;
        hp += heal;
        // With 90 of 100 hp, a heal of 30 gives 120 and is cut to 100, while the floating text
        // still says 30.
        if (totalHp < hp) hp = totalHp;
        if (healingEffect != null)
        {
            // Switching off first gives the effect a fresh activation even if an earlier heal left
            // it on.
            healingEffect.SetActive(false);
            healingEffect.SetActive(true);
        }
        if (onHud && GameController.instance?.islow != true)
            HudTextUI.AddUp(GameObject, "HP", heal, Position, FloatingTextParent(), "", "HP", Color.FromBytes(0, 255, 0, 255), 10, 0.2f);
        ScaleHpBar(GameController.instance?.myCanvs);
    }

    private static GameObject? FloatingTextParent() => GameObject.Find("Canvas") ?? GameController.instance?.myCanvs?.canvas;

    private void ShowFloatingText(string text, Vector3 pos, Color color, int size, float? speed)
    {
        var hud = HudTextUI.Create(pos, FloatingTextParent());
        if (hud == null) return;
        if (speed.HasValue) hud.setAnimationSpeed(speed.Value);
        hud.SetHudText(text, color, size);
    }

    private void ScaleHpBar(CanvasControl? canvas)
    {
        var bar = HudWidgets.At(canvas?.heroHp, index);
        if (bar != null) bar.Transform.LocalScale = new Vector3(HeroGuard.Battle.BarShare.Of(hp, totalHp), 1f, 1f);
    }

    /// <summary>Death: marks the hero dead, silences its interface slot and fades it out in ten steps.</summary>
    public IEnumerator HeroDead()
    {
        // A repeated start ends here, so buffs are ended and the sound switched on once per death.
        if (isDead) yield break;
        isDead = true;
        hp = 0;
        BuffSkill.EndBuffsOf(this);
        var battle = GameController.instance;
        var canvas = battle?.myCanvs;
        var bar = HudWidgets.At(canvas?.heroHp, index);
        if (bar != null) bar.Transform.LocalScale = new Vector3(0f, 1f, 1f);
        // Must follow isDead = true, because CanShareExp reads that flag.
        RecountExpSharers();
        battle?.heroDeadSound?.SetActive(true);
        HudWidgets.SetColor(HudWidgets.At(canvas?.heroSnaps, index), Color.FromBytes(200, 0, 0, 255));
        HudWidgets.SetButtonEnabled(HudWidgets.At(canvas?.heroSelect, index), false);
        // Each hero owns two neighbouring skill buttons: index 3 has 6 and 7.
        HudWidgets.At(canvas?.herosSkill, 2 * index)?.SetActive(false);
        HudWidgets.At(canvas?.herosSkill, 2 * index + 1)?.SetActive(false);
        mMove?.StopRoutine("moveHero");

        var sprite = GetComponent<SpriteRenderer>();
        // Opacity drops by 0.1 every 0.01 s, so the fade takes about a tenth of a second.
        float f = 1f;
        while (true)
        {
            if (sprite != null) sprite.Color = new Color(1f, 1f, 1f, f);
            yield return Wait.Seconds(0.01f);
            f -= 0.1f;
            if (f < 0f)
            {
                // Once deselected, a revived hero does not walk to taps until its portrait is
                // picked again.
                if (mMove != null) mMove.selected = false;
                GameObject.SetActive(false);
                yield break;
            }
        }
    }

    /// <summary>Brings a dead hero back with 0 hp; the caller heals it.</summary>
    public void revibe()
    {
        var battle = GameController.instance;
        GameObject.SetActive(true);
        isDead = false;
        // Counted after isDead is cleared, so this hero is included again if it is below the level
        // cap.
        RecountExpSharers();
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.Color = new Color(1f, 1f, 1f, 1f);
        // Death stopped both the walk and the attack clock, so both are restarted here.
        mMove?.RestartWalking();
        findEnemy?.RestartAttackClock();
        var canvas = battle?.myCanvs;
        HudWidgets.SetColor(HudWidgets.At(canvas?.heroSnaps, index), Color.FromBytes(255, 255, 255, 255));
        HudWidgets.SetButtonEnabled(HudWidgets.At(canvas?.heroSelect, index), true);
        for (int k = 0; k < 2; k++)
        {
            var button = HudWidgets.At(canvas?.herosSkill, 2 * index + k);
            HudWidgets.SetButtonEnabled(button, true);
            HudWidgets.SetInteractable(button, true);
            HudWidgets.SetFill(button, 1f);
            button?.SetActive(true);
        }
    }
}
