using Ashgrove.Content.Bosses;

namespace Ashgrove.Content.Models;

/// <summary>One walking machine's bones and skin, at rest, and the legs that its step solver moves.</summary>
public sealed class WalkerBody : MachineRig<WalkerBone>
{
    private readonly WalkerFrame frame;
    private readonly StepLeg[] legs;

    public WalkerBody(WalkerFrame frame, Mesh mesh)
    {
        this.frame = frame;
        foreach (var bone in frame.Bones)
        {
            if (bone.Parent is { } parent)
                Joint(bone, parent, bone.Rest);
            else
                Joint(bone, bone.Rest);
        }

        // A leg turns its bones along itself, which must happen before the skin is bound to them.
        legs = [.. frame.Legs.Select(leg => new StepLeg(this[leg.Upper], this[leg.Lower], this[leg.Foot], this[leg.Place], leg.Set))];
        Skinned(mesh, frame.Bones);
    }

    /// <summary>A hit-box along a limb, from one bone to the next.</summary>
    public SceneObject HitBox(WalkerBone from, WalkerBone to, float radius)
    {
        var half = (to.Rest - from.Rest) / 2;
        var box = HitBox(from, from.Name + "Box", from.Rest + half, Shape.Capsule(-half, half, radius));
        // The leg's bones are turned along it already; the box is laid out in the machine's space.
        box.Rotation = Quaternion.Identity;
        return box;
    }

    public StepSolver Walk(float stepSeconds, float stepHeight, Vector2 sway) => Root.Attach(new StepSolver
    {
        Legs = legs,
        Carriage = this[frame.Carriage],
        StepSeconds = stepSeconds,
        StepHeight = stepHeight,
        Sway = sway,
    });
}
