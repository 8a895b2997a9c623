using System.Collections;
using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle.Bosses;

public partial class BossControl
{
    /// <summary>
    /// Every 0.2 s while the boss lives; at its death: the script stops and resets, the death object or the baby
    /// devil's late summon, the death sound, the attack loop stops and the stage music comes back.
    /// </summary>
    public IEnumerator CheckBossHp()
    {
        while (mMonster != null && mMonster.getHp() > 0) yield return Wait.Seconds(0.2f);
        _deathHandled = true;
        // An instant kill (the egg breaking, a killing skill) never went through a hit: the bar learns of it here.
        if (mMonster != null) GameController.instance?.bossInfo?.setBossHp(mMonster.getHp(), mMonster.getInitHp());
        var skills = GetComponent<BossSkillControl>();
        if (skills != null)
        {
            skills.StopAllRoutines();
            skills.resetInfo();
            if (Id == "boss_balensa") skills.DeadExplosion("DeadExplosion");
            else if (Id == "boss_satanfinal") skills.DeadExplosion("satanDeadField");
        }
        if (Id == "boss_babydevil" && (GameController.instance?.stage_index ?? 0) > 100)
        {
            yield return Wait.Seconds(1f);
            GetComponent<BossSummonControl>()?.summonMonsters(0, Position);
        }
        MakeEffect("Sound/Monster/" + Id + "_dead", Position);
        StopRoutine(FindTargetHeroAttack);
        var bgm = GameController.instance?.playBgm;
        if (bgm != null) StartRoutine(volumeFadeIn, bgm);
        var bossMusic = music?.GetComponent<AudioSource>();
        if (bossMusic != null) StartRoutine(volumeFadeOut, bossMusic);
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.SortingLayer = GameLayers.Default;
    }
}
