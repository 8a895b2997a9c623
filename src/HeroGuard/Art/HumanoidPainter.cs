/*
 * Turns a HumanoidLook (fixed colours, gear and proportions) and a UnitPose (the moment's angles
 * and offsets) into a finished sprite. Paint starts a fresh canvas, derives a few anchor points
 * such as hips, shoulders, hands and head centre, and passes them to the Draw methods from the
 * rearmost layer to the front one, so the order of calls is the depth order. Geometry is written
 * in units of a 48-unit square with y growing downwards, and S and P turn it into pixels just
 * before drawing. Shading and outlining run once the whole figure is on the canvas, and a charging
 * unit is finally laid over its aura.
 */
using System.Numerics;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// Draws a chibi humanoid (big head, short body) facing right on a square canvas of 48 × scale pixels:
/// heroes, goblins, skeletons, orcs, devils, elves and the humanoid bosses.
/// </summary>
public sealed partial class HumanoidPainter : IUnitPainter
{
    private readonly HumanoidLook _look;
    /// <summary>
    /// Pixels per design unit. Coordinates passed between the methods stay unscaled, so a value
    /// must go through S or P exactly once, at the canvas call.
    /// </summary>
    private readonly float _s;

    public HumanoidPainter(HumanoidLook look, float scale = 1f)
    {
        _look = look;
        _s = scale;
        // Rounded to whole pixels, so scale 1.25 gives a canvas of 60 by 60.
        Size = (int)MathF.Round(48 * scale);
    }

    public int Size { get; }
    public UnitStyle Style => _look.Style;
    /// <summary>
    /// A fraction of the canvas height, so it holds at any scale. It matches DrawLeg, whose boots
    /// end near unit 41 when the foot is not lifted; move both together.
    /// </summary>
    public float FeetY => 42f / 48f;

    public PixelCanvas Paint(UnitPose pose)
    {
        var c = new PixelCanvas(Size, Size);
        var L = _look;
        float bulk = L.Bulk;
        // The look's own stoop adds to the pose's, so a hunched unit still crouches further when
        // the pose asks for it.
        float crouch = pose.Crouch + L.Crouch;
        // Crouch lowers hips and torso alike while the feet stay put in DrawLeg, so the legs get
        // shorter. Bob is left out here and lifts only the torso and head.
        float hipY = 34 + crouch;
        float torsoTop = 24 - pose.Bob + crouch;
        // The trunk moves by half the lean and the head by all of it, which tilts the figure: Lean
        // 4 puts the torso centre at 26 and the head at 28.
        float cx = 24 + pose.Lean * 0.5f;
        float halfW = 6 * bulk;

        // These parts lie behind the body, so they must come before the legs and torso. For the
        // colour fields, 0 means that the part is absent.
        if (L.GradePlate != 0) DrawGradePlate(c);
        if (L.Aura != 0) DrawAura(c, pose.Flap);
        // Uses the same head centre as the DrawHead call below; change both expressions together
        // or the arc drifts off the head.
        if (L.RainbowArc) DrawRainbowArc(c, new Vector2(24 + pose.Lean, 16 - pose.Bob + crouch));
        if (L.Wings) DrawWings(c, cx, torsoTop, pose.Flap);
        if (L.BackSwords) DrawBackSwords(c, cx, torsoTop);
        if (L.Quiver) DrawQuiver(c, cx, torsoTop);
        if (L.Cape != 0) DrawCape(c, cx, torsoTop, hipY, halfW);
        if (L.Tail) DrawTail(c, cx - halfW, hipY - 2, pose.Flap);

        // Legs: back leg first, front leg after so it overlaps.
        DrawLeg(c, 21.5f - pose.Stride - (bulk - 1) * 3, hipY, pose.BackLift, darker: true);
        DrawLeg(c, 26.5f + pose.Stride + (bulk - 1) * 3, hipY, pose.FrontLift, darker: false);

        // Back arm (behind the body unless it carries the shield).
        var backShoulder = new Vector2(cx - halfW + 1, torsoTop + 2.5f);
        // Worked out even when a shield hides this arm for now, because the shield is later placed
        // at this hand. An archer ignores OffArmAngle: Draw sets both the angle and the reach,
        // from 5 units at Draw 0 to 7 at Draw 1.
        var backHand = Hand(backShoulder, L.Style == UnitStyle.Bow ? BowPullAngle(pose) : pose.OffArmAngle, L.Style == UnitStyle.Bow ? 5f + pose.Draw * 2 : 5.5f);
        if (!L.Shield) DrawArm(c, backShoulder, backHand, Palette.Darken(Sleeve, 0.2f));

        // Painted after the legs and back arm so that it hides their upper ends; a robe's longer
        // hem also relies on covering the legs.
        DrawTorso(c, cx, torsoTop, hipY, halfW);
        if (L.Scarf) DrawScarf(c, cx, torsoTop, pose.Flap);
        if (L.Collar) DrawCollar(c, cx, torsoTop, halfW);
        DrawHead(c, new Vector2(24 + pose.Lean, 16 - pose.Bob + crouch), pose);

        // The shield arm was held back until now so that arm and shield lie over the torso and
        // head.
        if (L.Shield)
        {
            DrawArm(c, backShoulder, backHand, Sleeve);
            DrawShield(c, backHand);
        }

        var frontShoulder = new Vector2(cx + halfW - 1, torsoTop + 2.5f);
        var frontHand = Hand(frontShoulder, pose.ArmAngle, 6f);
        // The trail goes down before the weapon, which keeps the blade crisp on top of it.
        if (pose.Swoosh) DrawSwoosh(c, frontShoulder, pose.WeaponAngle);
        DrawWeapon(c, frontHand, pose, backHand);
        // The front arm follows the weapon so that the hand circle covers the grip and the weapon
        // looks held.
        DrawArm(c, frontShoulder, frontHand, Sleeve);
        if (L.Pauldrons) DrawPauldron(c, frontShoulder);
        if (L.Sparkles) DrawSparkles(c, pose.Flap);

        // Shading is kept for larger sprites; at scale 1.2 or below the figure keeps its flat
        // colours.
        if (_s > 1.2f) c.Shade(0.18f, 0.22f);
        // Must follow the body parts so that the line runs around the joined silhouette instead of
        // around each limb.
        c.Outline(Outline);
        if (pose.Charge <= 0) return c;
        // The aura needs its own canvas: it has to lie behind the figure, yet must not be shaded
        // or outlined with it. The finished figure is then drawn on top, and this second canvas is
        // the one returned.
        var under = new PixelCanvas(Size, Size);
        DrawCharge(under, pose.Charge, pose.Flap);
        under.Draw(c, 0, 0);
        return under;
    }

