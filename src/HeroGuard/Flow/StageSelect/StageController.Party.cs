using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Records;
using HeroGuard.Saves;

namespace HeroGuard.Flow.StageSelect;

public partial class StageController
{
    /// <summary>
    /// Party slot <paramref name="idx"/> pressed: places the selected card's hero there (moving, swapping or replacing),
    /// or with no card selected takes the slot's hero out. Every change writes all hero records.
    /// </summary>
    public void setHeroToParty(int idx)
    {
        if (idx < 0 || idx >= PartyTable.Slots) return;
        int selected = StageBoxController.selectIdx;
        if (selectHero && selected >= 0 && selected < heroBoxList.Count)
        {
            int left = party.Place(selected, idx);
            if (left >= 0) LeaveParty(left);
            ClickCard(heroBoxList[selected]);
            Save();
            RefreshParty();
            MoaBonusController.insatance?.CheckHeroSet(PrefHeroList[selected].id);
            if (!Prefs.GetBool(StoreKeys.TutoStage) && MenuServices.Current.TutorialStep == 2) MenuServices.Current.ShowTutorialPanel();
            if (selectStage > 0) ShowStartButton();
            else AskForStage();
        }
        else if (party.RecordInSlot(idx) >= 0)
        {
            removeOngameHero(idx);
            Save();
            if (onGameHeroes == 0) setNoOneInparty();
        }
        else TutorialLock();
        if (!Prefs.GetBool(StoreKeys.TutoStage) && onGameHeroes == 4) MenuServices.Current.ShowTutorialPanel();
        else if (!Prefs.GetBool(StoreKeys.TutoStage) && heroContents != null) MenuServices.Current.MoveTutorialPointer(heroContents.GameObject);
    }

    /// <summary>The button of the first party slot without a hero, null when the party is full.</summary>
    public GameObject? NextEmptySlot()
    {
        for (int slot = 0; slot < PartyTable.Slots; slot++)
            if (party.RecordInSlot(slot) < 0 && partyBtn[slot]?.Transform.Parent?.GameObject is { } button) return button;
        return null;
    }

    /// <summary>The hero in slot i leaves the party; its record keeps the slot number.</summary>
    public void removeOngameHero(int idx)
    {
        int record = party.Remove(idx);
        if (record >= 0)
        {
            LeaveParty(record);
            RefreshParty();
        }
        TutorialLock();
    }

    private void LeaveParty(int record) => MoaBonusController.insatance?.DeleteMoaHero(PrefHeroList[record].id);

    private void TutorialLock()
    {
        if (!Prefs.GetBool(StoreKeys.TutoStage) && onGameHeroes != 4) MenuServices.Current.DisableTutorialButtons(-1);
    }

    /// <summary>A copy of record heroIdx with the slot and party flag set, every other field unchanged.</summary>
    public void changeHeroData(int heroIdx, int atkIdx, bool onGame) => party.SetParty(heroIdx, atkIdx, onGame);

    /// <summary>Draws the slots, marker pictures and party marks from the records; counts the party.</summary>
    public void RefreshParty()
    {
        var markers = PositionController.instance;
        for (int slot = 0; slot < PartyTable.Slots; slot++)
        {
            int record = party.RecordInSlot(slot);
            var picture = record >= 0 && record < heroBoxList.Count ? heroBoxList[record].heroIcon?.Sprite : null;
            var shown = record >= 0 ? picture : nonHeroImg;
            if (slot < partyBtn.Length && partyBtn[slot] != null) partyBtn[slot].Sprite = shown;
            markers?.ShowHero(slot, record >= 0 ? picture : null);
        }
        for (int k = 0; k < heroBoxList.Count; k++) heroBoxList[k].SetMark(party.SlotOf(k) >= 0 && party.RecordInSlot(party.SlotOf(k)) == k);
        onGameHeroes = party.PartyCount;
    }

    /// <summary>Every record under "hero_1" … in the order shown, with "heroCount".</summary>
    public void Save() => party.Save();

    /// <summary>Decodes one record and appends it; an empty, missing or unreadable text is skipped.</summary>
    public void Load(string key)
    {
        if (MyHeroes.TryReadRecord(key, out var record)) party.Add(record);
    }
}
