/*
 * Checks the rules of delayed calls by name, and of SendMessage, on a Probe that logs each call it
 * receives. Every entry in Cases is a rule with its own body, and DelayedCallRule runs it against
 * a new host and a new Probe. A step is 1/30 second of scaled time, so a delay of 0.1 is due on
 * the third step.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Tests.Fixtures;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Engine.Tests;

public class DelayedCallTests
{
    private static readonly Dictionary<string, Action<HeadlessHost, Probe>> Cases = new()
    {
        ["fires after the delay in scaled time"] = (host, p) =>
        {
            p.Invoke("call", 0.1f);
            host.Step(2);
            Assert.Equal(0, p.Count("call"));
            host.Step();
            Assert.Equal(1, p.Count("call"));
            // A delayed call fires once: another second must not bring it back.
            host.Step(30);
            Assert.Equal(1, p.Count("call"));
        },
        ["several calls are pending at once"] = (host, p) =>
        {
            p.Invoke("call", 0.1f);
            p.Invoke("call", 0.1f);
            // Calls of the same name do not replace each other. Two are due at step 3 and the last
            // at step 30, which is 3 + 27.
            p.Invoke("call", 1f);
            Assert.True(p.IsInvoking("call"));
            host.Step(3);
            Assert.Equal(2, p.Count("call"));
            host.Step(27);
            Assert.Equal(3, p.Count("call"));
            Assert.False(p.IsInvoking("call"));
        },
        ["the time scale speeds calls up and a pause holds them"] = (host, p) =>
        {
            Time.Scale = 0f;
            p.Invoke("call", 1f);
            host.Step(100);
            Assert.Equal(0, p.Count("call"));
            Time.Scale = 10f;
            // At scale 10 three steps are worth 3 * 10 / 30 = 1 second, the whole delay. The 100
            // paused steps before them add nothing.
            host.Step(3);
            Assert.Equal(1, p.Count("call"));
        },
        ["fires on a deactivated object"] = (host, p) =>
        {
            p.Invoke("call", 0.1f);
            p.GameObject.SetActive(false);
            host.Step(3);
            Assert.Equal(1, p.Count("call"));
        },
        ["never fires on a destroyed object"] = (host, p) =>
        {
            p.Invoke("call", 0.1f);
            GameObject.Destroy(p.GameObject);
            host.Step(10);
            Assert.Equal(0, p.Count("call"));
        },
        ["stopping routines does not cancel calls"] = (host, p) =>
        {
            p.Invoke("call", 0.1f);
            p.StopAllRoutines();
            // The name given here is that of the pending call, so even a matching name must leave
            // it alone.
            p.StopRoutine("call");
            host.Step(3);
            Assert.Equal(1, p.Count("call"));
        },
        ["cancelling by name drops the pending calls of that name"] = (host, p) =>
        {
            p.Invoke("call", 0.1f);
            p.CancelInvoke("call");
            host.Step(10);
            Assert.Equal(0, p.Count("call"));
        },
        ["an unknown name does nothing"] = (host, p) =>
        {
            // The log is shared and may hold older errors, which would fail the check below.
            Log.ClearRecent();
            p.Invoke("noSuchMethod", 0f);
            host.Step(3);
            Assert.DoesNotContain(Log.RecentLines, l => l.StartsWith("[error]", StringComparison.Ordinal));
            Assert.False(p.IsInvoking("noSuchMethod"));
        },
    };

    /// <summary>
    /// The keys are the test data, so a rule added to Cases is run without further wiring.
    /// </summary>
    public static TheoryData<string> Rules => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(Rules))]
    public void DelayedCallRule(string rule)
    {
        var host = new HeadlessHost();
        var p = new GameObject("probe").AddComponent<Probe>();
        Cases[rule](host, p);
    }

    [Fact]
    public void SendMessageIsSynchronousWithItsArgumentAndIgnoresUnknownNames()
    {
        new HeadlessHost();
        var obj = new GameObject("target");
        var a = obj.AddComponent<Probe>();
        var b = obj.AddComponent<Probe>();
        // Both components on the object must get the message, and the counts are read without a
        // step in between.
        obj.SendMessage("called", "hit");
        Assert.Equal(1, a.Count("called:hit"));
        Assert.Equal(1, b.Count("called:hit"));
        obj.SendMessage("noSuchMethod", 3);
        a.SendMessage("call");
        Assert.Equal(1, a.Count("call"));
    }
}
