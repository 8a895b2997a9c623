using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;

namespace HeroGuard.Engine.Particles;

/// <summary>
/// Emits sprite particles from its object's position: Emit(n) at once, or a steady rate while playing, never more
/// than <see cref="MaxParticles"/> alive. Particles move in world space in scaled time and fall with gravity.
/// Its own random source keeps effects from shifting the game's seeded draws.
/// </summary>
public sealed class ParticleSystem : Component, IWorldDrawable
{
    private const float Gravity = 9.81f;
    private static int _systems;

    internal static void ResetSeeds() => _systems = 0;

    private struct Live
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Rotation;
        public float AngularVelocity;
        public Color Color;
        public float Age;
        public float Lifetime;
    }

    private readonly List<Live> _live = new();
    private readonly List<Particle> _view = new();
    private readonly ParticleRandom _random = new(NextSeed());
    private bool _viewDirty = true;
    private double _emitCarry;

    public int MaxParticles { get; set; } = 1000;
    public float StartSize { get; set; } = 0.2f;

    /// <summary>Largest start size; the size is drawn between StartSize and this (equal to StartSize unless set).</summary>
    public float? StartSizeMax { get; set; }

    /// <summary>Start rotation of each particle in degrees.</summary>
    public float StartRotation { get; set; }

    public float AngularVelocity { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public float StartLifetime { get; set; } = 1f;
    public float StartSpeed { get; set; } = 2f;

    /// <summary>Multiplier on gravity pulling particles down (0 = none).</summary>
    public float GravityModifier { get; set; }

    /// <summary>Centre of the emission cone in degrees (0 = +x, 90 = up) and its full width (360 = every direction).</summary>
    public float EmitAngle { get; set; } = 90f;

    public float SpreadAngle { get; set; } = 360f;

    /// <summary>Particles fade to transparent over their lifetime.</summary>
    public bool FadeOut { get; set; } = true;

    /// <summary>Particles a second while playing.</summary>
    public float RateOverTime { get; set; }

    public bool PlayOnAwake { get; set; }

    /// <summary>Particles emitted at once when the system starts, so at the place its maker has put it by then.</summary>
    public int StartBurst { get; set; }

    public bool IsPlaying { get; private set; }
    public Sprite? Sprite { get; set; }
    /// <summary>The layer new particle systems draw on (the game registers its effect layer).</summary>
    public static string DefaultSortingLayer { get; set; } = SortingLayers.Default;

    public string SortingLayer { get; set; } = DefaultSortingLayer;
    public int SortingOrder { get; set; }
    public long CreationIndex { get; private set; } = RenderOrder.Next();

    private static int NextSeed() => unchecked(GameRandom.Seed * 7919 + Interlocked.Increment(ref _systems));

    // A reused system draws like a new one: a new seed, a new place in draw order, no particles, not playing. Its
    // settings are the reuser's to give.
    internal override void OnRenewed()
    {
        _random.Reseed(NextSeed());
        CreationIndex = RenderOrder.Next();
        IsPlaying = false;
        _emitCarry = 0;
        Clear();
    }

    public int ParticleCount => _live.Count;

    public bool IsAlive => IsPlaying || _live.Count > 0;

    /// <summary>The live particles, oldest first.</summary>
    public IReadOnlyList<Particle> Particles
    {
        get
        {
            if (_viewDirty) RebuildView();
            return _view;
        }
    }

    protected override void Awake()
    {
        if (PlayOnAwake) Play();
    }

    protected override void Start()
    {
        if (StartBurst > 0) Emit(StartBurst);
    }

    public void Play() => IsPlaying = true;

    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear) Clear();
    }

    public void Clear()
    {
        _live.Clear();
        _viewDirty = true;
    }

    /// <summary>Emits up to n particles at once, as many as fit under the maximum.</summary>
    public void Emit(int count)
    {
        var origin = Transform.Position;
        int room = Math.Max(0, MaxParticles - _live.Count);
        int n = Math.Min(count, room);
        if (n > 0) _live.EnsureCapacity(_live.Count + n);
        for (int i = 0; i < n; i++) _live.Add(NewParticle(new Vector2(origin.X, origin.Y)));
        _viewDirty = true;
    }

    private Live NewParticle(Vector2 at)
    {
        float angle = (EmitAngle + ((float)_random.NextDouble() - 0.5f) * SpreadAngle) * MathF.PI / 180f;
        float maxSize = StartSizeMax ?? StartSize;
        return new Live
        {
            Position = at,
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * StartSpeed,
            Size = StartSize + (maxSize - StartSize) * (float)_random.NextDouble(),
            Rotation = StartRotation,
            AngularVelocity = AngularVelocity,
            Color = StartColor,
            Lifetime = Math.Max(1e-3f, StartLifetime),
        };
    }

    protected internal override void Update() => Simulate(Time.DeltaTime);

    /// <summary>Moves the particles on by dt seconds and emits the steady rate.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0f) return;
        if (IsPlaying && RateOverTime > 0f)
        {
            _emitCarry += RateOverTime * dt;
            int n = (int)_emitCarry;
            _emitCarry -= n;
            if (n > 0) Emit(n);
        }
        var fall = new Vector2(0f, -Gravity * GravityModifier * dt);
        for (int i = _live.Count - 1; i >= 0; i--)
        {
            var p = _live[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) { _live.RemoveAt(i); continue; }
            p.Velocity += fall;
            p.Position += p.Velocity * dt;
            p.Rotation += p.AngularVelocity * dt;
            _live[i] = p;
        }
        _viewDirty = true;
    }

    private void RebuildView()
    {
        _view.Clear();
        foreach (var p in _live)
        {
            float alpha = FadeOut ? p.Color.A * (1f - p.Age / p.Lifetime) : p.Color.A;
            _view.Add(new Particle(p.Position, p.Size, p.Rotation, p.Color.WithAlpha(alpha), p.Age, p.Lifetime));
        }
        _viewDirty = false;
    }

    /// <summary>Draws each live particle as its sprite (or a plain square without one), sized in world units.</summary>
    public void Emit(RenderList list, Camera camera)
    {
        float ppu = camera.PixelsPerUnit;
        foreach (var p in Particles)
        {
            if (p.Color.A <= 0f) continue;
            var at = camera.WorldToScreen(new Vector3(p.Position, 0));
            float size = p.Size * ppu;
            if (size <= 0f) continue;
            list.Add(new DrawCommand
            {
                Kind = Sprite == null ? DrawKind.Rect : DrawKind.Sprite,
                Sprite = Sprite,
                Color = p.Color,
                Dest = new UIRect(at.X - size / 2f, at.Y - size / 2f, size, size),
                Origin = new Vector2(size / 2f, size / 2f),
                Rotation = -p.Rotation,
            });
        }
    }
}
