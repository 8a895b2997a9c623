/*
 * Checks that collision detection catches a fast shot that jumps over a monster between two
 * frames. For each shot tag, a small collider is flown across a standing slime at game speed 5,
 * using the shortest positive flight time in the hero skill table, while a listener on the monster
 * records the tags that touch it.
 */
using System.Globalization;
using System.Numerics;
using System.Xml.Linq;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Tests.Battle;

public class FastShotTests
{
    /// <summary>Flies its object in a straight line to the aim point in the given game time, like a skill shot.</summary>
    private sealed class Flight : Component
    {
        public Vector3 From, To;
        public float Seconds;
        private float _t;

        protected override void Update()
        {
            // Capping the fraction at 1 makes the shot stop exactly on To, which the test's
            // equality check relies on.
            _t += Time.DeltaTime;
            Transform.Position = Vector3.Lerp(From, To, Math.Min(1f, _t / Seconds));
        }
    }

    private sealed class Hits : Component, ITriggerListener
    {
        public readonly List<string> Tags = new();
        public void OnTriggerEnter2D(Collider2D other) => Tags.Add(other.Tag);
    }

    /// <summary>The shortest flight time of the skill table's shots (its fastest projectile).</summary>
    private static float FastestFlight()
    {
        var table = XDocument.Load(Path.Combine(AppContext.BaseDirectory, "Resources", "XML", "HeroSkill.xml"));
        // Zero flight times are left out; they would win the minimum and make Flight divide by
        // zero.
        return table.Descendants("shootspeed").Select(e => float.Parse(e.Value, CultureInfo.InvariantCulture)).Where(s => s > 0f).Min();
    }

    public static TheoryData<string> Shots => new(BattlePhysics.ShotTags);

    [Theory]
    [MemberData(nameof(Shots))]
    public void AFastShotAtGameSpeedFiveNeverPassesThroughAMonster(string tag)
    {
        using var f = new BattleFixture();
        BattlePhysics.Configure();
        f.Start(0, 1);
        var unit = f.AddMonster("slime", "normal", new Vector3(-1f, 1f, 0f)); // between the shot's positions of two frames
        // The monster has to stay at x = -1, on the shot's path from -2.6 to 2.6.
        unit.GetComponent<MonsterMove>()!.moving = false;
        var hits = unit.GameObject.AddComponent<Hits>();
        Time.Scale = 5f;
        var shot = new GameObject("shot") { Tag = tag };
        shot.AddComponent<BoxCollider2D>().Size = new Vector2(0.25f, 0.25f);
        var flight = shot.AddComponent<Flight>();
        (flight.From, flight.To, flight.Seconds) = (new Vector3(-2.6f, 1f, 0f), new Vector3(2.6f, 1f, 0f), FastestFlight());
        shot.Transform.Position = flight.From;
        f.Host.Step(6);
        Assert.Equal(flight.To, shot.Transform.Position);
        // Exactly one entry is expected: an empty list means the shot passed through, two mean it
        // hit twice.
        Assert.Equal(new[] { tag }, hits.Tags);
    }
}
