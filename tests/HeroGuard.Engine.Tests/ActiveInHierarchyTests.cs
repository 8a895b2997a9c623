/*
 * Guards the stored active-in-hierarchy flag of game objects in two ways. One test makes hundreds
 * of random changes to a small forest and, after each step, compares the flag of every object with
 * Walked, which works it out afresh from the parents. The other uses Watcher to note what a
 * component's enable and disable hooks see further down the tree while a change is under way.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;

namespace HeroGuard.Engine.Tests;

/// <summary>The kept active-in-hierarchy state against its definition, through every kind of change to a small forest.</summary>
public class ActiveInHierarchyTests
{
    private sealed class Watcher : Component
    {
        public readonly List<string> Heard = new();
        public GameObject? Probe;

        // What a hook sees while a change is still going out must already be the new state.
        protected override void OnEnable() => Heard.Add($"enable {Probe?.ActiveInHierarchy}");
        protected override void OnDisable() => Heard.Add($"disable {Probe?.ActiveInHierarchy}");
    }

    /// <summary>
    /// The definition the kept flag is held to: an object is active when neither it nor any
    /// ancestor is destroyed or switched off.
    /// </summary>
    private static bool Walked(GameObject obj)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
            if (t.GameObject.IsDestroyed || !t.GameObject.ActiveSelf) return false;
        return true;
    }

    [Fact]
    public void TheKeptStateMatchesTheWalkUpAfterEveryChange()
    {
        new HeadlessHost(5);
        // A fixed seed repeats the same changes on each run, so the step number in a failure
        // message can be reached again.
        var random = new Random(11);
        var objects = new List<GameObject>();
        // A parent is drawn from the objects made earlier, so the starting forest cannot hold a
        // loop. The first object, and about a third of the others, are roots.
        for (int i = 0; i < 10; i++)
            objects.Add(new GameObject("o" + i, i == 0 || random.Next(3) == 0 ? null : objects[random.Next(i)]));
        for (int step = 0; step < 600; step++)
        {
            var obj = objects[random.Next(objects.Count)];
            switch (random.Next(4))
            {
                case 0:
                case 1:
                    obj.SetActive(!obj.ActiveSelf);
                    break;
                case 2:
                    var parent = objects[random.Next(objects.Count)];
                    bool loop = false;
                    // The walk starts at the new parent itself, so it catches both an object put
                    // under itself and one put under its own descendant.
                    for (var p = parent.Transform; p != null; p = p.Parent) loop |= p == obj.Transform;
                    if (!loop && !parent.IsDestroyed && !obj.IsDestroyed) obj.Transform.SetParent(random.Next(4) == 0 ? null : parent.Transform);
                    break;
                default:
                    // Destroying is kept to about one step in eighty; destroyed objects stay in
                    // the list and are still drawn and checked.
                    if (random.Next(20) == 0)
                    {
                        GameObject.Destroy(obj);
                        SceneManager.EndOfFrame();
                    }
                    break;
            }
            // The whole list is checked, because one change can reach any number of descendants.
            foreach (var o in objects)
                Assert.True(Walked(o) == o.ActiveInHierarchy, $"{o.Name} at step {step}: walked {Walked(o)}, kept {o.ActiveInHierarchy}");
        }
    }

    [Fact]
    public void HooksOfAChangeSeeTheSubtreeAlreadyChanged()
    {
        new HeadlessHost(5);
        var root = new GameObject("root");
        var child = new GameObject("child", root);
        var grandchild = new GameObject("grandchild", child);
        var watcher = child.AddComponent<Watcher>();
        watcher.Probe = grandchild;
        // Drops whatever adding the component already reported, so that the list holds the three
        // changes below and nothing else.
        watcher.Heard.Clear();

        root.SetActive(false);
        root.SetActive(true);
        var elsewhere = new GameObject("elsewhere");
        elsewhere.SetActive(false);
        // A move under an inactive parent must send the disable hook too, though the child's own
        // flag is untouched.
        child.Transform.SetParent(elsewhere.Transform);
        Assert.Equal(["disable False", "enable True", "disable False"], watcher.Heard);
    }
}
