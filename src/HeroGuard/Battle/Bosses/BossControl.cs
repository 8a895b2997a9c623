using System.Collections;
using System.Globalization;
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.Tweens;
using HeroGuard.Heroes;

namespace HeroGuard.Battle.Bosses;

/// <summary>
/// The boss unit beside its <see cref="MonsterControl"/>: the entrance (boss bar, music change, walk-in), the basic
/// attack loop against the nearest living heroes, the 0.2 s hp watch and the death handling. The attack and the
/// death are in the other parts of the class.
/// </summary>
public partial class BossControl : Component
{
    /// <summary>The four satan ids stand at the spawn point at once; every other boss walks in.</summary>
    public static readonly HashSet<string> PlacedAtOnce = new() { "boss_satanegg", "boss_satanchild", "boss_satan", "boss_satanfinal" };

    /// <summary>Bosses without a basic attack loop.</summary>
    public static readonly HashSet<string> WithoutAttack = new() { "boss_satanegg", "boss_babydevil" };

    public int targetCount = 1;
    public Animator? mAnimator;
    public HeroControl? targetHero;
    public Dictionary<int, float>? target_dic;
    public bool targetEscape = true;
    public List<int>? target_close;
    public MonsterControl? mMonster;
    public MonsterDamaged? mMobDmg;
    public GameObject? bossSpawnPoint;
    public string attackAnim = "attack";
    public GameObject? music;

    /// <summary>Set once the hp watch has found the boss dead; a boss removed before that gives the music back.</summary>
    private bool _deathHandled;

    private string Id => mMonster?.id ?? "";

    protected override void Start()
    {
        if (GameController.instance == null) return;
        // The spawn point was built as a child holding the field point as its local position; it stays on the field.
        if (bossSpawnPoint != null && bossSpawnPoint.Transform.Parent == Transform) bossSpawnPoint.Transform.SetParent(null, false);
        StartRoutine(Entrance);
    }

    /// <summary>The entrance: boss bar, music, walk-in, a 5 s wait, then the attack loop and the hp watch.</summary>
    public IEnumerator Entrance()
    {
        var gc = GameController.instance;
        if (mMonster != null && gc?.bossInfo != null)
        {
            gc.bossInfo.setBossHp(mMonster.getHp(), mMonster.getInitHp());
            gc.bossInfo.GameObject.SetActive(mMonster.getHp() > 0);
        }
        target_dic = new Dictionary<int, float>();
        target_close = new List<int>();
        mAnimator = GetComponent<Animator>();
        if (gc?.playBgm != null) StartRoutine(volumeFadeOut, gc.playBgm);
        string area = (gc?.nowGameLv ?? 0).ToString(CultureInfo.InvariantCulture);
        MakeEffect("Sound/Music/Boss_music" + area, Position);
        MakeEffect("Sound/Monster/" + Id + "_apear", Position);
        Enter();
        yield return Wait.Seconds(5f);
        // The arrival banner has done its work; left up it would sit on the boss's head for the whole fight.
        BattleView.Show(gc?.bossApeaer, false);
        if (!WithoutAttack.Contains(Id)) StartRoutine(FindTargetHeroAttack);
        StartRoutine(CheckBossHp);
    }

    /// <summary>
    /// Moves the boss to its spawn point: at once for the satan ids, else over 3 s. The walk starts from the round's
    /// spawn point pulled inside the visible field, so the figure is never cut by the view's edge.
    /// </summary>
    private void Enter()
    {
        if (bossSpawnPoint == null) return;
        var goal = bossSpawnPoint.Transform.Position;
        if (PlacedAtOnce.Contains(Id))
        {
            Transform.Position = goal;
            return;
        }
        var fit = GetComponent<BossFit>();
        if (fit != null) Transform.Position = fit.Inside(Transform.Position);
        Tween.MoveTo(GameObject, goal, 3f, Ease.InElastic);
    }

    /// <summary>
    /// Creates the template at the path directly (not through the cache), at the point, under the boss; the last one
    /// whose name holds "music" is the boss music.
    /// </summary>
    public GameObject? MakeEffect(string path, System.Numerics.Vector3 point)
    {
        var obj = Resources.LoadTemplate(path)?.Instantiate();
        if (obj == null) return null;
        obj.Transform.Position = point;
        obj.Transform.SetParent(Transform, true);
        if (obj.Name.Contains("music", StringComparison.Ordinal)) music = obj;
        return obj;
    }

    public IEnumerator volumeFadeOut(AudioSource bgm) => MusicFade.Steps(bgm, -1);

    public IEnumerator volumeFadeIn(AudioSource bgm) => MusicFade.Steps(bgm, +1);

    /// <summary>A boss removed while alive (a lost stage, a repeat, a new floor) gives the stage music back and hides its bar.</summary>
    protected override void OnDestroy()
    {
        var gc = GameController.instance;
        if (!_deathHandled && target_dic != null && gc != null)
        {
            if (gc.playBgm != null) MusicFade.FadeInOn(gc.playBgm);
            gc.bossInfo?.GameObject.SetActive(false);
        }
        if (bossSpawnPoint != null && bossSpawnPoint.Transform.Parent == null) Destroy(bossSpawnPoint);
        targetHero = null;
        mAnimator = null;
        mMonster = null;
        mMobDmg = null;
        music = null;
    }
}
