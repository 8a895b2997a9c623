/*
 * Handles a monster's death, its rewards and the selection marker. Dead is the single gate: it
 * acts once, when hp is at or below 0, then stops the attack loop, pays experience and gold or
 * crystals through the game controller, and hands over to CountKillAndRemove for the counters and
 * the delayed removal. killSelf reaches the same path by zeroing hp first. The marker is lent to
 * the unit by setThisTarget and must be given back by cancelThisTarget before the unit is
 * destroyed.
 */
using System.Globalization;
using System.Numerics;
using HeroGuard.Battle.Drops;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Heroes;
using HeroGuard.Saves;

namespace HeroGuard.Battle;

public partial class MonsterControl
{
    /// <summary>The lifetime kill counter per monster id is held at this value.</summary>
    public const int MaxKillCount = 999_999_999;

    /// <summary>hp = 0 and the death handling with its rewards; nothing when already dead.</summary>
    public void killSelf()
    {
        if (isDead) return;
        // Dead returns while hp is above 0, so hp has to be zeroed first.
        hp = 0;
        Dead();
    }

    /// <summary>The death check: runs the death handling once, the first time hp is at or below 0.</summary>
    public void Dead()
    {
        if (hp > 0 || isDead) return;
        // Set before the rest so that a further call to Dead, such as one from a passive on the
        // same shot, returns at once and pays nothing twice.
        isDead = true;
        shadow?.Wake();
        if (selectArrow != null) cancelThisTarget();
        GetComponent<MonsterAttackControl>()?.StopAllRoutines();
        MakeEffect("Sound/monster_dead", Position);
        var move = GetComponent<MonsterMove>();
        if (move != null) move.SetAnimation(MonsterMove.Status.Dead);
        else BattleView.SetTrigger(GameObject, "dead");
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.SortingOrder = 0;

        var gc = GameController.instance;
        if (gc != null)
        {
            HeroExpAdd(gc.heroList);
            // The unit leaves the list before setMonstersCount is called, while the object itself
            // stays until its delayed removal.
            gc.monsterList.Remove(this);
            gc.setMonstersCount();
            // The same gold value is paid as crystals for a boss in a dungeon and as gold in the
            // other cases.
            if (Prefs.GetBool(StoreKeys.IsDungeon) && type == "boss") { gc.addcristal(gold); DropCri(); }
            else { gc.addGold(gold); DropGold(); }
        }
        // Runs without a controller too: the counters are then skipped, but the collider is still
        // switched off and the object removed.
        CountKillAndRemove(gc);
        if (isQuestMob) CountQuestKill();
        GetComponent<ItemDropController>()?.dropItem();
    }

    private void CountKillAndRemove(GameController? gc)
    {
        float removeAfter;
        // The first three types are matched exactly, "mid" anywhere in the name, and the last
        // branch takes whatever remains, bosses included. The collider is disabled at once because
        // the body stays for 5, 10 or 15 seconds; the last branch looks for a circle collider
        // instead of a box.
        if (type is "normal" or "epic" or "archer")
        {
            if (gc != null) gc.killedNormal = HeroGuard.Saves.Saturating.Count(gc.killedNormal, 1);
            removeAfter = 5f;
            SwitchOff<BoxCollider2D>();
        }
        else if (type.Contains("mid"))
        {
            if (gc != null) gc.killedMid = HeroGuard.Saves.Saturating.Count(gc.killedMid, 1);
            removeAfter = 10f;
            SwitchOff<BoxCollider2D>();
        }
        else
        {
            if (gc != null) gc.killedBoss = HeroGuard.Saves.Saturating.Count(gc.killedBoss, 1);
            removeAfter = 15f;
            SwitchOff<CircleCollider2D>();
        }
        Destroy(GameObject, removeAfter);
    }

    private void SwitchOff<T>() where T : Collider2D
    {
        var shape = GetComponent<T>();
        if (shape != null) shape.Enabled = false;
    }

    private void CountQuestKill()
    {
        // An id of "m1" is counted under "m1_kill", so changing an id starts a new count.
        string key = id + "_kill";
        Prefs.SetInt(key, HeroGuard.Saves.Saturating.Count(Prefs.GetInt(key), 1, MaxKillCount));
    }

