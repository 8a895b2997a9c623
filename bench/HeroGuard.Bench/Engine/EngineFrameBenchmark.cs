using System.Collections;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using HeroGuard.Engine;

namespace HeroGuard.Bench.Engine;

/// <summary>One headless frame of a busy battle: 300 moving objects with trigger colliders and 600 running routines.</summary>
[MemoryDiagnoser]
public class EngineFrameBenchmark
{
    private const int Objects = 300;

    private HeadlessHost _host = null!;

    private sealed class Walker : Component, ITriggerListener
    {
        public float Phase;
        public float Speed;
        public Vector3 Home;
        public int Contacts;
        public int Ticks;

        protected override void Update()
        {
            Phase += Speed * Time.DeltaTime;
            Transform.Position = Home + new Vector3(MathF.Sin(Phase) * 2f, MathF.Cos(Phase * 0.7f) * 3f, 0);
        }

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
        for (int i = 0; i < Objects; i++)
        {
            var obj = new GameObject($"unit{i}") { Tag = i % 3 == 0 ? "Hero" : "Monster" };
            var w = obj.AddComponent<Walker>();
            w.Home = new Vector3(GameRandom.Range(-4f, 4f), GameRandom.Range(-7f, 7f), 0);
            w.Phase = GameRandom.Range(0f, 6.28f);
            w.Speed = GameRandom.Range(0.5f, 2f);
            if (i % 2 == 0) obj.AddComponent<CircleCollider2D>().Radius = 0.3f;
            else obj.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 0.7f);
            w.StartRoutine("attackClock", GameRandom.Range(0.1f, 1.5f));
            w.StartRoutine("everyFrame");
        }
        _host.Step(10);
    }

    [Benchmark]
    public void Frame() => _host.Step();
}