    private static uint Outline => Palette.Rgb(0x1C1426);

    /// <summary>
    /// Robe takes precedence and makes the sleeve plain Body. Otherwise the Skin weight in the mix
    /// is 0.15, or 1 for Bones, so that skeleton arms do not look clothed.
    /// </summary>
    private uint Sleeve => _look.Robe ? _look.Body : Palette.Mix(_look.Body, _look.Skin, _look.Bones ? 1f : 0.15f);

    /// <summary>
    /// Gives fractional pixels. Callers that need whole pixels cast the result, which drops the
    /// fraction, and often wrap it in Math.Max so that thin details survive at small scales.
    /// </summary>
    private float S(float v) => v * _s;

    private Vector2 P(Vector2 v) => v * _s;

    /// <summary>
    /// Turns an angle into a unit vector, with 0 pointing down the screen, 90 to the right (the
    /// facing side) and 180 up. Arm and weapon angles share this convention, so raising an arm
    /// forwards means a growing angle.
    /// </summary>
    private static Vector2 Dir(float degrees)
    {
        float r = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Sin(r), MathF.Cos(r));
    }

    /// <summary>
    /// The arm is one straight segment without an elbow, so the hand lies exactly length units from
    /// the shoulder.
    /// </summary>
    private static Vector2 Hand(Vector2 shoulder, float angle, float length) => shoulder + Dir(angle) * length;

    /// <summary>
    /// Slightly above level at 95 degrees, rising to 105 at Draw 1.
    /// </summary>
    private static float BowPullAngle(UnitPose pose) => 95 + pose.Draw * 10;

    /// <summary>A shape drawn twice: a darker base and the main colour nudged up-left, for a lit volume.</summary>
    private void Blob(PixelCanvas c, float x, float y, float rx, float ry, uint color)
    {
        c.FillEllipse(S(x), S(y), S(rx), S(ry), Palette.Darken(color, 0.28f));
        // The smaller, shifted ellipse leaves an uneven dark rim: about 0.2 units on the left and
        // top, but 1.4 on the right and bottom, which reads as light from the upper left.
        c.FillEllipse(S(x) - 0.6f * _s, S(y) - 0.6f * _s, S(rx) - 0.8f * _s, S(ry) - 0.8f * _s, color);
    }

    /// <summary>A translucent aura with rising sparks behind the unit while it charges.</summary>
    private void DrawCharge(PixelCanvas c, float charge, float phase)
    {
        uint aura = _look.GlowEyes ? _look.Accent : Palette.Rgb(0xFFB040);
        // Size and opacity both grow with charge: at 1 the radii are 16 by 19 and the fill alpha
        // is 70, with the rim a little stronger at 95.
        c.FillEllipse(S(24), S(27), S(14 + charge * 2), S(17 + charge * 2), Palette.WithAlpha(aura, (int)(30 + 40 * charge)));
        c.DrawEllipse(S(24), S(27), S(14 + charge * 2), S(17 + charge * 2), Palette.WithAlpha(aura, (int)(50 + 45 * charge)), Math.Max(1f, _s));
        for (int i = 0; i < 4; i++)
        {
            // Spaces the sparks a quarter turn apart. A phase step of 1 is a full turn, so the
            // motion joins up when the phase wraps from 1 to 0.
            float a = (phase + i / 4f) * MathF.Tau;
            c.FillCircle(S(24 + MathF.Cos(a) * 13), S(27 + MathF.Sin(a) * 15 - charge * 2), Math.Max(1f, S(0.9f)), Palette.WithAlpha(Palette.Lighten(aura, 0.5f), 95));
        }
    }

    private void DrawLeg(PixelCanvas c, float x, float hipY, float lift, bool darker)
    {
        var L = _look;
        uint legs = darker ? Palette.Darken(L.Legs, 0.2f) : L.Legs;
        uint boots = darker ? Palette.Darken(L.Boots, 0.2f) : L.Boots;
        // Lift raises the foot towards a fixed hip, so the leg shortens from below instead of
        // moving as a whole.
        float footY = 41 - lift;
        float w = L.Bones ? 2 : 3.2f;
        // The leg runs from one unit above the hip, hidden by the torso, to two units above footY,
        // where the boot takes over. At rest that is 6 units, so a total crouch of 6 leaves no leg
        // to draw.
        c.FillRect((int)S(x - w / 2), (int)S(hipY - 1), Math.Max(1, (int)MathF.Round(S(w))), (int)MathF.Ceiling(S(footY - hipY - 1)), legs);
        // The boot reaches 1.8 units behind the leg's centre and 2.8 in front, so the toes point
        // right.
        c.FillRoundRect((int)S(x - 1.8f), (int)S(footY - 2.5f), (int)MathF.Round(S(4.6f)), (int)MathF.Round(S(2.8f)), (int)S(1), boots);
    }

    private void DrawTorso(PixelCanvas c, float cx, float top, float hipY, float halfW)
    {
        var L = _look;
        int x = (int)S(cx - halfW), y = (int)S(top), w = (int)MathF.Round(S(halfW * 2)), h = (int)MathF.Round(S(hipY + 1 - top));
        // The robe's hem hangs 4 units lower, over the upper legs.
        if (L.Robe) h += (int)S(4);
        c.FillRoundRect(x, y, w, h, (int)S(3), Palette.Darken(L.Body, 0.25f));
        // Same corner as the base but at least one pixel less in width and height, which leaves a
        // dark edge on the right and bottom only.
        c.FillRoundRect(x, y, w - (int)Math.Max(1, _s), h - (int)Math.Max(1, _s), (int)S(3), L.Body);
        if (L.Bones)
        {
            // Three dark ribs at 2, 4.5 and 7 units below the top. The return after them keeps the
            // belt and collar off a bare ribcage.
            for (int i = 0; i < 3; i++)
                c.FillRect(x + (int)S(2), y + (int)S(2 + i * 2.5f), w - (int)S(4), Math.Max(1, (int)S(1)), Palette.Darken(L.Body, 0.45f));
            return;
        }
        // Belt or sash, and a collar of the trim colour.
        c.FillRect(x, (int)S(hipY - 2.5f), w, Math.Max(1, (int)S(1.6f)), L.Trim);
        // The buckle is placed from the pixel width w, not from cx, so it stays centred on the
        // torso as it was actually rounded.
        c.FillRect(x + w / 2 - (int)S(1), (int)S(hipY - 2.8f), (int)Math.Max(2, S(2)), Math.Max(2, (int)S(2.2f)), Palette.Lighten(L.Trim, 0.3f));
        c.FillRect(x + (int)S(2), y, w - (int)S(4), Math.Max(1, (int)S(1.2f)), Palette.Lighten(L.Trim, 0.1f));
    }

    private void DrawCape(PixelCanvas c, float cx, float top, float hipY, float halfW)
    {
        uint cape = _look.Cape;
        // The lower corners reach further left than the shoulders, so the cloth trails behind a
        // unit facing right. The lighter shape ends one unit higher, which leaves this darker one
        // showing as a hem.
        c.FillPolygon(Palette.Darken(cape, 0.2f),
            P(new(cx - halfW + 1, top + 0.5f)), P(new(cx + halfW - 2, top + 0.5f)),
            P(new(cx + halfW - 3, hipY + 4)), P(new(cx - halfW - 3.5f, hipY + 5)));
        c.FillPolygon(cape,
            P(new(cx - halfW + 1, top + 0.5f)), P(new(cx + halfW - 3, top + 0.5f)),
            P(new(cx + halfW - 4, hipY + 3)), P(new(cx - halfW - 2.5f, hipY + 4)));
    }

    private void DrawTail(PixelCanvas c, float x, float y, float flap)
    {
        // Cat-eared looks keep their fur colour in Hair, as DrawHead does for the face, so the
        // tail follows Hair to match.
        uint col = _look.Head == Headgear.CatEars ? _look.Hair : _look.Skin;
        float sway = MathF.Sin(flap * MathF.Tau) * 1.5f;
        c.Line(S(x + 1), S(y), S(x - 4), S(y - 2), col, S(2.4f));
        // Only this upper segment takes the sway; its lower end must equal the end of the segment
        // before it or the tail comes apart.
        c.Line(S(x - 4), S(y - 2), S(x - 5 + sway), S(y - 8), col, S(2.4f));
        if (_look.Head == Headgear.Mane)
            c.FillCircle(S(x - 5 + sway), S(y - 8.5f), S(2f), _look.Hair);
        if (_look.Head == Headgear.Horns)
            c.FillPolygon(col, P(new(x - 7 + sway, y - 9)), P(new(x - 3 + sway, y - 10)), P(new(x - 5 + sway, y - 6)));
    }

    private void DrawWings(PixelCanvas c, float cx, float top, float flap)
    {
        // A WingColor of 0 means not set and falls back to a darkened hair colour.
        uint wing = _look.WingColor != 0 ? _look.WingColor : Palette.Darken(_look.Hair, 0.1f);
        // One beat per unit of flap. At flap 0.25 this is 2.5, which raises the tips to 9.5 units
        // above the torso top; at 0.75 they sink to 4.5.
        float up = MathF.Sin(flap * MathF.Tau) * 2.5f;
        foreach (float side in new[] { -1f, 1f })
        {
            float bx = cx + side * 2;
            var tip = new Vector2(bx + side * 11, top - 7 - up);
            // Only the tip and the outer corner move with the beat. The other points stay fixed,
            // so the wing appears to hinge at the back.
            c.FillPolygon(wing, P(new(bx, top + 1)), P(tip), P(new(bx + side * 12, top + 3 - up)),
                P(new(bx + side * 8, top + 2)), P(new(bx + side * 6, top + 6)));
            c.Line(S(bx), S(top + 1), S(tip.X), S(tip.Y), Palette.Darken(wing, 0.35f), Math.Max(1, _s));
            if (_look.FireWings) DrawFireWing(c, bx, top, side, up);
        }
    }

    private void DrawArm(PixelCanvas c, Vector2 shoulder, Vector2 hand, uint sleeve)
    {
        c.Line(S(shoulder.X), S(shoulder.Y), S(hand.X), S(hand.Y), sleeve, S(3f));
        uint handColor = _look.Head == Headgear.Skull || _look.Bones ? _look.Skin : _look.Skin;
        c.FillCircle(S(hand.X), S(hand.Y), S(1.7f), handColor);
    }

    private void DrawShield(PixelCanvas c, Vector2 hand)
    {
        var L = _look;
        // The shield's box is set off from the hand: it spans 5 units to the left and 3 to the
        // right, 7 above and 3 below.
        float x = hand.X - 1, y = hand.Y - 3;
        int sx = (int)S(x - 4), sy = (int)S(y - 4), sw = (int)MathF.Round(S(8)), sh = (int)MathF.Round(S(10));
        c.FillRoundRect(sx, sy, sw, sh, (int)S(3), Palette.Darken(L.ShieldColor, 0.3f));
        // The inset is at least one pixel on each side, hence twice that from the size, so the
        // dark base shows all round until the metal rim is drawn over the edge.
        c.FillRoundRect(sx + (int)Math.Max(1, _s), sy + (int)Math.Max(1, _s), sw - 2 * (int)Math.Max(1, _s), sh - 2 * (int)Math.Max(1, _s), (int)S(2), L.ShieldColor);
        // Rim and emblem.
        c.DrawRoundRect(sx, sy, sw, sh, (int)S(3), L.Metal, Math.Max(1, (int)S(1)));
        c.FillRect((int)S(x - 0.5f), (int)S(y - 2), Math.Max(1, (int)S(1.2f)), (int)S(6), L.Trim);
        c.FillRect((int)S(x - 2.5f), (int)S(y), (int)S(5), Math.Max(1, (int)S(1.2f)), L.Trim);
    }

    private void DrawSwoosh(PixelCanvas c, Vector2 shoulder, float weaponAngle)
    {
        uint trail = Palette.Rgba(255, 255, 255, 150);
        // The dots cover larger angles than the weapon's, the side a downward swing comes from.
        // With the weapon level at 90, they run from 110 to 200, from just above level to past
        // upright.
        for (float a = weaponAngle + 20; a <= weaponAngle + 110; a += 6)
        {
            var p = shoulder + Dir(a) * 15;
            c.FillCircle(S(p.X), S(p.Y), S(1.3f), trail);
        }
    }

    private void DrawWeapon(PixelCanvas c, Vector2 hand, UnitPose pose, Vector2 backHand)
    {
        var L = _look;
        // Weapon points are built as the hand plus multiples of d along the weapon and of n across
        // it, so the shapes turn with WeaponAngle. n is d turned a quarter: at 90 degrees d is
        // right and n is up, at 180 d is up and n is left.
        var d = Dir(pose.WeaponAngle);
        float t = Math.Max(1f, _s);
        switch (L.Weapon)
        {
            case WeaponKind.Sword:
            {
                var tip = hand + d * 12;
                c.Line(S(hand.X), S(hand.Y), S(tip.X), S(tip.Y), Palette.Darken(L.Metal, 0.25f), S(2.6f));
                // The same line again, thinner, leaves the darker first stroke showing as the
                // blade's edges.
                c.Line(S(hand.X), S(hand.Y), S(tip.X), S(tip.Y), L.Metal, S(1.4f));
                var n = new Vector2(d.Y, -d.X);
                var g = hand + d * 1.5f;
                c.Line(S(g.X - n.X * 2.5f), S(g.Y - n.Y * 2.5f), S(g.X + n.X * 2.5f), S(g.Y + n.Y * 2.5f), L.Trim, S(1.6f));
                break;
            }
            case WeaponKind.Dagger:
            {
                var tip = hand + d * 6.5f;
                c.Line(S(hand.X), S(hand.Y), S(tip.X), S(tip.Y), L.Metal, S(1.8f));
                var n = new Vector2(d.Y, -d.X);
                c.Line(S(hand.X - n.X * 1.5f), S(hand.Y - n.Y * 1.5f), S(hand.X + n.X * 1.5f), S(hand.Y + n.Y * 1.5f), L.Trim, t);
                break;
            }
            case WeaponKind.Bow:
            {
                // The bow stands upright in front of the hand; the string is pulled towards the back hand.
                float r = 8;
                // The bow is placed by the hand's position alone and does not turn with
                // WeaponAngle. With radius 8, the arc bulges to 3 units in front of the hand.
                var centre = new Vector2(hand.X - 5, hand.Y);
                for (float a = -62; a <= 62; a += 4)
                {
                    float rad = a * MathF.PI / 180f;
                    var p = centre + new Vector2(MathF.Cos(rad), MathF.Sin(rad)) * r;
                    c.FillCircle(S(p.X), S(p.Y), S(1.1f), L.Wood);
                }
                float topRad = -62 * MathF.PI / 180f;
                var top = centre + new Vector2(MathF.Cos(topRad), MathF.Sin(topRad)) * r;
                // Mirrors the upper end across the hand's height, so both string halves stay
                // equal.
                var bottom = new Vector2(top.X, centre.Y + (centre.Y - top.Y));
                // At Draw 0 this point lies on the straight line between the bow's ends, so the
                // string is flat; at Draw 1 it sits 4.5 units further back.
                var pull = new Vector2(top.X - pose.Draw * 4.5f, hand.Y);
                uint str = Palette.Rgb(0xF0F0E0);
                c.Line(S(top.X), S(top.Y), S(pull.X), S(pull.Y), str, t * 0.9f);
                c.Line(S(pull.X), S(pull.Y), S(bottom.X), S(bottom.Y), str, t * 0.9f);
                // A nearly relaxed bow shows no arrow.
                if (pose.Draw > 0.05f)
                {
                    c.Line(S(pull.X), S(pull.Y), S(hand.X + 4), S(hand.Y), L.Wood, t);
                    c.FillPolygon(L.Metal, P(new(hand.X + 6, hand.Y)), P(new(hand.X + 3.5f, hand.Y - 1.5f)), P(new(hand.X + 3.5f, hand.Y + 1.5f)));
                }
                break;
            }
            case WeaponKind.Staff:
            case WeaponKind.HolyStaff:
            {
                var top = hand + d * 10;
                var bottom = hand - d * 6;
                c.Line(S(bottom.X), S(bottom.Y), S(top.X), S(top.Y), L.Wood, S(1.8f));
                // The glow is painted before the orb or cross so that it surrounds the staff head
                // without veiling it. At Glow 1 it has radius 6 and alpha 150.
                if (pose.Glow > 0)
                    c.FillCircle(S(top.X), S(top.Y), S(3f + 3f * pose.Glow), Palette.WithAlpha(L.Accent, (int)(70 + 80 * pose.Glow)));
                if (L.Weapon == WeaponKind.HolyStaff)
                {
                    var n = new Vector2(d.Y, -d.X);
                    var a = top + d * 1.5f;
                    c.Line(S(a.X - n.X * 3), S(a.Y - n.Y * 3), S(a.X + n.X * 3), S(a.Y + n.Y * 3), L.Trim, S(1.8f));
                    var b = top + d * 4;
                    // The upright starts one unit inside the shaft, which avoids a gap at the
                    // joint, and passes 2.5 units beyond the crossbar.
                    c.Line(S(top.X - d.X), S(top.Y - d.Y), S(b.X), S(b.Y), L.Trim, S(1.8f));
                }
                else
                {
                    c.FillCircle(S(top.X), S(top.Y), S(2.6f), Palette.Darken(L.Accent, 0.3f));
                    c.FillCircle(S(top.X - 0.5f), S(top.Y - 0.5f), S(1.8f), L.Accent);
                    c.Set((int)S(top.X - 1), (int)S(top.Y - 1), Palette.Rgb(0xFFFFFF));
                }
                break;
            }
            case WeaponKind.Flask:
            {
                // Only the distance from the hand follows the weapon angle. The neck, body and
                // liquid use plain screen offsets, so the flask stays upright however the arm
                // swings.
                var p = hand + d * 2;
                c.FillRect((int)S(p.X - 0.7f), (int)S(p.Y - 5), Math.Max(1, (int)S(1.6f)), (int)S(2.5f), Palette.Rgb(0xD8E8F0));
                c.FillCircle(S(p.X), S(p.Y - 1), S(2.6f), Palette.Rgb(0xD8E8F0));
                c.FillCircle(S(p.X), S(p.Y - 0.5f), S(2f), L.Accent);
                c.Set((int)S(p.X - 1), (int)S(p.Y - 2), Palette.Rgb(0xFFFFFF));
                break;
            }
            case WeaponKind.Club:
            case WeaponKind.Hammer:
            {
                var tip = hand + d * 9;
                c.Line(S(hand.X), S(hand.Y), S(tip.X), S(tip.Y), L.Wood, S(2f));
                if (L.Weapon == WeaponKind.Hammer)
                {
                    var n = new Vector2(d.Y, -d.X);
                    // The hammer head is simply a short thick line across the shaft, 7 units long
                    // and 4 wide.
                    c.Line(S(tip.X - n.X * 3.5f), S(tip.Y - n.Y * 3.5f), S(tip.X + n.X * 3.5f), S(tip.Y + n.Y * 3.5f), L.Metal, S(4f));
                }
                else c.FillCircle(S(tip.X), S(tip.Y), S(3f), Palette.Darken(L.Wood, 0.1f));
                break;
            }
            case WeaponKind.Axe:
            {
                var tip = hand + d * 10;
                c.Line(S(hand.X - d.X * 2), S(hand.Y - d.Y * 2), S(tip.X), S(tip.Y), L.Wood, S(1.8f));
                var n = new Vector2(d.Y, -d.X);
                var head = tip - d * 2;
                // The blade lies on the plus n side only: with the axe held level to the right, it
                // is above the shaft.
                c.FillPolygon(L.Metal, P(head + n * 0.5f), P(head + n * 5 + d * 3), P(head + n * 5 - d * 3), P(head - d * 1));
                break;
            }
            case WeaponKind.Spear:
            case WeaponKind.Scythe:
            {
                var tip = hand + d * 13;
                c.Line(S(hand.X - d.X * 5), S(hand.Y - d.Y * 5), S(tip.X), S(tip.Y), L.Wood, S(1.6f));
                var n = new Vector2(d.Y, -d.X);
                if (L.Weapon == WeaponKind.Spear)
                    c.FillPolygon(L.Metal, P(tip + d * 4), P(tip + n * 1.6f), P(tip - n * 1.6f));
                else
                    c.FillPolygon(L.Metal, P(tip), P(tip - n * 8 - d * 2), P(tip - n * 6 - d * 0.5f), P(tip + d * 1.2f));
                break;
            }
            case WeaponKind.Gun:
            {
                var tip = hand + d * 8;
                c.Line(S(hand.X - d.X * 2), S(hand.Y - d.Y * 2), S(tip.X), S(tip.Y), Palette.Rgb(0x4A4A58), S(2.6f));
                // The grip uses fixed screen offsets, so it hangs down and back whatever the
                // barrel's angle.
                c.Line(S(hand.X), S(hand.Y), S(hand.X - 2), S(hand.Y + 3), L.Wood, S(2f));
                // Muzzle flash, shown only in the upper half of the Glow range, so it appears
                // suddenly instead of fading in.
                if (pose.Glow > 0.5f)
                    c.FillCircle(S(tip.X + d.X * 2), S(tip.Y + d.Y * 2), S(3f), Palette.Rgb(0xFFE070));
                break;
            }
            case WeaponKind.Claws:
            {
                for (int i = -1; i <= 1; i++)
                {
                    var n = new Vector2(d.Y, -d.X);
                    var a = hand + n * i * 1.2f;
                    var b = a + d * 3f;
                    c.Line(S(a.X), S(a.Y), S(b.X), S(b.Y), Palette.Rgb(0xF8F8F0), t);
                }
                break;
            }
            default:
                // Weapon kinds without a case above end up here, with the direction already worked
                // out.
                DrawSignatureWeapon(c, hand, pose, d);
                break;
        }
    }

    private void DrawHead(PixelCanvas c, Vector2 h, UnitPose pose)
    {
        var L = _look;
        // Nearly all head parts are measured from r, so hats, ears and hair follow HeadSize, while
        // the eyes keep fixed offsets from the centre.
        float r = 7 * L.HeadSize;
        float x = h.X, y = h.Y;
        DrawHeadBack(c, x, y, r);

        if (L.Head == Headgear.LongHair)
            c.FillRoundRect((int)S(x - r - 0.5f), (int)S(y - 2), (int)S(r + 2), (int)S(r + 4), (int)S(2), Palette.Darken(L.Hair, 0.15f));
        // Ears are painted before the face so that the head covers their roots and no seam shows.
        if (L.Head == Headgear.GoblinEars)
        {
            c.FillPolygon(L.Skin, P(new(x - r + 1, y - 1)), P(new(x - r - 5, y - 4)), P(new(x - r + 1, y + 2)));
            c.FillPolygon(L.Skin, P(new(x + r - 1, y - 1)), P(new(x + r + 4, y - 4)), P(new(x + r - 1, y + 2)));
        }
        if (L.Head == Headgear.CatEars)
        {
            c.FillPolygon(L.Hair, P(new(x - r + 0.5f, y - 2)), P(new(x - r + 1, y - r - 3)), P(new(x - 1, y - r + 0.5f)));
            c.FillPolygon(L.Hair, P(new(x + 1.5f, y - r + 0.5f)), P(new(x + r - 0.5f, y - r - 3)), P(new(x + r, y - 2)));
            c.FillPolygon(Palette.Rgb(0xF0A0B0), P(new(x - r + 1.8f, y - r + 0.5f)), P(new(x - r + 1.6f, y - r - 1.5f)), P(new(x - 2.5f, y - r + 1)));
        }

        if (L.Head == Headgear.PandaEars)
        {
            c.FillCircle(S(x - r + 1.5f), S(y - r + 1.5f), S(2.6f), Palette.Rgb(0x24242A));
            c.FillCircle(S(x + r - 1.5f), S(y - r + 1.5f), S(2.6f), Palette.Rgb(0x24242A));
        }
        // Furred heads take Hair as the colour of the whole head and use Skin only for the muzzle
        // patch drawn over it.
        bool furHead = L.Head is Headgear.CatEars or Headgear.PandaEars;
        uint face = furHead ? L.Hair : L.Skin;
        Blob(c, x, y, r, r * 0.95f, face);
        if (furHead) Blob(c, x + 2, y + 2, r * 0.62f, r * 0.5f, L.Skin);

        switch (L.Head)
        {
            case Headgear.Hair:
            case Headgear.LongHair:
            case Headgear.Bandana:
            case Headgear.Crown:
            case Headgear.LeafCrown:
            case Headgear.Goggles:
            case Headgear.Halo:
                // These heads get their hair now; several have an ornament added in the second
                // switch, after the face is finished.
                DrawHairCap(c, x, y, r);
                break;
            case Headgear.Helmet:
                c.FillEllipse(S(x), S(y - 2.5f), S(r + 0.8f), S(r * 0.75f), Palette.Darken(L.Metal, 0.2f));
                c.FillEllipse(S(x - 0.5f), S(y - 3), S(r), S(r * 0.65f), L.Metal);
                c.FillRect((int)S(x - r - 0.5f), (int)S(y - 2.5f), (int)S(2 * r + 1), Math.Max(1, (int)S(1.4f)), Palette.Darken(L.Metal, 0.3f));
                c.FillRect((int)S(x - r - 0.5f), (int)S(y - 2.5f), (int)S(3), (int)S(7), Palette.Darken(L.Metal, 0.15f));
                c.FillRect((int)S(x - 1), (int)S(y - r - 4), (int)S(2.2f), (int)S(3.5f), L.Accent);
                break;
            case Headgear.Hood:
            {
                uint hood = L.Cape != 0 ? L.Cape : L.Body;
                c.FillEllipse(S(x - 0.5f), S(y - 0.5f), S(r + 1f), S(r + 0.6f), Palette.Darken(hood, 0.15f));
                c.FillEllipse(S(x - 1), S(y - 1), S(r + 0.2f), S(r), hood);
                c.FillPolygon(hood, P(new(x - r + 0.5f, y - 2)), P(new(x - r - 3.5f, y + 3)), P(new(x - r + 2, y + 2)));
                // The hood has just covered the face, so a smaller skin ellipse, shifted towards
                // the facing side, opens it again before the eyes are drawn.
                c.FillEllipse(S(x + 2), S(y + 1.6f), S(r - 2.4f), S(r - 3f), L.Skin);
                break;
            }
            case Headgear.WizardHat:
            {
                DrawHairCap(c, x, y, r);
                uint hat = L.Cape != 0 ? L.Cape : L.Body;
                // With HeadSize 1 and an upright pose, the head centre is at 16 and r is 7, so the
                // tip lands at 16 - 7 - 9 = 0, the canvas edge. There is no room for a taller hat.
                c.FillPolygon(hat, P(new(x - r + 0.5f, y - 3)), P(new(x + r - 1.5f, y - 3)), P(new(x - 2, y - r - 9)), P(new(x - 6, y - r - 7)));
                c.FillPolygon(Palette.Lighten(hat, 0.15f), P(new(x - 1, y - 3)), P(new(x + r - 1.5f, y - 3)), P(new(x - 2, y - r - 9)));
                c.FillEllipse(S(x), S(y - 3), S(r + 3), S(1.8f), Palette.Darken(hat, 0.2f));
                c.FillRect((int)S(x - r + 1), (int)S(y - 5.5f), (int)S(2 * r - 2), Math.Max(1, (int)S(1.5f)), L.Trim);
                c.FillCircle(S(x - 5.5f), S(y - r - 7), S(1.3f), L.Trim);
                break;
            }
            case Headgear.Horns:
                DrawHairCap(c, x, y, r);
                foreach (float side in new[] { -1f, 1f })
                {
                    float bx = x + side * (r - 2.5f);
                    c.FillPolygon(Palette.Rgb(0xE8DCC0), P(new(bx - 1.6f, y - r + 2)), P(new(bx + 1.6f, y - r + 2.5f)), P(new(bx + side * 3.5f, y - r - 4)));
                }
                break;
            case Headgear.Skull:
                c.FillRect((int)S(x - 1), (int)S(y + r - 3.5f), (int)S(6), Math.Max(1, (int)S(1)), Palette.Darken(L.Skin, 0.4f));
                break;
            case Headgear.StrawHat:
                DrawHairCap(c, x, y, r);
                c.FillEllipse(S(x), S(y - 3.5f), S(r + 4), S(2f), Palette.Rgb(0xD8B050));
                c.FillEllipse(S(x - 0.5f), S(y - 5.5f), S(r - 1.5f), S(3f), Palette.Rgb(0xE8C868));
                c.FillRect((int)S(x - r + 2), (int)S(y - 4.5f), (int)S(2 * r - 4), Math.Max(1, (int)S(1.2f)), Palette.Rgb(0xC04030));
                break;
            case Headgear.PandaEars:
                // Dark patches sit where the eyes will go, so they must be painted before the
                // eyes.
                c.FillEllipse(S(x + 1.5f), S(y + 1), S(1.9f), S(2.2f), Palette.Rgb(0x24242A));
                c.FillEllipse(S(x + 4.8f), S(y + 1), S(1.7f), S(2.1f), Palette.Rgb(0x24242A));
                break;
            case Headgear.Bald:
            case Headgear.GoblinEars:
            case Headgear.CatEars:
                // Listed only to keep these heads out of the default case; their ears, if they
                // have them, are already drawn.
                break;
            default:
                // Takes headgear without a case of its own, such as Mane.
                DrawHeadTop(c, x, y, r);
                break;
        }

        // Face: eyes look forward (right).
        float ey = y + 0.8f;
        uint eye = L.GlowEyes ? L.Accent : L.Eye;
        // SkullFace gives the dark sockets to any headgear, while the Skull head has them
        // regardless of that flag. Here GlowEyes adds single lit pixels instead of recolouring the
        // whole eye.
        if (L.Head == Headgear.Skull || L.SkullFace)
        {
            c.FillCircle(S(x + 1.5f), S(ey), S(1.8f), Palette.Rgb(0x1C1426));
            c.FillCircle(S(x + 5.2f), S(ey), S(1.5f), Palette.Rgb(0x1C1426));
            if (L.GlowEyes)
            {
                c.Set((int)S(x + 1.5f), (int)S(ey), L.Accent);
                c.Set((int)S(x + 5.2f), (int)S(ey), L.Accent);
            }
        }
        else
        {
            // The minimum sizes keep the eyes visible at small scales: at scale 1 each is 1 pixel
            // wide and 2 high.
            int eh = Math.Max(2, (int)S(2.2f)), ew = Math.Max(1, (int)S(1.2f));
            c.FillRect((int)S(x + 1.5f), (int)S(ey - 1), ew, eh, eye);
            c.FillRect((int)S(x + 4.6f), (int)S(ey - 1), ew, eh, eye);
            // At scale 1 a highlight would take half of a two-pixel eye; from 1.5 the eye is at
            // least 3 pixels high and can spare one.
            if (_s >= 1.5f)
            {
                c.Set((int)S(x + 1.5f), (int)S(ey - 1), Palette.Rgb(0xFFFFFF));
                c.Set((int)S(x + 4.6f), (int)S(ey - 1), Palette.Rgb(0xFFFFFF));
            }
            // The blush is left out on fur, and under a mask that would cover that part of the
            // cheek anyway.
            if (!furHead && !L.Mask)
                c.FillRect((int)S(x + 0.2f), (int)S(ey + 2.2f), Math.Max(1, (int)S(1.5f)), Math.Max(1, (int)S(1)), Palette.Mix(L.Skin, Palette.Rgb(0xFF6070), 0.45f));
        }
        if (L.Whiskers)
        {
            uint w = Palette.Rgb(0x3A2A30);
            c.Line(S(x + 6), S(ey + 2.5f), S(x + 9), S(ey + 2), w);
            c.Line(S(x + 6), S(ey + 3.5f), S(x + 9), S(ey + 4), w);
            c.Set((int)S(x + 3.3f), (int)S(ey + 2.2f), Palette.Rgb(0xE06080));
        }
        if (L.Mask)
            c.FillRect((int)S(x - 1), (int)S(ey + 2), (int)S(r + 1.5f), (int)S(3.2f), Palette.Darken(L.Body, 0.35f));
        if (L.Tusks)
        {
            c.FillRect((int)S(x + 2), (int)S(ey + 3), Math.Max(1, (int)S(1.2f)), Math.Max(2, (int)S(2)), Palette.Rgb(0xF8F0D8));
            c.FillRect((int)S(x + 5), (int)S(ey + 3), Math.Max(1, (int)S(1.2f)), Math.Max(2, (int)S(2)), Palette.Rgb(0xF8F0D8));
        }
        // Drawn after the mask and tusks, so a beard lies over them.
        if (L.Beard)
            c.FillPolygon(L.Hair, P(new(x - 1, y + 3)), P(new(x + r, y + 3)), P(new(x + 3, y + r + 4)));
        DrawHeadFront(c, x, y, r);

        // Ornaments go on last because they must lie over the hair cap and fringe. Heads without a
        // case here were finished in the first switch.
        switch (L.Head)
        {
            case Headgear.Bandana:
                c.FillRect((int)S(x - r), (int)S(y - 3.2f), (int)S(2 * r), (int)S(2f), L.Accent);
                c.FillPolygon(L.Accent, P(new(x - r + 0.5f, y - 3)), P(new(x - r - 4, y - 5)), P(new(x - r - 3, y)));
                break;
            case Headgear.Crown:
                c.FillRect((int)S(x - 4.5f), (int)S(y - r - 0.5f), (int)S(9), (int)S(2.5f), Palette.Rgb(0xF0C030));
                // Spikes 2 units wide at steps of 3.5 fill the 9-unit band exactly: -4.5 to -2.5,
                // -1 to 1 and 2.5 to 4.5.
                for (int i = 0; i < 3; i++)
                    c.FillPolygon(Palette.Rgb(0xF0C030), P(new(x - 4.5f + i * 3.5f, y - r)), P(new(x - 2.5f + i * 3.5f, y - r)), P(new(x - 3.5f + i * 3.5f, y - r - 3)));
                c.Set((int)S(x), (int)S(y - r + 0.5f), Palette.Rgb(0xE03040));
                break;
            case Headgear.LeafCrown:
                for (int i = 0; i < 4; i++)
                {
                    float lx = x - 5 + i * 3.3f;
                    // The remainder raises every second leaf by one unit, which makes the wreath
                    // uneven.
                    c.FillEllipse(S(lx), S(y - r + 1 - (i % 2)), S(1.8f), S(1.2f), Palette.Rgb(0x58B848));
                }
                c.FillCircle(S(x + 3.5f), S(y - r + 0.5f), S(1.1f), Palette.Rgb(0xF070A0));
                break;
            case Headgear.Goggles:
                c.FillRect((int)S(x - r), (int)S(y - 3.5f), (int)S(2 * r), (int)S(1.5f), Palette.Rgb(0x5A3A28));
                c.FillCircle(S(x + 1.5f), S(y - 3), S(1.9f), Palette.Rgb(0xE0B040));
                c.FillCircle(S(x + 5), S(y - 3), S(1.9f), Palette.Rgb(0xE0B040));
                c.FillCircle(S(x + 1.5f), S(y - 3), S(1.1f), L.Accent);
                c.FillCircle(S(x + 5), S(y - 3), S(1.1f), L.Accent);
                break;
            case Headgear.Halo:
                c.DrawEllipse(S(x), S(y - r - 2.5f), S(4.5f), S(1.4f), Palette.Rgb(0xFFE680), Math.Max(1, _s));
                break;
        }
    }

    /// <summary>
    /// Paints hair pixel by pixel: a disc slightly larger than the head, minus a second disc
    /// shifted right and down for the face. Skipped pixels keep what is already there, so the face
    /// must be painted first.
    /// </summary>
    private void DrawHairCap(PixelCanvas c, float x, float y, float r)
    {
        var L = _look;
        // The hair covers the top and the back of the head, leaving the face on the facing side.
        float rr = S(r + 0.6f), cx0 = S(x), cy0 = S(y);
        float fx = S(x + 2.6f), fy = S(y + 2.2f), fr = S(r - 0.1f);
        uint hair = L.Hair, dark = Palette.Darken(L.Hair, 0.25f);
        int x0 = (int)(cx0 - rr - 1), x1 = (int)(cx0 + rr + 1), y0 = (int)(cy0 - rr - 1), y1 = (int)(cy0 + rr + 1);
        for (int py = y0; py <= y1; py++)
            for (int px = x0; px <= x1; px++)
            {
                // Measures from the pixel's centre, hence the half, which keeps the disc even on
                // both sides.
                float dx = px + 0.5f - cx0, dy = py + 0.5f - cy0;
                if (dx * dx + dy * dy > rr * rr) continue;
                float fdx = px + 0.5f - fx, fdy = py + 0.5f - fy;
                if (fdx * fdx + fdy * fdy <= fr * fr && py + 0.5f > cy0 - S(3f)) continue;
                // The sum grows towards the lower right, so what hair remains on that side gets
                // the darker tone, in keeping with light from the upper left.
                c.Blend(px, py, dx + dy > rr * 0.6f ? dark : hair);
            }
        // A fringe lock over the forehead.
        c.FillPolygon(hair, P(new(x + 0.5f, y - 3)), P(new(x + 5.5f, y - 3.5f)), P(new(x + 2.5f, y - 0.8f)));
        c.Set((int)S(x - 2), (int)S(y - r + 2), Palette.Lighten(hair, 0.4f));
        c.Set((int)S(x - 1), (int)S(y - r + 1.5f), Palette.Lighten(hair, 0.4f));
    }
}
