/*
 * Checks that an exception in one object's code is logged once under that object's name while
 * everything else keeps running. Build creates an object that throws from the place the test
 * names: a component hook, a routine, a delayed call, a tween or a UI callback. The theory then
 * steps twelve frames, feeds a press and a release or destroys the object where the case needs it,
 * and reads a Ticker and the log. A second test covers hooks that throw while several objects are
 * destroyed together.
 */
using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Tests.UI;
using HeroGuard.Engine.Tweens;
using HeroGuard.Engine.UI;

namespace HeroGuard.Engine.Tests;

using Input = HeroGuard.Engine.Input.Input;

/// <summary>An error in one object's code is logged once with the object's name, and the game goes on.</summary>
public class ErrorGuardTests
{
    private const string Faulty = "Faulty";

    /// <summary>Throws from the hook or callback it is told to, and counts its frames.</summary>
    private sealed class Thrower : Component, IPointerDownHandler
    {
        public string Where = "";

        private void Throw(string where)
        {
            if (Where == where) throw new InvalidOperationException("boom in " + where);
        }

        protected override void Awake() => Throw("Awake");
        protected override void OnEnable() => Throw("OnEnable");
        protected override void Start() => Throw("Start");
        protected internal override void Update() => Throw("Update");
        protected internal override void LateUpdate() => Throw("LateUpdate");
        protected override void OnDisable() => Throw("OnDisable");
        protected override void OnDestroy() => Throw("OnDestroy");
        public void OnPointerDown(PointerEventData data) => Throw("pointer down");

        private IEnumerator fail()
        {
            yield return null;
            Throw("routine");
        }

        private void later() => Throw("delayed call");
    }

    /// <summary>Counts the frames it sees: the proof that the loop went on.</summary>
    private sealed class Ticker : Component
    {
        public int Frames;
        protected internal override void Update() => Frames++;
        /// <summary>
        /// Late updates count in thousands, so one number shows both: a frame with both hooks adds
        /// 1001.
        /// </summary>
        protected internal override void LateUpdate() => Frames += 1000;
    }

    public static TheoryData<string> Places() => new()
    {
        "Awake", "OnEnable", "Start", "Update", "LateUpdate", "OnDisable", "OnDestroy", "routine", "delayed call",
        "tween setter", "move target", "tween completion", "pointer down", "click listener",
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void TheFrameGoesOnAndTheErrorIsLoggedOnceWithTheObjectsName(string where)
    {
        var scene = new UITestScene();
        Log.Quiet = true;
        // RecentLines is shared, so lines left by earlier tests have to go before this one counts
        // its own.
        Log.ClearRecent();
        SceneManager.Register("faulty", _ => Build(where));
        SceneManager.LoadSceneNow("faulty");
        // The ticker and the second object are made after the scene has loaded, so reaching them
        // shows that an error thrown while building did not escape.
        var ticker = new GameObject("Ticker").AddComponent<Ticker>();
        var after = new GameObject("After");

        for (int frame = 0; frame < 12; frame++)
        {
            // The press lands on the centre of the button and its release on the next frame
            // completes the click. Destruction waits until frame 4, when the object has already
            // been running.
            if (frame == 2 && where is "pointer down" or "click listener") Input.FeedPointer(new Vector2(270, 480), true);
            if (frame == 3) Input.FeedPointer(new Vector2(270, 480), false);
            if (frame == 4 && where is "OnDisable" or "OnDestroy") GameObject.Destroy(GameObject.Find(Faulty));
            scene.Host.Step();
        }

        Assert.True(after.Exists());
        if (where == "click listener") Assert.NotNull(GameObject.Find("After the listener"));
        // Twelve frames give 12 * 1001 = 12012. A lower sum means that an error cut a frame short
        // before the ticker's turn.
        Assert.Equal(12 * 1001, ticker.Frames);
        var lines = Log.RecentLines.Where(l => l.Contains("boom in " + where)).ToList();
        // One line is allowed over all twelve frames, even for a place such as Update that would
        // come round on every frame.
        Assert.Single(lines);
        Assert.Contains(Faulty, lines[0]);
        Assert.StartsWith("[error]", lines[0]);
    }

    private static void Build(string where)
    {
        var obj = new GameObject(Faulty);
        switch (where)
        {
            case "tween setter":
                Tween.Value(obj, 0, 1, 0.2f, _ => throw new InvalidOperationException("boom in " + where));
                return;
            case "move target":
                Tween.MoveToward(obj, () => throw new InvalidOperationException("boom in " + where), 0.1f);
                return;
            case "tween completion":
                Tween.MoveTo(obj, Vector3.One, 0.1f).OnComplete(() => throw new InvalidOperationException("boom in " + where));
                return;
            case "click listener":
                var canvas = UIFactory.CreateCanvas();
                var button = UIFactory.CreateButton(Faulty, canvas.GameObject, "b", new Vector2(200, 80));
                button.RectTransform().Place(Vector2.Zero, new Vector2(270, 480), new Vector2(200, 80), new Vector2(0.5f, 0.5f));
                button.OnClick.AddListener(() => throw new InvalidOperationException("boom in " + where));
                // This listener follows the throwing one, so the object it creates shows that the
                // remaining listeners still ran.
                button.OnClick.AddListener(() => new GameObject("After the listener"));
                return;
            case "pointer down":
                var c = UIFactory.CreateCanvas();
                var image = UIFactory.CreateImage(Faulty, c.GameObject, Color.White);
                image.RectTransform.Stretch();
                image.GameObject.AddComponent<Thrower>().Where = where;
                // The image now carries the faulty name, so this object gives it up and the name
                // in the log can only mean the image.
                obj.Name = "Other";
                return;
        }
        // Where is set before the component is attached, because Awake and OnEnable could
        // otherwise run while it is still empty and throw nothing.
        var thrower = new Thrower { Where = where };
        obj.AddComponent(thrower);
        if (where == "routine") thrower.StartRoutine("fail");
        if (where == "delayed call") thrower.Invoke("later", 0.1f);
    }

    private sealed class Marker : Component
    {
        public bool Destroyed;
        protected override void OnDestroy() => Destroyed = true;
    }

    [Fact]
    public void AThrowingOnDestroyLeavesEveryObjectOfItsBatchDestroyed()
    {
        var host = new HeadlessHost(1);
        Log.Quiet = true;
        var objects = new List<GameObject>();
        var markers = new List<Marker>();
        for (int i = 0; i < 4; i++)
        {
            var o = new GameObject("o" + i);
            var child = new GameObject("child" + i, o);
            // Object 1 throws in OnDestroy and object 2 in OnDisable. Their markers are added
            // after the thrower, so the test also covers components behind the failing one,
            // besides the children and the other objects.
            if (i is 1 or 2) o.AddComponent(new Thrower { Where = i == 1 ? "OnDestroy" : "OnDisable" });
            markers.Add(o.AddComponent<Marker>());
            markers.Add(child.AddComponent<Marker>());
            objects.Add(o);
        }
        // All four are destroyed before the single step, so they are dealt with in one batch.
        foreach (var o in objects) GameObject.Destroy(o);
        host.Step();

        Assert.All(objects, o => Assert.False(o.Exists()));
        Assert.All(markers, m => Assert.True(m.Destroyed));
        Assert.Null(GameObject.Find("o1"));
    }
}
