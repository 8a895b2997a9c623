/*
 * Polls the player's input during battle and shakes the camera. clickMonster turns a held touch
 * into the heroes' target, and exit turns the back key into a pause through exitTopBtn. Update
 * runs between the polls and latches short key presses in _backPressed for exit to consume. Both
 * polling loops run until stopped from outside; startNextFloor stops them and starts them afresh.
 */
using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Input;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;
using HeroGuard.Heroes;

namespace HeroGuard.Battle;

public partial class GameController
{
    /// <summary>Every 0.15 s: a held touch on a monster makes it the heroes' main target and opens its panel.</summary>
    public IEnumerator clickMonster()
    {
        while (true)
        {
            PollMonsterTap();
            yield return Wait.Seconds(0.15f);
        }
    }

    private void PollMonsterTap()
    {
        if (Input.TouchCount == 0) return;
        var touch = Input.GetTouch(0);
        // Only a finger resting still counts, so a drag selects nothing.
        if (touch.Phase != TouchPhase.Stationary) return;
        var cam = Camera.Main;
        if (cam == null) return;
        var world = cam.ScreenToWorld(touch.Position);
        var hit = Physics2D.OverlapPoint(new Vector2(world.X, world.Y));
        if (hit == null || hit.Tag != "Monster" || HeroSkillControl.onShoot) return;
        // The collider that was hit may sit on a child object, so the unit is looked for among its
        // parents too.
        var unit = hit.GameObject.GetComponentInParent<MonsterControl>();
        if (unit == null) return;
        if (selectMobArrow != null) unit.setThisTarget(selectMobArrow);
        // The target is set before the panel check, so aiming works even without an info panel.
        FindEnemy.mainTarget = unit;
        if (monsterInfo == null) return;
        monsterInfo.setMonsterInfo(unit.type, unit.level, unit.id, unit.getHp(), unit.getInitHp(), (int)unit.getArmor());
        monsterInfo.setArmorInfo(unit.getArmor(), unit.getPlusArmor());
    }

    /// <summary>A back-key press since the last poll (presses last one frame; the poll runs every 0.1 s).</summary>
    private bool _backPressed;

    /// <summary>
    /// The latch ignores presses while time is stopped, so one made during a pause is not carried
    /// over to a later poll.
    /// </summary>
    protected override void Update()
    {
        if (Input.BackPressed && Time.Scale > 0f) _backPressed = true;
    }

    /// <summary>Every 0.1 s: the back key pauses, unless a closing dialog is showing.</summary>
    public IEnumerator exit()
    {
        while (true)
        {
            bool pressed = _backPressed || Input.BackPressed;
            // Cleared even when a dialog blocks the pause, so that press is dropped instead of
            // pausing once the dialog closes.
            _backPressed = false;
            if (pressed && !BattleView.IsShown(gameOverDialog) && !BattleView.IsShown(stageClearDialog?.GameObject))
                exitTopBtn();
            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>Shakes the camera for that many seconds; skipped at speed 3 and above.</summary>
    public IEnumerator ShakeMap(float times)
    {
        if ((GameSpeedControl.instance?.timeSpeed ?? 1f) >= 3f) yield break;
        float elapsed = 0f, power = 0.05f;
        var cam = mainCamera ?? Camera.Main;
        while (true)
        {
            // Power drops by 5 per second of frame time and jumps back to 0.05 once it is no
            // longer positive. With a DeltaTime of 0.02 it alternates between -0.05 and 0.05; a
            // negative power just mirrors the offset.
            if (power > 0f) power -= 5f * Time.DeltaTime;
            else power = 0.05f;
            var r = RandomInsideUnitCircle() * power;
            // Each offset is taken from the fixed centre (0, 0, -10), not from the last position,
            // so the shake cannot drift.
            if (cam != null) cam.Transform.Position = new Vector3(r.X, r.Y, -10f);
            if (elapsed >= times)
            {
                if (cam != null) cam.Transform.Position = new Vector3(0f, 0f, -10f);
                yield break;
            }
            elapsed += 0.05f;
            yield return Wait.Seconds(0.05f);
        }
    }

    /// <summary>
    /// The square root spreads points evenly over the disc's area instead of crowding the centre: a
    /// draw of 0.25 gives radius 0.5, the circle holding a quarter of the area.
    /// </summary>
    private static Vector2 RandomInsideUnitCircle()
    {
        float angle = GameRandom.Range(0f, MathF.PI * 2f);
        float radius = MathF.Sqrt(GameRandom.Range(0f, 1f));
        return new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
    }
}
