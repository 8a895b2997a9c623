using System.Numerics;
using HeroGuard.Art;
using HeroGuard.Battle;
using HeroGuard.Battle.Drops;
using HeroGuard.ContentGen;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using HeroGuard.Saves;

namespace HeroGuard.Tests.Battle;

/// <summary>
/// The monsters' road against the party and the screen: a melee hero at a first-run slot reaches it, and every
/// unit walking it, with its hp bar and the drops flying out of it, stays on the visible field.
/// </summary>
public class RoadTests
{
    /// <summary>How much of the road a melee hero must cover from its slot, so that passing monsters take a few blows.</summary>
    private const float MinStretch = 1f;

    /// <summary>The road as monsters walk it: from the spawn point to waypoint 0, then the loop.</summary>
    private static IEnumerable<(Vector3 From, Vector3 To)> RoadLegs()
    {
        var w = BattleScene.Waypoints;
        yield return (BattleScene.SpawnPoint, w[0]);
        for (int i = 0; i < w.Length; i++) yield return (w[i], w[(i + 1) % w.Length]);
    }

    /// <summary>The length of road within that distance of a point, measured in steps of 1/100 unit.</summary>
    private static float StretchWithin(Vector3 at, float distance)
    {
        float length = 0f;
        foreach (var (from, to) in RoadLegs())
        {
            float leg = Vector3.Distance(from, to);
            int steps = Math.Max(1, (int)(leg * 100f));
            for (int k = 0; k < steps; k++)
            {
                var p = Vector3.Lerp(from, to, (k + 0.5f) / steps);
                if (Vector3.Distance(at, p) <= distance) length += leg / steps;
            }
        }
        return length;
    }

    public static TheoryData<int> Slots => new() { 0, 1, 2, 3 };

    [Theory]
    [MemberData(nameof(Slots))]
    public void AMeleeHeroAtAFirstRunSlotReachesTheRoad(int slot)
    {
        var stored = (Vector3)StoreKeyTable.Find(StoreKeys.HeroPos(slot))!.FirstRunValue!;
        var at = GameController.BattlePosition(stored);
        // The shortest attack range of the shipped heroes, at level 1; a target farther than it slips away.
        float range = HeroCatalog.Heroes.Min(h => h.AtkRange);
        float stretch = StretchWithin(at, range);
        Assert.True(stretch >= MinStretch, $"slot {slot} at {at}: {stretch:F2} units of road within {range}");
    }

    /// <summary>A rectangle in world units.</summary>
    private readonly record struct Box(float Left, float Bottom, float Right, float Top)
    {
        public Box Offset(Vector3 by) => new(Left + by.X, Bottom + by.Y, Right + by.X, Top + by.Y);

        public Box Union(Box o) => new(Math.Min(Left, o.Left), Math.Min(Bottom, o.Bottom), Math.Max(Right, o.Right), Math.Max(Top, o.Top));

        public bool Inside(Box o) => Left >= o.Left && Right <= o.Right && Bottom >= o.Bottom && Top <= o.Top;

        public override string ToString() => $"[{Left:F2}..{Right:F2}] x [{Bottom:F2}..{Top:F2}]";
    }

    /// <summary>The drawn (not clear) pixels of a sprite around its pivot, in world units at that scale.</summary>
    private static Box Drawn(Sprite s, Vector2 scale)
    {
        int minX = s.Width, maxX = -1, minY = s.Height, maxY = -1;
        var px = s.Pixels;
        for (int y = 0; y < s.Height; y++)
            for (int x = 0; x < s.Width; x++)
                if ((px[y * s.Width + x] & 0xFF) > 0)
                {
                    minX = Math.Min(minX, x);
                    maxX = Math.Max(maxX, x);
                    minY = Math.Min(minY, y);
                    maxY = Math.Max(maxY, y);
                }
        if (maxX < 0) return default;
        float px0 = s.Width * s.Pivot.X, py0 = s.Height * (1f - s.Pivot.Y);
        float u = 1f / s.PixelsPerUnit;
        float l = (minX - px0) * u * scale.X, r = (maxX + 1 - px0) * u * scale.X;
        float t = (py0 - minY) * u * scale.Y, b = (py0 - maxY - 1) * u * scale.Y;
        return new(Math.Min(l, r), Math.Min(b, t), Math.Max(l, r), Math.Max(b, t));
    }

    /// <summary>A sprite renderer's drawn pixels relative to the unit's position (its object and parents up to the unit).</summary>
    private static Box DrawnUnder(SpriteRenderer r, Transform unit)
    {
        var scale = r.Transform.LossyScale;
        var box = Drawn(r.Sprite!, new Vector2(scale.X, scale.Y));
        return box.Offset(r.Transform.Position - unit.Position);
    }

    [Fact]
    public void EveryUnitWalkingTheRoadStaysOnTheVisibleField()
    {
        using var f = new BattleFixture();
        GameArt.Register();
        var gc = f.Start(0, 1);
        var field = VisibleField(gc);

        // The widest drop: an item icon as it lies on the field, landing as far out as it flies.
        var drop = ObjectPool.Instantiate("Item/woodSword", "woodSword", null, Vector3.Zero)!;
        var icon = DrawnUnder(drop.GetComponent<SpriteRenderer>()!, drop.Transform);
        var drops = icon.Offset(new Vector3(-ItemDropController.DropSpread, 0f, 0f)).Union(icon.Offset(new Vector3(ItemDropController.DropSpread, 0f, 0f)));

        var stops = BattleScene.Waypoints.Append(BattleScene.SpawnPoint).ToArray();
        var failures = new List<string>();
        foreach (var kind in MonsterCatalog.All.Where(k => k.Type != "boss"))
        {
            var unit = MonsterTemplate.Build(kind.Id);
            var frames = UnitArt.Frames("Monster", kind.Id);
            // The body in its walking and struck poses, facing either way.
            var body = frames.Walk.Concat(frames.Hit).Select(s => Drawn(s, Vector2.One)).Aggregate((a, b) => a.Union(b));
            body = body.Union(new Box(-body.Right, body.Bottom, -body.Left, body.Top));
            var shape = body.Union(drops);
            foreach (var part in unit.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
                if (part.Sprite != null && part.GameObject != unit && IsShownWhileWalking(part, unit))
                    shape = shape.Union(DrawnUnder(part, unit.Transform));
            foreach (var stop in stops)
            {
                var at = shape.Offset(stop);
                if (!at.Inside(field)) failures.Add($"{kind.Id} at ({stop.X}, {stop.Y}): {at} outside {field}");
            }
            GameObject.Destroy(unit);
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    /// <summary>The shadow and the hp bar go with every walking unit; other hidden parts are a script's effects.</summary>
    private static bool IsShownWhileWalking(SpriteRenderer part, GameObject unit)
    {
        for (var t = part.Transform; t != null && t.GameObject != unit; t = t.Parent)
            if (t.GameObject.Name is "shadow" or "hp") return true;
        return false;
    }

    /// <summary>The world between the battle's top bar and its hero panel, across the camera's view.</summary>
    private static Box VisibleField(GameController gc)
    {
        var cam = gc.mainCamera!;
        var top = GameObject.Find("TopBar")!.GetComponent<RectTransform>()!.ScreenRect;
        var panel = GameObject.Find("HeroPanel")!.GetComponent<RectTransform>()!.ScreenRect;
        var topLeft = cam.ScreenToWorld(new Vector2(0f, top.YMax));
        var bottomRight = cam.ScreenToWorld(new Vector2(Screen.Width, panel.Y));
        return new Box(topLeft.X, bottomRight.Y, bottomRight.X, topLeft.Y);
    }
}
