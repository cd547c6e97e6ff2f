namespace Varkhold.Engine.Collision;

/// <summary>What the engine does to a body in each physics step.</summary>
public enum BodyMotion
{
    /// <summary>Nothing: the body goes only where it is put.</summary>
    Kinematic,

    /// <summary>It is pushed sideways out of solid colliders. Its height and rotation are left to its owner.</summary>
    Walker,

    /// <summary>It flies by its velocity, falls and bounces off solid colliders.</summary>
    Ballistic,
}
