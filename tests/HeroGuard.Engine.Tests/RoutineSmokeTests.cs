/*
 * Checks the basic timing of a routine started by name: one tick inside the start call, then one
 * per three frames at 30 frames per second.
 */
using System.Collections;
using HeroGuard.Engine;

namespace HeroGuard.Engine.Tests;

public class RoutineSmokeTests
{
    private sealed class Counter : Component
    {
        public int Ticks;

        private IEnumerator tick()
        {
            while (true)
            {
                Ticks++;
                yield return Wait.Seconds(0.1f);
            }
        }
    }

    [Fact]
    public void ThreeFramesAt30FpsSatisfyATenthOfASecond()
    {
        var host = new HeadlessHost();
        var c = new GameObject("c").AddComponent<Counter>();
        c.StartRoutine("tick");
        Assert.Equal(1, c.Ticks);
        host.Step(3);
        Assert.Equal(2, c.Ticks);
        host.Step(30);
        // 33 frames in total: 1 + 33 / 3 = 12.
        Assert.Equal(12, c.Ticks);
    }
}
