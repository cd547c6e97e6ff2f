using System.Runtime.InteropServices;
using Varkhold.Engine.Graphics;

namespace Varkhold.Engine.Particles;

/// <summary>
/// Emits and draws the particles of a recipe. It starts afresh each time it is enabled, at the end of that frame, so whoever
/// spawns it can still place, scale and tune it.
/// </summary>
public sealed partial class ParticleSystem : EffectRenderer
{
    /// <summary>A guard against a runaway rate, far above what an effect needs.</summary>
    public const int MaxParticles = 4096;

    /// <summary>Each birth is turned this far from the last, so that a burst goes all round without clumps.</summary>
    const float GoldenAngle = 2.39996f;

    static readonly ParticleRecipe Nothing = new(Material.Lit);

    readonly List<Particle> particles = [];
    Bounds origins;
    Vector3 lastPosition;

    /// <summary>Seconds since emission started; negative during the delay.</summary>
    double clock;

    /// <summary>The fraction of a particle that the rates have earned and not yet spent.</summary>
    float owed;

    float reach, bearing;
    bool hasStarted, hasBurst, isStopped;

    /// <summary>May be replaced while running. Living particles keep their lifetime, size and speed.</summary>
    public ParticleRecipe Recipe
    {
        get;
        set
        {
            if (value.Material != field.Material) Material = value.Material;
            field = value;
        }
    } = Nothing;

    /// <summary>While it is off nothing is born and the living go on. Unlike <see cref="Stop"/>, it outlasts a restart.</summary>
    public bool IsEmitting { get; set; } = true;

    public int Count => particles.Count;

    public override Bounds Bounds =>
        IsEmpty ? Bounds.FromCenter(Transform.Position, Vector3.Zero) : origins.Expanded(reach).Transformed(SpaceToWorld);

    private protected override bool IsEmpty => particles.Count == 0;

    Matrix4x4 SpaceToWorld => Recipe.FollowsEmitter ? Transform.DrawnLocalToWorld : Matrix4x4.Identity;

    /// <summary>Ends emission until the next enabling, and lets the living particles run out.</summary>
    public void Stop() => isStopped = true;

    protected override void OnDisable()
    {
        base.OnDisable();
        particles.Clear();
        (hasStarted, hasBurst, isStopped, owed) = (false, false, false, 0);
    }

    private protected override void Advance(Random random)
    {
        var pose = Transform.DrawnLocalToWorld;
        var before = hasStarted ? Math.Max(clock, 0) : 0;
        if (hasStarted) clock += Recipe.UsesRealTime ? Time.RealDelta : Time.Delta;
        else Start(pose.Translation, random);

        if (IsEmpty) reach = 0;
        if (clock >= 0 && IsEmitting && !isStopped) Emit(before, pose, random);
        hasBurst = clock >= 0;
        lastPosition = pose.Translation;
        BuryTheDead();
    }

    void Start(Vector3 position, Random random)
    {
        clock = Recipe.Prewarmed ? Recipe.Lifetime.Max : -Recipe.Delay;
        (hasStarted, lastPosition, bearing) = (true, position, random.NextSingle() * MathF.Tau);
    }

    /// <summary>Births are spread over the frame's time and way, so that a fast emitter leaves a line and not clumps.</summary>
    void Emit(double since, in Matrix4x4 pose, Random random)
    {
        for (var i = hasBurst ? 0 : Recipe.Burst; i > 0; i--) Add(pose, birth: 0, random);
        if (since >= Recipe.Duration) return;

        var seconds = Math.Min(clock, Recipe.Duration) - since;
        var way = Maths.Ratio(Vector3.Distance(lastPosition, pose.Translation), pose.X.Length());
        var earned = Math.Min(Recipe.Rate * (float)seconds + Recipe.RatePerUnit * way, MaxParticles);
        for (owed += earned; owed >= 1; owed--)
        {
            var share = 1 - (owed - 1) / earned;
            Add(pose with { Translation = Vector3.Lerp(lastPosition, pose.Translation, share) }, since + seconds * share, random);
        }
    }

    void Add(in Matrix4x4 pose, double birth, Random random)
    {
        if (particles.Count >= MaxParticles) return;
        bearing = (bearing + GoldenAngle) % MathF.Tau;
        var particle = ParticleBirth.Draw(Recipe, Recipe.FollowsEmitter ? Matrix4x4.Identity : pose, birth, bearing, random);
        reach = Math.Max(reach, particle.Reach(Recipe));
        particles.Add(particle);
    }

    /// <summary>Keeps the order of birth, or overlapping particles would flicker.</summary>
    void BuryTheDead()
    {
        var all = CollectionsMarshal.AsSpan(particles);
        var living = 0;
        for (var i = 0; i < all.Length; i++)
        {
            if (clock - all[i].Birth >= all[i].Lifetime) continue;
            origins = living == 0 ? new Bounds(all[i].Origin, all[i].Origin) : origins.Including(all[i].Origin);
            if (living != i) all[living] = all[i];
            living++;
        }
        CollectionsMarshal.SetCount(particles, living);
    }
}
