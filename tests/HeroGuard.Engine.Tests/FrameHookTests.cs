/*
 * Checks which components a host step calls Update and LateUpdate on, and in which order. The
 * tickers write to the one static list Heard, so it is cleared before each step whose entries are
 * compared. The theory takes a scenario by name from Switches and gives it a Scene on a new
 * HeadlessHost. The scenario then changes objects between frames, and each Scene.Frame call steps
 * once and compares the updates heard with the names passed.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;

namespace HeroGuard.Engine.Tests;

public class FrameHookTests
{
    /// <summary>
    /// Shared by the tickers of every host, so a component left from an earlier run that still got
    /// updates would show up as an extra entry.
    /// </summary>
    private static readonly List<string> Heard = new();

    private class Ticker : Component
    {
        protected internal override void Update() => Heard.Add("update:" + Name);
        protected internal override void LateUpdate() => Heard.Add("late:" + Name);
    }

    /// <summary>
    /// Declares no hook itself: it is heard only if the overrides it inherits from Ticker count
    /// too.
    /// </summary>
    private sealed class InheritsTheTick : Ticker { }

    private sealed class Quiet : Component { }

    /// <summary>A ticker that runs something of the test's after its own update.</summary>
    private sealed class Meddler : Ticker
    {
        /// <summary>
        /// Once set it runs on each later update, not just the next one.
        /// </summary>
        public Action? Then;

        protected internal override void Update()
        {
            // The base logs first, so the meddler's own name is in the list before Then switches
            // anything later in the pass.
            base.Update();
            Then?.Invoke();
        }
    }

    [Fact]
    public void EveryComponentWhoseClassOrAncestorOverridesAHookGetsItInCreationOrder()
    {
        var host = new HeadlessHost();
        Heard.Clear();
        new GameObject("a").AddComponent<InheritsTheTick>();
        new GameObject("b").AddComponent<Quiet>();
        new GameObject("c").AddComponent<Ticker>();
        host.Step();
        // Updates of the whole pass come before the first late update. The object b lies between
        // the two tickers but has no hook, so it leaves no entry.
        Assert.Equal(new[] { "update:a", "update:c", "late:a", "late:c" }, Heard);
    }

    /// <summary>Builds objects, changes them between frames, and says which updates each frame must hear.</summary>
    private sealed class Scene(HeadlessHost host)
    {
        public T Add<T>(string name, GameObject? parent = null) where T : Ticker, new()
        {
            var obj = new GameObject(name);
            // The parent is set before the component is added, so under an inactive parent the
            // component joins an object that is already inactive.
            if (parent != null) obj.Transform.SetParent(parent.Transform);
            return obj.AddComponent<T>();
        }

        public void Frame(params string[] updates)
        {
            Heard.Clear();
            host.Step();
            // Late updates are filtered out, and h[7..] cuts the seven characters of "update:", so
            // "update:child" is compared as "child". The comparison is in order: a missing, extra
            // or misplaced name fails.
            Assert.Equal(updates, Heard.Where(h => h.StartsWith("update:", StringComparison.Ordinal)).Select(h => h[7..]));
        }
    }

    // Whatever switches a component off and on, a frame updates exactly the enabled components on active objects,
    // each in its creation place, including changes made by an earlier update in the same pass.
    private static readonly Dictionary<string, Action<Scene>> Switches = new()
    {
        ["disabled, then enabled again in its place"] = s =>
        {
            s.Add<Ticker>("a");
            var b = s.Add<Ticker>("b");
            s.Add<Ticker>("c");
            s.Frame("a", "b", "c");
            b.Enabled = false;
            s.Frame("a", "c");
            b.Enabled = true;
            s.Frame("a", "b", "c");
        },
        ["an update enables one later in the pass and disables another"] = s =>
        {
            var a = s.Add<Meddler>("a");
            var b = s.Add<Ticker>("b");
            var c = s.Add<Ticker>("c");
            s.Frame("a", "b", "c");
            c.Enabled = false;
            // a comes first in the pass, so both changes precede the turns of b and c: b drops
            // out, and c, still off when the frame began, is updated in that same frame.
            a.Then = () => { b.Enabled = false; c.Enabled = true; };
            s.Frame("a", "c");
        },
        ["an update activates the object of one later in the pass"] = s =>
        {
            var a = s.Add<Meddler>("a");
            var b = s.Add<Ticker>("b");
            s.Frame("a", "b");
            b.GameObject.SetActive(false);
            s.Frame("a");
            a.Then = () => b.GameObject.SetActive(true);
            s.Frame("a", "b");
        },
        ["a parent deactivated and activated again"] = s =>
        {
            var parent = new GameObject("parent");
            s.Add<Ticker>("a");
            s.Add<Ticker>("child", parent);
            s.Add<Ticker>("z");
            s.Frame("a", "child", "z");
            parent.SetActive(false);
            s.Frame("a", "z");
            parent.SetActive(true);
            s.Frame("a", "child", "z");
        },
        ["moved under an inactive parent and out again"] = s =>
        {
            var hidden = new GameObject("hidden");
            hidden.SetActive(false);
            var a = s.Add<Ticker>("a");
            s.Add<Ticker>("z");
            s.Frame("a", "z");
            a.Transform.SetParent(hidden.Transform);
            s.Frame("z");
            // a comes back ahead of z, the place its creation gave it, and not at the end as a
            // newcomer.
            a.Transform.SetParent(null);
            s.Frame("a", "z");
        },
        ["switched while its object is inactive, then the object activated"] = s =>
        {
            var a = s.Add<Ticker>("a");
            var b = s.Add<Ticker>("b");
            s.Add<Ticker>("z");
            s.Frame("a", "b", "z");
            a.GameObject.SetActive(false);
            b.GameObject.SetActive(false);
            // Switched while inactive, a ends disabled and b enabled, so activating both objects
            // brings back only b. a then needs its own enabling to return to first place.
            a.Enabled = false;
            b.Enabled = false;
            b.Enabled = true;
            a.GameObject.SetActive(true);
            b.GameObject.SetActive(true);
            s.Frame("b", "z");
            a.Enabled = true;
            s.Frame("a", "b", "z");
        },
        ["added to an inactive object, then the object activated"] = s =>
        {
            var hidden = new GameObject("hidden");
            hidden.SetActive(false);
            s.Add<Ticker>("a", hidden);
            s.Add<Ticker>("z");
            s.Frame("z");
            // a has its first update after z has already had one, yet goes before it, because it
            // was created earlier.
            hidden.SetActive(true);
            s.Frame("a", "z");
        },
        ["a component of an earlier run switched after the reset"] = s =>
        {
            var old = s.Add<Ticker>("old");
            s.Frame("old");
            // The second host resets the engine, so old gets no more updates. Disabling it
            // afterwards must not push a or b out of the new run's pass.
            var host = new HeadlessHost();
            var fresh = new Scene(host);
            fresh.Add<Ticker>("a");
            fresh.Add<Ticker>("b");
            fresh.Frame("a", "b");
            old.Enabled = false;
            fresh.Frame("a", "b");
        },
    };

    /// <summary>
    /// The theory gets only the keys and the test looks the scenario up again, so a new entry in
    /// Switches becomes a case by itself.
    /// </summary>
    public static TheoryData<string> SwitchNames => new(Switches.Keys);

    [Theory, MemberData(nameof(SwitchNames))]
    public void AFrameUpdatesTheEnabledComponentsOnActiveObjectsInCreationOrder(string name) =>
        Switches[name](new Scene(new HeadlessHost()));
}
