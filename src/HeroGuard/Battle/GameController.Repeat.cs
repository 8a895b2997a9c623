/*
 * Replays a finished stage or floor after a countdown. startRepeat tells a loss from a clear by
 * whether the game-over dialog is showing. It then either leaves through startAgainNextStage or,
 * in the dungeon, empties a lost field and calls startNextFloor in the same scene. startNextFloor
 * restores the heroes, clears what the last floor left behind and restarts the controller's
 * routines. The order matters, because that restart stops everything the controller was running.
 */
using System.Collections;
using HeroGuard.Battle.Dungeon;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Heroes;
using HeroGuard.Saves;

namespace HeroGuard.Battle;

public partial class GameController
{
    /// <summary>The repeat countdown: replays the stage or floor when it reaches 0.</summary>
    public IEnumerator startRepeat()
    {
        bool lost = BattleView.IsShown(gameOverDialog);
        if (IsDungeon)
        {
            if (lost) failedTiems++;
            else clearTimes++;
            // Counts clears and failures together: 60 clears and 40 failures make 100 and trigger
            // it.
            if ((clearTimes + failedTiems) % 100 == 0) ClearDrops();
            BattleView.SetText(myCanvs?.clearSucces, clearTimes.ToString(Inv));
            BattleView.SetText(myCanvs?.clearFail, failedTiems.ToString(Inv));
        }
        BattleView.Show(repeatStage, true);
        while (true)
        {
            // The count drops before it is shown, so 5 displays 4 down to 0 with four one-second
            // waits. repeatTime must be at least 1 on entry, since only exactly 0 ends the loop.
            repeatTime--;
            BattleView.SetText(repeatStage, string.Format(Inv, repeatTxt, repeatTime));
            if (repeatTime == 0) break;
            yield return Wait.Seconds(1f);
        }
        // Read again because the dialog's state may have changed during the countdown, and before
        // the code below hides the dialog.
        lost = BattleView.IsShown(gameOverDialog);
        if (IsDungeon)
        {
            if (lost)
            {
                // Walks a copy, so the list may change while the monsters are being destroyed.
                foreach (var m in monsterList.ToArray()) Destroy(m.GameObject);
                monsterList.Clear();
                setMonstersCount();
                countOver = false;
                if (AutoSkillController.instance is { isAuto: true } caster)
                {
                    // Needed here because startNextFloor resets cooldowns and schedules the caster
                    // only when the dungeon panel is showing.
                    ZeroCooldowns();
                    caster.StopCasting();
                    caster.Invoke(caster.firstStart, 10f);
                }
                BattleView.Show(gameOverDialog, false);
                BattleView.Show(otherCanvas, false);
            }
            startNextFloor(false);
            repeatTime = 5;
        }
        else
        {
            // A clear has already moved stage_index on, so it must step back to replay: clearing
            // stage 7 left 8, and again returns it to 7. After a loss the index has not moved, so
            // no step back is asked for.
            startAgainNextStage(!lost);
            repeatTime = 10;
        }
        // startNextFloor has called StopAllRoutines by now, so the remaining cleanup must finish
        // in this step, without another yield.
        BattleView.Show(repeatStage, false);
        allHeroesDead = false;
    }

    /// <summary>The item objects dropped in this scene leave the field.</summary>
    private void ClearDrops()
    {
        foreach (var obj in itemLists) Destroy(obj);
        itemLists = new();
    }

    /// <summary>The rows of the items found on the floor leave the item panel.</summary>
    private void ClearFoundItems()
    {
        if (itemPanel == null) return;
        // Runs backwards because detaching a child shifts the ones after it; a forward loop would
        // skip rows.
        for (int i = itemPanel.Transform.ChildCount - 1; i >= 0; i--)
        {
            var row = itemPanel.Transform.GetChild(i).GameObject;
            // Detached before being destroyed, so the panel has no rows left when this returns,
            // whenever the destruction takes effect.
            row.Transform.SetParent(null, false);
            Destroy(row);
        }
    }

    private void ZeroCooldowns()
    {
        foreach (var hero in heroList)
        {
            var skills = hero.mSkills;
            if (skills == null) continue;
            for (int i = 0; i < skills.skillCoolLeftTime.Length; i++) skills.skillCoolLeftTime[i] = 0f;
        }
    }

    /// <summary>The dungeon's next floor (or the same floor again) inside this scene.</summary>
    public void startNextFloor(bool isNext)
    {
        isStageClear = false;
        // With isNext false the index and its stored copy stay, and the same floor is played
        // again.
        if (isNext)
        {
            stage_index++;
            Prefs.SetInt(StoreKeys.Stage, stage_index);
        }
        if (BattleView.IsShown(DungeonPanel))
        {
            BattleView.Show(DungeonPanel, false);
            BattleView.Show(otherCanvas, false);
            ZeroCooldowns();
            if (AutoSkillController.instance is { isAuto: true } caster) caster.Invoke(caster.firstStart, 10f);
        }
        foreach (var hero in heroList.ToArray())
        {
            // The dead are revived before the heal, so every hero in the list is alive or revived
            // when it is applied.
            if (hero.isDead) hero.revibe();
            hero.healToHero(900_000_000, false);
        }
        // A new floor starts on an empty field: the last floor's drops and its rows of found items go, and the
        // draw orders start again.
        ClearDrops();
        ClearFoundItems();
        MonsterDrawOrder.ResetLegs();
        setRoundMonsters();
        // Must come before the starts below: it keeps the old polls from running beside the new
        // ones, and placed later it would stop the new ones too.
        StopAllRoutines();
        StartRoutine(StartGameRounds, 5.0f);
        StartRoutine(clickMonster);
        StartRoutine(exit);
        if (GameSpeedControl.instance is { } speed) speed.Invoke(speed.InintSpeed, 3f);
        foreach (var hero in heroList.ToArray())
        {
            // A hero whose index has no marker stays where it stands; the others glide back to
            // theirs over one second.
            if (hero.index < 0 || hero.index >= heroPoint.Length || heroPoint[hero.index] == null) continue;
            hero.StartRoutine(BattleMotion.MoveTo(hero.Transform, heroPoint[hero.index]!.Transform.Position, 1f, BattleMotion.EaseInElastic), "returnToMarker");
        }
    }
}
