using System.Numerics;
using HeroGuard.Art;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;

namespace HeroGuard.Battle;

/// <summary>
/// How cast skills and shots read on the field: an area skill is a marking on the ground (a solid rim in the
/// skill's colour over a faint fill, two units across like every area picture, so the range scales it), a skill's
/// hit on a monster throws a small spark in the skill's colour, and shots are drawn large enough to follow.
/// </summary>
public static class SkillLooks
{
    /// <summary>Shots are drawn this much larger than painted; their contact boxes do not change.</summary>
    public const float ShotScale = 1.6f;

    public const string SparkPath = "SkillSpark";
    public const float SparkSeconds = 0.25f, SparkScale = 0.55f;

    /// <summary>The fill of an area marking: low, so the units inside stay plain to see.</summary>
    public const byte FillAlpha = 40, RimAlpha = 235;

    private const int MarkingSize = 128;

    private static readonly Dictionary<uint, Sprite> Markings = new();
    private static Sprite? _spark;

    /// <summary>A shot's scale, facing right or mirrored to face left.</summary>
    public static Vector3 ShotFacing(bool right) => new(right ? ShotScale : -ShotScale, ShotScale, 1f);

    /// <summary>The main colour of a skill by its name, as its icon and effects are painted.</summary>
    public static Color ColourOf(string skillName) => Palette.ToColor(ArtElements.Main(ArtElements.Of(skillName)));

    /// <summary>The ground marking of an area skill, one picture per colour.</summary>
    public static Sprite Marking(string skillName)
    {
        uint main = ArtElements.Main(ArtElements.Of(skillName));
        if (Markings.TryGetValue(main, out var known)) return known;
        var c = new PixelCanvas(MarkingSize, MarkingSize);
        float centre = MarkingSize / 2f, r = centre - 2f;
        c.FillCircle(centre, centre, r, Palette.WithAlpha(main, FillAlpha));
        c.DrawCircle(centre, centre, r, Palette.WithAlpha(Palette.Darken(main, 0.45f), RimAlpha), 5f);
        c.DrawCircle(centre, centre, r - 1.5f, Palette.WithAlpha(Palette.Lighten(main, 0.25f), RimAlpha), 2.5f);
        // A dashed inner ring and ticks, like a circle drawn on the ground.
        for (int i = 0; i < 24; i += 2)
        {
            float a0 = i * MathF.Tau / 24f, a1 = (i + 1) * MathF.Tau / 24f;
            float ri = r - 10f;
            c.Line(centre + MathF.Cos(a0) * ri, centre + MathF.Sin(a0) * ri, centre + MathF.Cos(a1) * ri, centre + MathF.Sin(a1) * ri,
                Palette.WithAlpha(main, 120), 1.5f);
        }
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8f;
            c.Line(centre + MathF.Cos(a) * (r - 4f), centre + MathF.Sin(a) * (r - 4f), centre + MathF.Cos(a) * (r - 16f), centre + MathF.Sin(a) * (r - 16f),
                Palette.WithAlpha(Palette.Lighten(main, 0.3f), 200), 2f);
        }
        var sprite = c.ToSprite("SkillArea/" + main.ToString("X8", System.Globalization.CultureInfo.InvariantCulture), MarkingSize / 2f);
        Markings[main] = sprite;
        return sprite;
    }

    /// <summary>Drops the pictures painted from the art's colours.</summary>
    public static void Forget()
    {
        Markings.Clear();
        _spark = null;
    }

    public static void Register() =>
        Resources.Templates.Register(SparkPath, () => new Template(SparkPath, BuildSpark, DressSpark));

    /// <summary>A spark where a skill hit a monster, in the skill's colour; nothing in low-effects mode.</summary>
    public static void Spark(Vector3 at, string skillName)
    {
        if (GameController.instance?.islow == true) return;
        var obj = TemplateCache.loadTemplate(SparkPath)?.Instantiate();
        if (obj == null) return;
        obj.Transform.Position = new Vector3(at.X, at.Y + 0.25f, 0f);
        var sprite = obj.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.Color = ColourOf(skillName).WithAlpha(1f);
    }

    private static GameObject BuildSpark()
    {
        var obj = new GameObject(SparkPath);
        obj.AddComponent<SpriteRenderer>();
        DressSpark(obj);
        return obj;
    }

    private static void DressSpark(GameObject obj)
    {
        obj.Name = SparkPath;
        obj.Transform.ResetLocal();
        var sprite = obj.GetComponent<SpriteRenderer>()!;
        sprite.Enabled = true;
        sprite.Sprite = _spark ??= PaintSpark();
        sprite.SortingLayer = GameLayers.Effect;
        sprite.SortingOrder = 5;
        sprite.Color = Color.White;
        obj.Transform.LocalScale = new Vector3(SparkScale * 0.5f, SparkScale * 0.5f, 1f);
        FadingEffect.Play(obj, SparkSeconds, swellTo: new Vector3(SparkScale, SparkScale, 1f));
    }

    /// <summary>A white four-pointed star with a bright core, tinted by each spark.</summary>
    private static Sprite PaintSpark()
    {
        var c = new PixelCanvas(24, 24);
        uint white = Palette.Rgb(0xFFFFFF);
        c.FillPolygon(white, new Vector2(12, 0), new Vector2(14, 10), new Vector2(24, 12), new Vector2(14, 14), new Vector2(12, 24), new Vector2(10, 14), new Vector2(0, 12), new Vector2(10, 10));
        c.FillPolygon(Palette.WithAlpha(white, 170), new Vector2(4, 4), new Vector2(12, 10), new Vector2(20, 4), new Vector2(14, 12), new Vector2(20, 20), new Vector2(12, 14), new Vector2(4, 20), new Vector2(10, 12));
        c.FillCircle(12, 12, 3f, white);
        return c.ToSprite("UI/skill_spark", 24f);
    }
}
