using System.Collections;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;

namespace HeroGuard.Flow.StageSelect;

/// <summary>
/// One arrow of the floor panel: pressed, it steps the shown floor at once, then after 0.5 s, 0.5 s, 0.25 s and
/// 0.25 s, then every 0.05 s while held, up to the best floor or down to floor 1.
/// </summary>
public sealed class SelectFloorController : Component
{
    /// <summary>The upper bound of the up steps: the best floor read when the stage screen started.</summary>
    public static int maxFloor;

    public Image? mImg;
    public Sprite? downImg, upImg;
    public bool isDown;

    /// <summary>True for the up arrow, false for the down arrow.</summary>
    public bool isNext;

    public void Press()
    {
        if (mImg != null && downImg != null) mImg.Sprite = downImg;
        if (isDown) return;
        isDown = true;
        StartRoutine(setDungeonFloor, isNext);
    }

    public void Release()
    {
        if (mImg != null && upImg != null) mImg.Sprite = upImg;
        isDown = false;
        StopRoutine(setDungeonFloor);
    }

    private IEnumerator setDungeonFloor(bool next)
    {
        float interval = 0.5f;
        int count = 0;
        var stages = StageController.instance;
        if (stages == null) yield break;
        maxFloor = stages.maxFloor;
        while (true)
        {
            if (count == 2) interval = 0.25f;
            else if (count == 4) interval = 0.05f;
            if (!stages.StepDungeonFloor(next, maxFloor)) yield break;
            count++;
            yield return Wait.Seconds(interval);
        }
    }
}
