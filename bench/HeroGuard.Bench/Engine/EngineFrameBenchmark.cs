using System.Collections;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Bench.Engine;

/// <summary>
/// One headless frame of a busy battle: moving objects with trigger colliders (a third "Hero", two thirds "Monster",
/// monster pairs filtered out as the game does) and two running routines each. Spread: everyone walks over the
/// whole field. Crowded: the monsters pile up in one small spot below the field, as at a spawn point out of the heroes' reach, while
/// the heroes walk the field.
/// </summary>
[MemoryDiagnoser]
public class EngineFrameBenchmark
{
    [Params(300, 3_000, 10_000)]
    public int Objects { get; set; }

    [Params(false, true)]
    public bool Crowded { get; set; }

    private HeadlessHost _host = null!;

    private sealed class Walker : Component, ITriggerListener
    {
        public float Phase;
        public float Speed;
        public Vector3 Home;
        public Vector2 Reach;
        public int Contacts;
        public int Ticks;

        protected override void Update() => Transform.Position = At(Phase += Speed * Time.DeltaTime);

        public Vector3 At(float phase) => Home + new Vector3(MathF.Sin(phase) * Reach.X, MathF.Cos(phase * 0.7f) * Reach.Y, 0);

        public void OnTriggerEnter2D(Collider2D other) => Contacts++;
        public void OnTriggerStay2D(Collider2D other) => Contacts++;

        private IEnumerator attackClock(float interval)
        {
            while (true)
            {
                Ticks++;
                yield return Wait.Seconds(interval);
            }
        }

        private IEnumerator everyFrame()
        {
            while (true)
            {
                Ticks++;
                yield return null;
            }
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        Log.Quiet = true;
        _host = new HeadlessHost(1);
        Physics2D.IgnoreTagPair("Monster", "Monster");
        for (int i = 0; i < Objects; i++)
        {
            bool hero = i % 3 == 0;
            var obj = new GameObject($"unit{i}") { Tag = hero ? "Hero" : "Monster" };
            var w = obj.AddComponent<Walker>();
            bool piled = Crowded && !hero;
            w.Home = piled ? new Vector3(0f, -11f, 0) : new Vector3(GameRandom.Range(-4f, 4f), GameRandom.Range(-7f, 7f), 0);
            w.Reach = piled ? new Vector2(0.2f, 0.2f) : new Vector2(2f, 3f);
            w.Phase = GameRandom.Range(0f, 6.28f);
            w.Speed = GameRandom.Range(0.5f, 2f);
            obj.Transform.Position = w.At(w.Phase);
            if (i % 2 == 0) obj.AddComponent<CircleCollider2D>().Radius = 0.3f;
            else obj.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 0.7f);
            w.StartRoutine("attackClock", GameRandom.Range(0.1f, 1.5f));
            w.StartRoutine("everyFrame");
        }
        _host.Step(10);
    }

    [Benchmark]
    public void Frame() => _host.Step();

    [GlobalCleanup]
    public void CleanUp() => Log.Quiet = false;
}
