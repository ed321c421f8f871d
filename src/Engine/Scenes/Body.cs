namespace Graveshift.Engine.Scenes;

/// <summary>Moves its object at a steady velocity, one fixed step at a time.</summary>
public sealed class Body : Component
{
    public Vector3 Velocity { get; set; }

    /// <summary>In the object's own space.</summary>
    public Vector3 CentreOfMass { get; set; }

    public Vector3 WorldCentreOfMass => Object.ToWorld(CentreOfMass);

    protected override void OnFixedStep() => Object.Position += Velocity * Clock.FixedStep;
}
