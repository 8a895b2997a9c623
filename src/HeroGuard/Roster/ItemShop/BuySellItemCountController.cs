using HeroGuard.Engine.Core;
using HeroGuard.Roster.HeroShop;

namespace HeroGuard.Roster.ItemShop;

/// <summary>The plus or minus control of the buy and sell dialog: held down, it repeats its step.</summary>
public sealed class BuySellItemCountController : Component
{
    public bool isDown;
    public bool isIncrease;

    /// <summary>The control went down: its step now and repeated while held.</summary>
    public void Press()
    {
        if (isDown) return;
        isDown = true;
        HeroShopController.instance?.StartRoutine(HeroShopController.instance.Cor_setItemCnt, isIncrease);
    }

    public void Release()
    {
        if (!isDown) return;
        isDown = false;
        HeroShopController.instance?.StopRoutine("Cor_setItemCnt");
    }

    protected override void OnDisable() => Release();
}
