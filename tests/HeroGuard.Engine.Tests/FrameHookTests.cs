using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;

namespace HeroGuard.Engine.Tests;

public class FrameHookTests
{
    private static readonly List<string> Heard = new();

    private class Ticker : Component
    {
        protected internal override void Update() => Heard.Add("update:" + Name);
        protected internal override void LateUpdate() => Heard.Add("late:" + Name);
    }

    private sealed class InheritsTheTick : Ticker { }

    private sealed class Quiet : Component { }

    [Fact]
    public void EveryComponentWhoseClassOrAncestorOverridesAHookGetsItInCreationOrder()
    {
        var host = new HeadlessHost();
        Heard.Clear();
        new GameObject("a").AddComponent<InheritsTheTick>();
        new GameObject("b").AddComponent<Quiet>();
        new GameObject("c").AddComponent<Ticker>();
        host.Step();
        Assert.Equal(new[] { "update:a", "update:c", "late:a", "late:c" }, Heard);
    }
}
