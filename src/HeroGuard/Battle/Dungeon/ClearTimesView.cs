using System.Globalization;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.UI;

namespace HeroGuard.Battle.Dungeon;

/// <summary>The repeat counters on the floor panel: floors cleared and lost since the repeat switch was turned on.</summary>
public sealed class ClearTimesView : Component
{
    public GameController? gc;
    public Text? text;

    /// <summary>The caption with {0} the floors cleared and {1} the floors lost.</summary>
    public string format = "{0} / {1}";

    protected override void Update()
    {
        if (gc == null || text == null) return;
        text.Value = string.Format(CultureInfo.InvariantCulture, format, gc.clearTimes, gc.failedTiems);
    }
}
