using HeroGuard.Engine.Core;
using HeroGuard.Engine.UI;

namespace HeroGuard.Flow.StageSelect;

/// <summary>One stage entry of the stage list: its number, its kind mark and the highlight while chosen.</summary>
public sealed class StageInfo : Component
{
    /// <summary>The entry chosen before in this visit.</summary>
    public static StageInfo? beforeSelect;

    public GameObject? selected;
    public GameObject? normal, cheif, boss;
    public Text? stageNo;
    public Button? button;

    /// <summary>The padlock over a stage not reached yet.</summary>
    public GameObject? locked;

    public int Number { get; private set; }
    public StageKind Kind { get; private set; }
    public bool Playable { get; private set; }

    public void SetUp(int number, StageKind kind, bool playable)
    {
        Number = number;
        Kind = kind;
        Playable = playable;
        if (stageNo != null) stageNo.Value = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        normal?.SetActive(kind == StageKind.Normal);
        cheif?.SetActive(kind == StageKind.Chief);
        boss?.SetActive(kind == StageKind.Boss);
        if (button != null) button.Interactable = playable;
        locked?.SetActive(!playable);
        selected?.SetActive(false);
    }

    public void SetSelected(bool on) => selected?.SetActive(on);

    public void selectedStage()
    {
        if (!Playable) return;
        StageController.instance?.ChooseStage(this);
    }
}
