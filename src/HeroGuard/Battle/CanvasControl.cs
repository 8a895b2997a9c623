using HeroGuard.Engine;

namespace HeroGuard.Battle;

/// <summary>
/// The references of the battle interface. Widgets are held as their scene objects; take the widget component
/// from the object. Per-hero lists are indexed by the hero's party slot; skill lists hold two entries a slot.
/// </summary>
public partial class CanvasControl : Component
{
    public GameObject? canvas;
    public List<GameObject> heroLevels = new();
    public List<GameObject> heroSnaps = new();
    public List<GameObject> heroHp = new();
    public List<GameObject> heroExp = new();
    public List<GameObject> heroDamaged = new();
    public List<GameObject> heroSelect = new();
    public List<GameObject> heroSelect_bg = new();
    public List<GameObject> herosSkill = new();
    public List<GameObject> herosSkill_bg = new();
    public List<GameObject> heroSkillEff = new();
    public GameObject? autoskillBtn;
    public GameObject? MessagePanel;
    public GameObject? goldMount;
    public GameObject? cristalMount;
    public GameObject? heroInfoPanel;
}
