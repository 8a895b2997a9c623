using System.Globalization;
using HeroGuard.Engine;

namespace HeroGuard.Battle;

/// <summary>The repeat counters on the floor panel: floors cleared and lost since the repeat switch was turned on.</summary>
public sealed class ClearTimesView : Component
{
    public GameController? gc;
    public Text? text;

    protected override void Update()
    {
        if (gc == null || text == null) return;
        text.Value = string.Format(CultureInfo.InvariantCulture, "WIN {0}\nLOSE {1}", gc.clearTimes, gc.failedTiems);
    }
}
