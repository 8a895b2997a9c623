using HeroGuard.Engine;

namespace HeroGuard;

public partial class MoaBonusController
{
    /// <summary>Portraits of the shown set's members (as many as the panel has room for).</summary>
    public List<Image> memberSnaps = new();

    private void ShowMembers(Moaset set)
    {
        for (int i = 0; i < memberSnaps.Count; i++)
        {
            var snap = memberSnaps[i];
            bool used = set.sets != null && i < set.sets.Length;
            snap.Transform.Parent?.GameObject.SetActive(used);
            if (used) snap.Sprite = Resources.LoadSprite("Herosnap/" + set.sets![i]);
        }
    }
}
