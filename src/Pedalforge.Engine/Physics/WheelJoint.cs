using Aether = nkast.Aether.Physics2D;

namespace Pedalforge.Engine.Physics;

/// <summary>A sprung axle between a frame and a wheel.</summary>
public sealed class WheelJoint
{
    private readonly Aether.Dynamics.Joints.WheelJoint joint;

    internal WheelJoint(Aether.Dynamics.Joints.WheelJoint joint) => this.joint = joint;

    /// <summary>How far the spring is pressed in or drawn out, in world units.</summary>
    public float Travel => joint.JointTranslation;

    public float Frequency
    {
        get => joint.Frequency;
        set => joint.Frequency = value;
    }

    public float DampingRatio
    {
        get => joint.DampingRatio;
        set => joint.DampingRatio = value;
    }
}
