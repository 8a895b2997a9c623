using HeroGuard.Engine.Core;
using HeroGuard.Engine.UI;

namespace HeroGuard.Roster.HeroShop;

/// <summary>Keeps the result list laid out as rows come and go.</summary>
public sealed class ResultListLayout : Component
{
    public ScrollList? list;
    private int _count = -1;

    protected override void LateUpdate()
    {
        int n = Transform.ChildCount;
        if (n == _count || list == null) return;
        _count = n;
        list.Layout();
    }
}
