namespace Varkhold.Engine.Particles;

/// <summary>What is fixed at a particle's birth. Its path is a formula of its age, worked out only for drawing.</summary>
readonly record struct Particle
{
    const float Restitution = 0.35f;
    const int Bounces = 3;

    /// <summary>Radians per second. They differ so that the wandering never closes into a circle.</summary>
    static readonly Vector3 SwayRates = new(2.3f, 1.1f, 1.7f);

    public double Birth { get; init; }

    public float Lifetime { get; init; }

    /// <summary>Where the emitter stood, and how large it was. The other lengths are relative to these.</summary>
    public Vector3 Origin { get; init; }

    public float Scale { get; init; }

    public Vector3 Start { get; init; }

    public Vector3 Velocity { get; init; }

    public float Size { get; init; }

    public float Angle { get; init; }

    public float Spin { get; init; }

    public float Brightness { get; init; }

    /// <summary>A direction of its own: the axis that a mesh tumbles about, and the phases of the sway.</summary>
    public Vector3 Axis { get; init; }

    public Vector3 PositionAt(float age, ParticleRecipe recipe)
    {
        var coasted = Coasted(age, recipe.Drag);
        var offset = Start + Velocity * coasted;
        if (recipe is { Floor: { } floor, Gravity: > 0 }) offset.Y = floor + Bounce(Start.Y - floor, age, recipe.Gravity);
        else offset.Y -= recipe.Gravity * (recipe.Drag > 0 ? (age - coasted) / recipe.Drag : age * age / 2);

        if (recipe.Sway != 0)
        {
            var phases = Axis * MathF.Tau;
            offset += (Vector3.Sin(phases + SwayRates * age) - Vector3.Sin(phases)) * (recipe.Sway / 2);
        }
        if (recipe.Swirl != 0) offset = Quaternion.AngleAxis(recipe.Swirl * age, Vector3.Up) * offset;
        return Origin + offset * Scale;
    }

    public float AngleAt(float age, ParticleRecipe recipe) => Angle + Spin * Coasted(age, recipe.Drag);

    /// <summary>No part of it ever gets further from its origin, if its size at most doubles.</summary>
    public float Reach(ParticleRecipe recipe)
    {
        var fall = MathF.Abs(recipe.Gravity) * Lifetime * Lifetime / 2;
        var flight = Velocity.Length() * (Lifetime + recipe.Stretch);
        return (Start.Length() + flight + fall + 2 * (recipe.Sway + Size)) * Scale;
    }

    /// <summary>The time that the same way would have taken without drag.</summary>
    static float Coasted(float age, float drag) => drag > 0 ? (1 - MathF.Exp(-drag * age)) / drag : age;

    float Bounce(float height, float age, float gravity)
    {
        var speed = Velocity.Y;
        for (var bounce = 0; bounce <= Bounces; bounce++)
        {
            var impact = MathF.Sqrt(speed * speed + 2 * gravity * MathF.Max(height, 0));
            var flight = (speed + impact) / gravity;
            if (age < flight) return height + speed * age - gravity * age * age / 2;
            (age, height, speed) = (age - flight, 0, impact * Restitution);
        }
        return 0;
    }
}
