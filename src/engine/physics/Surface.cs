namespace Skavel.Engine;

/// <summary>How a hull slides and rebounds: see <see cref="RigidBody.HullFriction"/> and <see cref="RigidBody.HullBounce"/>.</summary>
public readonly record struct Surface(float Friction, float Bounce);
