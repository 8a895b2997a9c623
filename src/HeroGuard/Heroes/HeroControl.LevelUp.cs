using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Saves;

namespace HeroGuard.Heroes;

public partial class HeroControl
{
    /// <summary>
    /// One level-up in battle: the level comes again from the total experience (with the over levels on top), the
    /// in-level experience restarts at 0, and all stats grow one step.
    /// </summary>
    public void LvUp()
    {
        setLevel();
        int plain = level;
        level = plain + overLv;
        RecountExpSharers();
        HudWidgets.SetText(HudWidgets.At(GameController.instance?.myCanvs?.heroLevels, index), level.ToString(CultureInfo.InvariantCulture));
        leveUpEffect();
        exp = 0f;
        needExp = plain * levelBalance;
        AddStatus(false);
        if (plain == 5 && !Prefs.GetBool(StoreKeys.TutoSkill))
        {
            BattleHooks.ShowTutorial("skill");
            GameSpeedControl.instance?.SlowForTutorial();
        }
        if (plain == 40 && !Prefs.GetBool(StoreKeys.First40)) Prefs.SetBool(StoreKeys.First40, true);
        mSkills?.setLevel(plain);
        mPassive?.skillLevelUp(1);
    }

    /// <summary>The level-up sound and the level-up effect, which goes after 1.5 s.</summary>
    public void leveUpEffect()
    {
        MakeEffect("Sound/level_up", Position);
        var effect = HeroObjects.Create("level_up", "level_up", GameObject, Position);
        if (effect != null) Destroy(effect, 1.5f);
    }

    /// <summary>Creates the template at path at pos as a child of the hero (a sound template plays by itself).</summary>
    public GameObject? MakeEffect(string path, Vector3 pos) => HeroObjects.Create(path, path, GameObject, pos);
}
