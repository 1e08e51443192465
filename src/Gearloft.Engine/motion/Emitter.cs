namespace Gearloft.Engine.Motion;

/// <summary>A particle effect: a burst, a stream or both. Lengths are in the node's own units; ranges are (least, most).</summary>
public sealed class Emitter : Graphic
{
    private const int MostParticles = 256;

    private readonly List<Particle> particles = [];
    private float playedFor;
    private float owed;

    /// <summary>Each particle shows one of these.</summary>
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>When given, each particle is tinted with one of these in place of the emitter's colour.</summary>
    public Color[] Tints { get; set; } = [];

    /// <summary>Particles released at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>How long the stream lasts.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlayOnEnable { get; set; }

    public bool Unscaled { get; set; }

    /// <summary>Particles move with the node in place of staying where they were released.</summary>
    public bool FollowsNode { get; set; }

    /// <summary>The size of the box around the node in which particles appear.</summary>
    public Vector2 Area { get; set; }

    public (float Min, float Max) Life { get; set; } = (0.4f, 0.7f);

    public (float Min, float Max) Speed { get; set; } = (1, 3);

    /// <summary>The direction of flight in degrees; 90 is up.</summary>
    public (float Min, float Max) Angle { get; set; } = (0, 360);

    /// <summary>The width at birth.</summary>
    public (float Min, float Max) Size { get; set; } = (0.2f, 0.3f);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>The size at death, as a share of the size at birth.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>How many particles are in flight.</summary>
    public int InFlight => particles.Count;

    /// <summary>Where the particles are. Those let go by a node that has moved on lie where they were released, not around it.</summary>
    public override Rect Bounds
    {
        get
        {
            if (particles.Count == 0)
            {
                return Rect.Around(default, Area).Grow((Speed.Max + MathF.Abs(Gravity) * Life.Max) * Life.Max + Size.Max);
            }

            var bounds = Rect.Around(PlaceOf(particles[0]), default);
            foreach (var particle in particles)
            {
                // Half the diagonal of the particle at its largest, which holds it however it spins.
                var reach = particle.Sprite.Size.Length() / particle.Sprite.Size.X * particle.Size * MathF.Max(1, EndScale) / 2;
                bounds = bounds.Union(Rect.Around(PlaceOf(particle), new Vector2(2 * reach)));
            }

            return bounds;
        }
    }

    internal override bool IsBlank => particles.Count == 0;

    public void Play()
    {
        (IsPlaying, playedFor) = (Rate > 0, 0);
        Emit(Burst);
    }

    /// <summary>Ends the stream; the particles in flight live on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear)
        {
            particles.Clear();
        }
    }

    public void Emit(int count)
    {
        for (var i = 0; i < count && particles.Count < MostParticles; i++)
        {
            particles.Add(new Particle
            {
                Origin = Node.Position,
                Offset = Area * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f),
                Velocity = Maths.Direction(Pick(Angle)) * Pick(Speed),
                Life = Pick(Life),
                Size = Pick(Size),
                Spin = Pick(Spin),
                Sprite = Sprites[Rng.Range(0, Sprites.Length)],
                Tint = Tints.Length > 0 ? Tints[Rng.Range(0, Tints.Length)] : Color,
            });
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop(clear: true);

    internal override void OnAnimate()
    {
        var delta = Unscaled ? Time.UnscaledDelta : Time.Delta;
        if (IsPlaying)
        {
            owed += Rate * delta;
            Emit((int)owed);
            owed %= 1;
            IsPlaying = (playedFor += delta) < Duration;
        }

        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity = particle.Velocity * MathF.Max(0, 1 - Drag * delta) - new Vector2(0, Gravity * delta);
            particle.Offset += particle.Velocity * delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    internal override void Draw(Painter painter)
    {
        foreach (var particle in particles)
        {
            var age = particle.Age / particle.Life;
            var size = particle.Sprite.Size * (Size.Max / particle.Sprite.Size.X);
            var place = PlaceOf(particle);
            painter.Place(Matrix3x2.CreateScale(particle.Size / Size.Max * Maths.Lerp(1, EndScale, age))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * particle.Age))
                * Matrix3x2.CreateTranslation(place));
            painter.Tint(particle.Tint.WithAlpha(particle.Tint.A * MathF.Min(1, 2.5f * (1 - age))));
            particle.Sprite.Draw(painter, Rect.Around(default, size));
        }
    }

    private static float Pick((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    private Vector2 PlaceOf(in Particle particle) => particle.Offset + (FollowsNode ? default : Node.ToLocal(particle.Origin));

    private struct Particle
    {
        public Vector2 Origin;
        public Vector2 Offset;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Spin;
        public Sprite Sprite;
        public Color Tint;
    }
}
