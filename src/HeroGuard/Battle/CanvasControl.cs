using HeroGuard.Engine.Core;

namespace HeroGuard.Battle;

/// <summary>
/// The references of the battle interface. Widgets are held as their scene objects; take the widget component
/// from the object. Per-hero lists are indexed by the hero's party slot; skill lists hold two entries a slot.
/// </summary>
public partial class CanvasControl : Component
{
    /// <summary>The interface's own canvas object (parent of the party buffs' labels).</summary>
    public GameObject? canvas;
    public GameObject? round;
    public GameObject? next;
    public GameObject? timePanel;
    public List<GameObject> timeMobImgs = new();
    public GameObject? timeMsg;
    public GameObject? time;
    public GameObject? mobCount;
    public GameObject? goldMount;
    public GameObject? cristalMount;
    public GameObject? level;
    public List<GameObject> heroLevels = new();
    public List<GameObject> heroSnaps = new();
    public List<GameObject> heroHp = new();
    public List<GameObject> heroExp = new();
    public List<GameObject> heroDamaged = new();
    public List<GameObject> herosSkill = new();
    public List<GameObject> herosSkill_bg = new();
    public List<GameObject> heroSkillEff = new();
    public List<GameObject> heroSelect_bg = new();
    public List<GameObject> heroSelect = new();
    public GameObject? MessagePanel;
    public GameObject? fucntionBtn;
    public List<GameObject> repeatOnOff = new();
    public List<GameObject> autoskillOnOff = new();
    public GameObject? autoskillBtn;
    public List<GameObject> icemanOnOff = new();
    public GameObject? repeatBtn;
    public GameObject? adCntTxt;
    public GameObject? isnotVip;
    public GameObject? clearSucces;
    public GameObject? clearFail;
    public GameObject? sleepmodePanel;
    public GameObject? heroInfoPanel;

    /// <summary>Drops the widget references (the round driver calls it when it goes).</summary>
    public void Release()
    {
        round = next = timePanel = timeMsg = time = mobCount = goldMount = cristalMount = level = null;
        MessagePanel = fucntionBtn = autoskillBtn = repeatBtn = adCntTxt = isnotVip = clearSucces = clearFail = null;
        sleepmodePanel = null;
        timeMobImgs = new(); heroLevels = new(); heroSnaps = new(); heroHp = new(); heroExp = new();
        heroDamaged = new(); herosSkill = new(); herosSkill_bg = new(); heroSkillEff = new();
        heroSelect_bg = new(); heroSelect = new(); repeatOnOff = new(); autoskillOnOff = new(); icemanOnOff = new();
    }
}
