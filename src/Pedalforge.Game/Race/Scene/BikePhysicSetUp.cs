namespace Pedalforge.Game.Race.Scene;

/// <summary>How a bike grips and springs: its tyres' friction and the two sprung axles' stiffness and damping.</summary>
public static class BikePhysicSetUp
{
    public const float friction = 2;

    /// <summary>Oscillations a second of the rear axle's spring.</summary>
    public const float rearFrequency = 7;

    public const float rearDampingRatio = 0.9f;

    public const float frontFrequency = 6;

    public const float frontDampingRatio = 0.95f;
}
