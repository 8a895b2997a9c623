using System.Collections;
using System.Globalization;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Particles;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.Tweens;
using HeroGuard.Saves;

namespace HeroGuard.Battle.Scripts;

/// <summary>The goblins: extra gold and crystals when killed, and away off the field once they have reached five waypoints.</summary>
public partial class EpicMonsterControl
{
    public const int EscapeWaypoints = 5;
    public static readonly Vector3 EscapePoint = new(-2.35f, 8f, 0f);

    /// <summary>Set once the goblin has run off: a hit that still catches it on its way out pays nothing.</summary>
    private bool _escaped;

    public IEnumerator goblin()
    {
        MakeEffect("Sound/Monster/goblin_apear", At);
        for (var polls = GoblinPolls(); polls.MoveNext();) yield return polls.Current;
        if (Hp > 0 || _escaped) yield break;
        int crystalsBase = GameRandom.Range(2, 5);
        float avility = Prefs.GetFloat(StoreKeys.GoblinAvility);
        long gold = (long)(avility * 2000f) + 2000;
        long crystals = crystalsBase + (long)(avility * crystalsBase);
        PayReward(gold, crystals);
    }

    public IEnumerator goblinlucky()
    {
        MakeEffect("Sound/Monster/goblinlucky_apear", At);
        var gc = GameController.instance;
        int area = gc?.nowGameLv ?? 0;
        switch (area)
        {
            case 4: setLuckyGoblinStatus(100, 4, gc!.stage_index); break;
            case 3: setLuckyGoblinStatus(50, 3, gc!.stage_index); break;
            case 2: setLuckyGoblinStatus(10, 2, gc!.stage_index); break;
            case 1: setLuckyGoblinStatus(1, 1, gc!.stage_index); break;
            default:
                if (mMonster != null)
                {
                    long half = (long)(mMonster.getHp() * 0.5f);
                    mMonster.setInitHp(half);
                    mMonster.setHp(half);
                }
                break;
        }
        for (var polls = GoblinPolls(); polls.MoveNext();) yield return polls.Current;
        if (Hp > 0 || _escaped) yield break;
        var (gold, crystals) = LuckyReward(area, Prefs.GetFloat(StoreKeys.GoblinAvility));
        PayReward(gold, crystals);
    }

    /// <summary>The lucky goblin's gold and crystals for an area and a stored strength.</summary>
    public static (long Gold, long Crystals) LuckyReward(int area, float avility)
    {
        if (area == 0) return (5000, GameRandom.Range(5, 10));
        int a = GameRandom.Range(5, 10);
        long crystals = (long)a * area + (long)(avility * a * area);
        return ((long)area * 10000, crystals);
    }

    /// <summary>Raises the lucky goblin's hp by stage × area × the multiplier (64-bit) and its armour by the area.</summary>
    public void setLuckyGoblinStatus(int hp, int gamelv, int stage_idx)
    {
        if (mMonster == null) return;
        long factor = (long)stage_idx * gamelv * hp;
        long raised = factor * mMonster.getHp();
        mMonster.setInitHp(raised);
        mMonster.setHp(raised);
        mMonster.addArmor(gamelv);
    }

    /// <summary>Polls once a second while the goblin lives; each poll at exactly five waypoints sends it away again.</summary>
    private IEnumerator GoblinPolls()
    {
        while (true)
        {
            if (goblinDie == EscapeWaypoints) Escape();
            if (Hp <= 0) yield break;
            yield return Wait.Seconds(1f);
        }
    }

    /// <summary>The goblin runs off the field: out of the monster list, gone 3 s later, paying nothing.</summary>
    private void Escape()
    {
        _escaped = true;
        GetComponent<MonsterMove>()?.StopRoutine("moveMonster");
        Tween.MoveTo(GameObject, EscapePoint, 3f, Ease.InElastic);
        mMonster?.cancelThisTarget();
        var gc = GameController.instance;
        if (gc != null && mMonster != null)
        {
            gc.monsterList.Remove(mMonster);
            gc.setMonstersCount();
        }
        Destroy(GameObject, 3f);
    }

    private void PayReward(long gold, long crystals)
    {
        var gc = GameController.instance;
        if (gc == null) return;
        gc.addGold(gold);
        gc.addcristal(crystals);
        if (gc.islow) return;
        var panel = gc.myCanvs?.MessagePanel;
        if (eff2 != null && eff2.GetComponent<ParticleSystem>() is { } burst)
        {
            if (panel != null) eff2.Transform.SetParent(panel.Transform, true);
            eff2.SetActive(true);
            burst.MaxParticles = (int)Math.Min(crystals, int.MaxValue);
            burst.Emit(burst.MaxParticles);
        }
        RewardText(gc.myCanvs?.goldMount, panel, gold, new Color(1, 1, 0, 1));
        if (crystals > 1) RewardText(gc.myCanvs?.cristalMount, panel, crystals, new Color(0, 0.7f, 1, 1));
        MakeEffect("Sound/Monster/" + (mMonster?.id ?? ""), At);
    }

    private void RewardText(GameObject? counter, GameObject? panel, long amount, Color color)
    {
        var text = HudTextUI.Create(counter?.Transform.Position ?? At, panel);
        if (text == null) return;
        text.SetHudText("+" + amount.ToString(CultureInfo.InvariantCulture), color, 20);
        text.setAnimationSpeed(0.5f);
    }
}
