namespace Varkhold.Engine.Collision;

/// <summary>Whether a query finds trigger colliders.</summary>
public enum Triggers { Include, Ignore }
