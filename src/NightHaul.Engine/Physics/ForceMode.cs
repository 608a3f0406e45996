namespace NightHaul.Engine;

/// <summary>How <see cref="Rigidbody.AddForce"/> and <see cref="Rigidbody.AddTorque"/> read their amount.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons, applied over the next physics step: mass matters.</summary>
    Force,

    /// <summary>An acceleration, applied over the next physics step: mass does not matter.</summary>
    Acceleration,

    /// <summary>An impulse, a change of momentum at once: mass matters.</summary>
    Impulse,

    /// <summary>A change of velocity at once: mass does not matter.</summary>
    VelocityChange,
}
