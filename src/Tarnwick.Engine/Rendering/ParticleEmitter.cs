using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Rendering;

/// <summary>
/// Sends out particles along its object's up axis, to live on in world space. It has a random source of its own, so an
/// effect never changes how the game's dice fall.
/// </summary>
public sealed class ParticleEmitter : Effect
{
    private const int MostParticles = 512;
    private const float HeadStartStep = 0.2f;

    private static readonly PerRun<Random> Chance = new(() => new Random(GameHost.Current.Options.Seed));

    private readonly List<Particle> particles = [];
    private Bounds bounds = Bounds.Empty;
    private float playedFor;
    private float owed;

    /// <summary>Whether it begins by itself each time it is switched on.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles sent out at once as it begins to play.</summary>
    public int Burst { get; set; }

    /// <summary>For how long it sends them out at its <see cref="Rate"/>.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Seconds for which it seems to have played already when it begins, so that a chimney is found smoking.</summary>
    public float HeadStart { get; set; }

    public float Lifetime { get; set; } = 1;

    public float Speed { get; set; } = 1;

    /// <summary>A particle's width at birth.</summary>
    public float Size { get; set; } = 0.3f;

    /// <summary>How many times as wide it is at its end.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The share by which lifetime, speed and size differ from one particle to the next.</summary>
    public float Variety { get; set; } = 0.3f;

    /// <summary>Degrees by which a particle may stray from the axis; 180 is all round.</summary>
    public float Spread { get; set; } = 15;

    /// <summary>The radius of the ball in which particles are born.</summary>
    public float Radius { get; set; }

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate at which particles lose their speed.</summary>
    public float Drag { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.Grey(1, 0);

    public bool IsEmitting { get; private set; }

    public int ParticleCount => particles.Count;

    public override Bounds WorldBounds => bounds;

    /// <summary>Begins again, with its burst on the next step, when whoever made it has put it in its place.</summary>
    public void Play() => (IsEmitting, playedFor, owed) = (true, 0, Burst);

    /// <summary>Lets the particles that there are live out their time.</summary>
    public void StopEmitting() => (IsEmitting, owed) = (false, 0);

    public void Emit(int count)
    {
        for (var i = 0; i < count && particles.Count < MostParticles; i++)
        {
            particles.Add(new Particle
            {
                Position = Transform.Position + (Within(180) * Radius * MathF.Cbrt(Chance.Value.NextSingle())),
                Velocity = Transform.DirectionToWorld(Within(Spread)) * Varied(Speed),
                Lifetime = Varied(Lifetime),
                Size = Varied(Size),
                Roll = Chance.Value.NextSingle() * MathF.Tau,
            });
        }
    }

    internal override void AddQuads(QuadList quads, Transform eye)
    {
        var (right, up) = (eye.Right, eye.Up);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var (sin, cos) = MathF.SinCos(particle.Roll);
            var half = particle.Size * Maths.Lerp(1, Growth, particle.Progress) / 2;
            var (across, along) = (((right * cos) + (up * sin)) * half, ((up * cos) - (right * sin)) * half);
            Rgba color = StartColor.LerpTo(EndColor, particle.Progress);
            quads.Add(new(particle.Position + along, across, 0, color), new(particle.Position - along, across, 1, color));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopEmitting();
        particles.Clear();
        bounds = Bounds.Empty;
    }

    protected override void OnAfterFrame()
    {
        while (IsEmitting && playedFor < HeadStart)
            Advance(HeadStartStep);
        Advance(Time.Delta);
    }

    private void Advance(float seconds)
    {
        Move(seconds);
        if (IsEmitting)
            EmitOwed(seconds);

        bounds = Bounds.Empty;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
            bounds = bounds.Including(particle.Position);
        bounds = bounds.Grown(Size * MathF.Max(Growth, 1) * (1 + Variety));
    }

    /// <summary>A direction within so many degrees of up, each as likely as any other.</summary>
    private static Vector3 Within(float degrees)
    {
        var height = float.Lerp(1, MathF.Cos(degrees * Maths.ToRadians), Chance.Value.NextSingle());
        var (sin, cos) = MathF.SinCos(Chance.Value.NextSingle() * MathF.Tau);
        return (new Vector2(sin, cos) * MathF.Sqrt(MathF.Max(1 - (height * height), 0))).AtHeight(height);
    }

    private float Varied(float value) => value * (1 + (Variety * ((2 * Chance.Value.NextSingle()) - 1)));

    private void EmitOwed(float seconds)
    {
        owed += Rate * MathF.Min(seconds, Duration - playedFor);
        Emit((int)owed);
        owed %= 1;
        playedFor += seconds;
        IsEmitting = Rate > 0 && playedFor < Duration;
    }

    private void Move(float seconds)
    {
        var (kept, fall) = (MathF.Exp(-Drag * seconds), Vector3.Down * Gravity * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity * kept) + fall;
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private record struct Particle(Vector3 Position, Vector3 Velocity, float Age, float Lifetime, float Size, float Roll)
    {
        public readonly float Progress => Age / Lifetime;
    }
}
