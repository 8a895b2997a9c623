/*
 * Changes which party heroes are selected by writing to each hero's HeroMove: the selected flag,
 * the range sprite and myPosition, which is refreshed from the hero's current position on each
 * change. selectAll remembers whether the group selection is on, and a tap on one hero ends that
 * mode first. The loops run over a copy of heroList, so a change to the list cannot break them.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Heroes;

namespace HeroGuard.Battle;

public partial class GameController
{
    /// <summary>Selects the party hero whose id is the tapped portrait's sprite name.</summary>
    public void selectHero(GameObject heroImg)
    {
        string spriteName = BattleView.SpriteName(heroImg);
        foreach (var hero in heroList.ToArray())
        {
            if (hero.id != spriteName) continue;
            if (selectAll) UnselectAllHeroes();
            selectAll = false;
            var move = hero.GetComponent<HeroMove>();
            if (move == null) continue;
            move.myPosition = hero.Position;
            move.selectMyHero();
        }
    }

    /// <summary>Deselects every party hero.</summary>
    public void UnselectAllHeroes()
    {
        // selectAll keeps its value here; selectHero resets it after the call.
        foreach (var hero in heroList.ToArray())
        {
            var move = hero.GetComponent<HeroMove>();
            if (move == null) continue;
            move.selected = false;
            move.myPosition = hero.Position;
            if (move.rangeRender != null) move.rangeRender.Enabled = false;
        }
    }

    /// <summary>Toggles selecting every living hero at once.</summary>
    public void SelectAllHeroes()
    {
        // Flipped first, so everything below applies the new state: a second call deselects the
        // living heroes and sends them to Idle.
        selectAll = !selectAll;
        if (myCanvs != null)
            for (int i = 0; i < 4 && i < myCanvs.heroSelect_bg.Count; i++) BattleView.Show(myCanvs.heroSelect_bg[i], false);
        foreach (var hero in heroList.ToArray())
        {
            if (hero.isDead) continue;
            var move = hero.GetComponent<HeroMove>();
            if (move == null) continue;
            move.selected = selectAll;
            move.myPosition = hero.Position;
            if (move.rangeRender != null) move.rangeRender.Enabled = selectAll;
            if (!selectAll) move.SetAnimation(HeroMove.Status.Idle);
        }
        BattleView.Show(selectAllbtn, !selectAll);
    }
}
