using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;

namespace HeroGuard.Battle;

/// <summary>
/// Room for the floating labels: a new label never lands on one still on screen (it is lifted a line above it,
/// so the texts of one unit stack instead of piling up and a crowd's numbers stay apart), at most
/// <see cref="MaxLive"/> labels float at once (the oldest gives way), and amounts of one kind on one unit within
/// <see cref="MergeSeconds"/> add up into one label ("3Exp" twice becomes "6Exp").
/// </summary>
public partial class HudTextUI
{
    public const int MaxLive = 28;
    public const float MergeSeconds = 0.5f;

    /// <summary>Lines a label may be lifted to find room before the oldest label in its way gives way.</summary>
    private const int MaxLift = 4;

    /// <summary>The battle view's scale: 540x960 layout units over a field of 5.625 x 10 world units.</summary>
    private const float PixelsPerUnit = 96f;

    private static readonly List<HudTextUI> Live = new();

    /// <summary>The unit a label belongs to and the kind of amount it shows, for adding up; none for plain labels.</summary>
    public GameObject? owner;
    public string kind = "";
    public long amount;
    private string _prefix = "", _suffix = "";

    /// <summary>Shown and not given way or ended yet.</summary>
    public bool IsFloating => !_gone && this.Exists() && IsActiveAndEnabled;

    /// <summary>The labels floating now (shown and not yet gone).</summary>
    public static int LiveCount
    {
        get
        {
            Purge();
            return Live.Count;
        }
    }

    /// <summary>
    /// An amount over a unit, added to the unit's label of the same kind while that one is fresh, else a new label
    /// "{prefix}{amount}{suffix}". Nothing in low-effects mode or without the template.
    /// </summary>
    public static HudTextUI? AddUp(GameObject owner, string kind, long amount, Vector3 position, GameObject? parent,
        string prefix, string suffix, Color colour, int size, float? speed = null)
    {
        Purge();
        foreach (var label in Live)
        {
            if (label.owner != owner || label.kind != kind || label._age > MergeSeconds) continue;
            label.amount += amount;
            label.text = NumberTexts.Of(label._prefix, label.amount, label._suffix);
            label.ApplyToLabel();
            return label;
        }
        var made = Create(position, parent);
        if (made == null) return null;
        made.owner = owner;
        made.kind = kind;
        made.amount = amount;
        made._prefix = prefix;
        made._suffix = suffix;
        if (speed is { } s) made.setAnimationSpeed(s);
        made.SetHudText(NumberTexts.Of(prefix, amount, suffix), colour, size);
        return made;
    }

    /// <summary>Finds the label a free place over its origin and takes its place among the floating ones.</summary>
    private void TakeRoom()
    {
        Purge();
        Live.Remove(this);
        var at = Transform.Position;
        var half = HalfSize();
        for (int lift = 0; ; lift++)
        {
            var inTheWay = FirstInTheWay(at, half);
            if (inTheWay == null) break;
            if (lift == MaxLift)
            {
                inTheWay.dead();
                Purge();
                continue;
            }
            at.Y = inTheWay.Shown().Y + inTheWay.HalfSize().Y + half.Y + 0.01f;
        }
        while (Live.Count >= MaxLive)
        {
            Live[0].dead();
            Purge();
        }
        Transform.Position = at;
        Live.Add(this);
    }

    private HudTextUI? FirstInTheWay(Vector3 at, Vector2 half)
    {
        foreach (var other in Live)
        {
            var p = other.Shown();
            var h = other.HalfSize();
            if (MathF.Abs(p.X - at.X) < h.X + half.X && MathF.Abs(p.Y - at.Y) < h.Y + half.Y) return other;
        }
        return null;
    }

    /// <summary>Where the label is drawn now: its origin, risen with its age.</summary>
    private Vector3 Shown() => (_started ? _origin : Transform.Position) + new Vector3(0f, Rise * Math.Min(_age, 1f), 0f);

    /// <summary>Half the drawn text's box in world units, from its length and size.</summary>
    private Vector2 HalfSize() =>
        new(Math.Max(1, text.Length) * DrawnSize * 0.3f / PixelsPerUnit, DrawnSize * 0.55f / PixelsPerUnit);

    /// <summary>A new run starts with no label floating.</summary>
    public static void ForgetLive() => Live.Clear();

    private static void Purge() => Live.RemoveAll(static l => !l.Exists() || !l.IsActiveAndEnabled && l._started || l._gone);

    private bool _gone;

    private void LeaveRoom()
    {
        _gone = true;
        Live.Remove(this);
    }
}
