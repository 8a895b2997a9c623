using System.Numerics;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.UI;

namespace HeroGuard.Flow.StageSelect;

public partial class MoaBonusController
{
    /// <summary>Portraits of the shown set's members (as many as the panel has room for).</summary>
    public List<Image> memberSnaps = new();

    /// <summary>The shown set's member portraits, centred, and its shown bonus rows stacked from the top.</summary>
    private void LayOutShownSet(Moaset set)
    {
        int used = Math.Min(set.sets?.Length ?? 0, memberSnaps.Count);
        float first = (HeroSetPanel.PanelWidth - (used - 1) * HeroSetPanel.MemberStep) / 2f;
        for (int i = 0; i < memberSnaps.Count; i++)
        {
            var frame = memberSnaps[i].Transform.Parent?.GameObject;
            frame?.SetActive(i < used);
            if (i >= used || frame == null) continue;
            memberSnaps[i].Sprite = Resources.LoadSprite("Herosnap/" + set.sets![i]);
            frame.RectTransform().AnchoredPosition = new Vector2(first + i * HeroSetPanel.MemberStep, HeroSetPanel.MembersY);
        }
        float y = HeroSetPanel.FirstRowY;
        foreach (var row in new[] { atk, hp, armor, atkspeed, movespeed, magic, cooltime })
        {
            if (row == null || !row.ActiveSelf) continue;
            row.RectTransform().AnchoredPosition = new Vector2(HeroSetPanel.RowX, y);
            y -= HeroSetPanel.RowStep;
        }
        Dim(beforeInfo);
        Dim(nextInfo);
    }

    /// <summary>A step button that cannot step shows its arrow faded.</summary>
    private static void Dim(Button? button)
    {
        var arrow = button?.GameObject.GetComponentsInChildren<Image>(true).FirstOrDefault(i => i.GameObject != button.GameObject);
        if (arrow != null) arrow.Alpha = button!.Interactable ? 1f : 0.3f;
    }
}
