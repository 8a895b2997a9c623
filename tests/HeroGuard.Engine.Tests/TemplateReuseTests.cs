/*
 * Checks that a Template takes its destroyed objects back and hands them out again as if new.
 * Destroy takes effect in the next host step: an instance destroyed by itself becomes idle and
 * inactive, and the next Instantiate returns that same object. An instance that goes with its
 * parent or with the whole scene is destroyed for good, and the template builds another. The Probe
 * on each object logs its life-cycle calls, which the tests count.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Tests.Fixtures;
using HeroGuard.Engine.Tweens;

namespace HeroGuard.Engine.Tests;

public class TemplateReuseTests
{
    /// <summary>
    /// Names in the order in which the probes were updated. It is static and shared by all built
    /// objects, so it is cleared before the frames of interest.
    /// </summary>
    private static readonly List<string> Updates = new();

    private static GameObject Build(string name)
    {
        var obj = new GameObject(name);
        obj.AddComponent<SpriteRenderer>();
        obj.AddComponent<CircleCollider2D>().Radius = 0.5f;
        obj.AddComponent<Probe>().OnUpdate = p => Updates.Add(p.Name);
        return obj;
    }

    /// <summary>
    /// The optional list records each object passed to the template's third argument, which shows
    /// how often that callback runs.
    /// </summary>
    private static Template Reusing(string name, List<GameObject>? dressed = null) =>
        new(name, () => Build(name), obj => dressed?.Add(obj));

    [Fact]
    public void AReusedObjectLivesAgainAsIfCreatedNowWithNothingLeftPending()
    {
        var host = new HeadlessHost(1);
        Updates.Clear();
        var dressed = new List<GameObject>();
        var template = Reusing("shot", dressed);
        var first = template.Instantiate();
        var probe = first.GetComponent<Probe>()!;
        host.Step();
        // Leaves three things pending on the object, each due after half a second: a call, a
        // second destruction and a move. None may reach the object's next life.
        probe.Invoke("call", 0.5f);
        GameObject.Destroy(first, 0.5f);
        Tween.MoveTo(first, new Vector3(5f, 0f, 0f), 0.5f);
        GameObject.Destroy(first);
        host.Step();

        // Going back to the template disables the object but does not destroy it, so "disable" is
        // logged and "destroy" is not.
        Assert.False(first.IsDestroyed);
        Assert.False(first.ActiveSelf);
        Assert.Equal(1, template.IdleCount);
        Assert.Equal(1, probe.Count("disable"));
        Assert.Equal(0, probe.Count("destroy"));

        // Created after the first life and before the second. The reused object must rank behind
        // it in root order, creation index, collider id and update order.
        var between = Build("between");
        var again = template.Instantiate();
        Assert.Same(first, again);
        // One entry after two instantiations: the callback ran for just one of them.
        Assert.Equal(new[] { again }, dressed);
        Assert.True(again.ActiveInHierarchy);
        Assert.Equal(2, probe.Count("awake"));
        Assert.Equal(2, probe.Count("enable"));
        Assert.Same(again, SceneManager.ActiveScene.Roots[^1]);
        Assert.True(again.GetComponent<SpriteRenderer>()!.CreationIndex > between.GetComponent<SpriteRenderer>()!.CreationIndex);
        Assert.True(again.GetComponent<CircleCollider2D>()!.Id > between.GetComponent<CircleCollider2D>()!.Id);

        // Taken before the frames run. The old move toward x = 5 would change it if it were still
        // alive.
        var at = again.Transform.Position;
        Updates.Clear();
        // At the default rate 40 frames last over a second, well past the half-second deadlines
        // set in the first life.
        host.Step(40);
        Assert.Equal(2, probe.Count("start"));
        Assert.Equal(new[] { "between", "shot" }, Updates.Take(2));
        Assert.False(again.IsDestroyed);
        Assert.Equal(0, probe.Count("call"));
        Assert.Equal(at, again.Transform.Position);
    }

    [Fact]
    public void ObjectsGoingWithTheirParentOrSceneReallyGoAndAreNotHandedOutAgain()
    {
        var host = new HeadlessHost(1);
        var template = Reusing("mark");
        var parent = new GameObject("unit");
        var child = template.Instantiate();
        child.Transform.SetParent(parent.Transform);
        var root = template.Instantiate();
        host.Step();

        // The child is not destroyed by itself but along with a plain parent, so it does not
        // return to the template.
        GameObject.Destroy(parent);
        host.Step();
        Assert.True(child.IsDestroyed);
        Assert.Equal(0, template.IdleCount);

        GameObject.Destroy(root);
        host.Step();
        Assert.Equal(1, template.IdleCount);
        // Starting another host destroys even the idle copy. The template itself lives on and must
        // not hand that copy out.
        new HeadlessHost(1);
        Assert.True(root.IsDestroyed);
        var fresh = template.Instantiate();
        Assert.NotSame(root, fresh);
        Assert.NotSame(child, fresh);
    }

    [Fact]
    public void DestroyingAnObjectTwiceKeepsOneCopyInTheTemplate()
    {
        var host = new HeadlessHost(1);
        var template = Reusing("shot");
        var obj = template.Instantiate();
        host.Step();
        GameObject.Destroy(obj);
        host.Step();
        // The object is already idle here, so this second request must not store it again.
        GameObject.Destroy(obj);
        host.Step();

        Assert.Equal(1, template.IdleCount);
        // Had the object been stored twice, both of these calls would return it and two users
        // would share one object.
        Assert.Same(obj, template.Instantiate());
        Assert.NotSame(obj, template.Instantiate());
    }
}