    /// <summary>Shares the kill's experience among the living heroes below their level cap.</summary>
    public void HeroExpAdd(List<HeroControl> heroes)
    {
        var gc = GameController.instance;
        if (gc != null) gc.earnedExp += exp;
        // Loops over a snapshot, so a change to the hero list during the loop can't break it.
        foreach (var hero in heroes.ToArray())
        {
            if (hero.getLevel() >= hero.maxLv || hero.isDead) continue;
            int share = 0;
            int sharers = gc?.heroExpCount ?? 0;
            if (sharers != 0)
            {
                // Integer division drops the remainder: 100 exp among 3 sharers gives 33 each.
                // heroExpCount is the divisor as it stands, not a count of the heroes that pass
                // the test above; at 0 no share is paid, but the level and bar steps still run.
                share = exp / sharers;
                hero.addExp(share);
                hero.addSumExp(share);
                HudTextExp(share, hero);
            }
            // Must follow addExp, so the new share counts toward the level. LvUp is called at most
            // once per hero and kill here.
            if (hero.getExp() >= hero.getNeedExp() && hero.getLevel() < hero.maxLv) hero.LvUp();
            if (hero.getLevel() < hero.maxLv && gc?.myCanvs != null)
            {
                var bars = gc.myCanvs.heroExp;
                if (hero.index >= 0 && hero.index < bars.Count) BattleView.SetScaleX(bars[hero.index], hero.getExp() / hero.getNeedExp());
            }
        }
    }

    /// <summary>The hero's share floating over it; shares of kills close together add up on one label.</summary>
    public void HudTextExp(int amount, HeroControl hero)
    {
        if (LowEffects) return;
        HudTextUI.AddUp(hero.GameObject, "Exp", amount, hero.Position + new Vector3(-0.2f, 0.3f, 0f),
            GameController.instance?.myCanvs?.MessagePanel, "", "Exp", new Color(1, 0, 1, 1), 15);
    }

    public void DropGold() => DropReward("gold_drop", GameController.instance?.myCanvs?.goldMount, new Color(1, 1, 0, 1));

    public void DropCri() => DropReward("cri_drop", GameController.instance?.myCanvs?.cristalMount, new Color(0.5f, 0.5f, 1, 1));

    private void DropReward(string particlePath, GameObject? counter, Color color)
    {
        // Skips only the particles and the label; Dead has already paid the reward.
        if (LowEffects || gold == 0) return;
        var panel = GameController.instance?.myCanvs?.MessagePanel;
        var particles = Resources.LoadTemplate(particlePath)?.Instantiate();
        if (particles != null)
        {
            particles.Transform.Position = Position;
            if (panel != null) particles.Transform.SetParent(panel.Transform, true);
            RewardParticles.Apply(particles, gold);
        }
        // Without a counter on the canvas, the label appears over the monster itself.
        var over = counter ?? GameObject;
        HudTextUI.AddUp(over, particlePath, gold, over.Transform.Position, panel, "+", "", color, 15);
    }

    /// <summary>Attaches the selection marker to this unit.</summary>
    public void setThisTarget(GameObject marker)
    {
        selectArrow = marker;
        var at = Position;
        var sprite = GetComponent<SpriteRenderer>();
        // Half the sprite's height in world units: 200 pixels at 100 per unit and scale 1 give
        // 1.0, which raises the marker by 0.5. Abs keeps the height positive under a mirrored
        // scale, and a half height of 0.5 or less leaves the marker at the unit's position.
        float halfHeight = sprite?.Sprite != null ? sprite.Sprite.Height / sprite.Sprite.PixelsPerUnit / 2f * MathF.Abs(Transform.LossyScale.Y) : 0f;
        if (halfHeight > 0.5f) at.Y += 0.5f * halfHeight;
        marker.Transform.Position = at;
        marker.Transform.SetParent(Transform, true);
        marker.SetActive(true);
    }

    /// <summary>Detaches the selection marker back to the round driver.</summary>
    public void cancelThisTarget()
    {
        if (selectArrow == null) return;
        selectArrow.SetActive(false);
        var home = GameController.instance?.GameObject.Transform;
        // Moved off the unit so that the marker doesn't remain a child of an object due for
        // destruction.
        selectArrow.Transform.SetParent(home, false);
        selectArrow = null;
    }
}
