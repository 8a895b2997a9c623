using System.Numerics;
using HeroGuard.Engine.Physics;

namespace HeroGuard.Engine.Tests;

public class ShapesTests
{
    // Upright boxes (mirrored ones and flat ones too) about the origin and far from it, circles of every size down to
    // none: the quick verdict from the bounds must be the exact test's, above all for circles within a hair of the box.
    public static TheoryData<string, float> Cases => new()
    {
        { "plain", 0f }, { "plain", 250f }, { "plain", 20000f },
        { "mirrored", 0f }, { "mirrored", 3000f },
        { "flat", 0f }, { "flat", 40f },
        { "no radius", 0f }, { "negative radius", 10f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void UprightBoxMeetsCircleAsTheExactTestSays(string kind, float far)
    {
        var random = new Random(kind.Length * 1000 + (int)far);
        int hits = 0, misses = 0;
        for (int k = 0; k < 20000; k++)
        {
            var center = new Vector2(far + Next(random, 5f), -far + Next(random, 5f));
            var u = new Vector2(0.05f + random.NextSingle(), 0f);
            var v = new Vector2(0f, 0.05f + random.NextSingle());
            if (kind == "mirrored") u = -u;
            if (kind == "flat") v = Vector2.Zero;
            float radius = kind == "no radius" ? 0f : 0.01f + 2f * random.NextSingle();
            // A point on the box's outline or inside it, pushed out by about the radius: some a hair short, some over.
            var edge = new Vector2(Math.Clamp(Next(random, 1.3f), -1f, 1f), random.Next(2) == 0 ? 1f : -1f);
            if (random.Next(2) == 0) edge = new Vector2(edge.Y, edge.X);
            var onBox = center + u * edge.X + v * edge.Y;
            var outward = Vector2.Normalize(new Vector2(edge.X * Math.Sign(u.X == 0 ? 1 : u.X), edge.Y) + new Vector2(Next(random, 0.2f), Next(random, 0.2f)));
            float push = radius * (1f + Next(random, random.Next(3) == 0 ? 1e-6f : 0.5f));
            var circle = random.Next(8) == 0 ? center + new Vector2(Next(random, 3f), Next(random, 3f)) : onBox + outward * push;
            if (kind == "negative radius") radius = -radius;

            bool exact = Shapes.BoxCircleExactly(center, u, v, circle, radius);
            Assert.True(exact == Shapes.BoxCircle(center, u, v, circle, radius), $"box {center} {u} {v}, circle {circle} r {radius}");
            if (exact) hits++; else misses++;
        }
        Assert.True(hits > 1000 && misses > 1000, $"{hits} hits, {misses} misses");
    }

    [Fact]
    public void NotANumberIsLeftToTheExactTest()
    {
        var u = new Vector2(0.5f, 0f);
        var v = new Vector2(0f, 0.5f);
        foreach (var circle in new[] { new Vector2(float.NaN, 0f), new Vector2(float.PositiveInfinity, 0f), new Vector2(0.2f, 0.1f) })
            foreach (float radius in new[] { float.NaN, float.PositiveInfinity, 0.3f })
                Assert.Equal(Shapes.BoxCircleExactly(Vector2.Zero, u, v, circle, radius), Shapes.BoxCircle(Vector2.Zero, u, v, circle, radius));
    }

    private static float Next(Random random, float scale) => (2f * random.NextSingle() - 1f) * scale;
}
