using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;

namespace HeroGuard.Battle;

/// <summary>A monster's own HP bar: shown on every hp change, hidden again 10 s later (never for mid-bosses).</summary>
public partial class HpControl : Component
{
    public MonsterControl? mMonster;
    public GameObject? bar;
    public GameObject? hpTxt;
    public int timer;
    public bool timerOn;

    /// <summary>The bar's height over its unit; bars of monsters walking in one spot are staggered above it.</summary>
    public float baseHeight;

    /// <summary>Steps of the stagger by spawn number, so identical monsters on top of each other keep apart bars.</summary>
    public const int StaggerSteps = 3;
    public const float StaggerHeight = 0.09f;

    public void Visible()
    {
        timer = 10;
        if (mMonster != null)
            Transform.LocalPosition = new Vector3(0f, baseHeight + StaggerHeight * (Math.Abs(mMonster.idx) % StaggerSteps), 0f);
        GameObject.SetActive(true);
        if (mMonster != null && mMonster.type.Contains("mid")) return;
        if (!timerOn) StartRoutine(_unVisible ??= unVisible);
    }

    // Shown on every hit: the routine's delegate is made once.
    private Func<IEnumerator>? _unVisible;

    public IEnumerator unVisible()
    {
        timerOn = true;
        while (true)
        {
            // Lowered before the first wait, so a count of 10 takes nine one-second waits; Visible
            // setting it back to 10 prolongs this same routine.
            timer--;
            if (timer <= 0)
            {
                timerOn = false;
                GameObject.SetActive(false);
                yield break;
            }
            yield return Wait.Seconds(1f);
        }
    }

    protected override void OnDisable()
    {
        // If timerOn stayed true after a bar was disabled in mid-countdown, Visible would start no
        // new countdown.
        timerOn = false;
        _label?.SetActive(false);
    }

    protected override void OnEnable() => _label?.SetActive(true);

    public void showHP()
    {
        if (mMonster == null) return;
        if (mMonster.getHp() <= 0)
        {
            // Clamps overkill to 0 and hides the bar, then carries on, so the number and width are
            // still updated from 0.
            mMonster.setHp(0);
            GameObject.SetActive(false);
        }
        long hp = mMonster.getHp();
        if (mMonster.type.Contains("mid"))
        {
            // Goes first because it may point hpTxt at the new label, which the next line writes
            // to.
            ShowNumberLabel();
            BattleView.SetText(hpTxt, hp.ToString("N0", System.Globalization.CultureInfo.InvariantCulture));
        }
        if (bar != null) bar.Transform.LocalScale = new Vector3(BarShare.Of(hp, mMonster.getInitHp()), 1f, 1f);
    }

    private GameObject? _label;

    /// <summary>In a window, a mid-boss's number is drawn by a label on the battle interface that follows the bar.</summary>
    private void ShowNumberLabel()
    {
        if (_label != null || Application.IsHeadless || hpTxt == null) return;
        var canvas = GameController.instance?.myCanvs?.canvas?.GetComponent<Canvas>();
        if (canvas == null) return;
        var label = UIFactory.CreateFloatingText("hpNumber", canvas, "", Vector3.Zero, 16, Color.White, Transform);
        label.WorldOffset = new Vector3(0f, 0.18f, 0f);
        label.GameObject.GetComponent<Text>()!.OutlineColor = Color.Black;
        _label = label.GameObject;
        var text = hpTxt.GetComponent<TextValue>();
        if (text != null) Destroy(text);
        hpTxt = _label;
    }

    protected override void OnDestroy()
    {
        if (_label != null) Destroy(_label);
        _label = null;
    }

    /// <summary>Drops the references when the monster goes.</summary>
    public void Release()
    {
        // With mMonster gone, showHP returns at once.
        mMonster = null;
        bar = null;
        hpTxt = null;
    }
}
