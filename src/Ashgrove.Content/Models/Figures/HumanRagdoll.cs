/*
 * Gives the trunk, head and limbs collision shapes, masses and joint limits, then attaches the
 * Ragdoll to the skeleton's root. Spine, hands, feet and Weapon get no shape; longer limb capsules
 * cover the hands and feet. Each shape's bone also carries the body part that a hit on it counts
 * for.
 */
using static Ashgrove.Content.Models.HumanBone;
using static Ashgrove.Content.Models.HumanSkeleton;

namespace Ashgrove.Content.Models;

/// <summary>Fits a human skeleton with the eleven bones that serve an enemy as hit-boxes in life and as a ragdoll in death.</summary>
public static class HumanRagdoll
{
    /// <summary>The shapes are a little generous, in the shooter's favour.</summary>
    public static Ragdoll Fit(HumanSkeleton skeleton)
    {
        // Hips tops the bone tree, so it has no joint range. Its box ends at 1.11 and the chest's
        // starts at 1.10, leaving no gap at the waist.
        Add(skeleton[Hips], TypeBodyHit.DOWN, Shape.Box(new(0.38f, 0.26f, 0.27f)), 16f, null);
        Add(skeleton[Chest], TypeBodyHit.UP, Shape.Box(new(0.42f, 0.42f, 0.33f), new(0f, 0.04f, 0f)), 20f,
            JointRange.Cone(Vector3.Up, new(0f, 1f, 0.2f), swing: 32f, twist: 35f));
        Add(skeleton[Head], TypeBodyHit.HEAD, Shape.Sphere(0.16f, new(0f, 0.11f, 0.01f)), 6f,
            JointRange.Cone(Vector3.Up, Vector3.Up, swing: 35f, twist: 50f));

        AddArm(skeleton[LeftUpperArm], skeleton[LeftForearm], TypeBodyHit.LEFT_UP, side: -1f);
        AddArm(skeleton[RightUpperArm], skeleton[RightForearm], TypeBodyHit.RIGHT_UP, side: 1f);
        AddLeg(skeleton[LeftThigh], skeleton[LeftShin], TypeBodyHit.LEFT_DOWN, side: -1f);
        AddLeg(skeleton[RightThigh], skeleton[RightShin], TypeBodyHit.RIGHT_DOWN, side: 1f);
        return skeleton.Root.Attach(new Ragdoll());
    }

    /// <summary>
    /// Side mirrors the shoulder's cone. The extra 0.1 stretches the forearm's capsule over the
    /// fist.
    /// </summary>
    private static void AddArm(SceneObject upper, SceneObject lower, TypeBodyHit part, float side)
    {
        Add(upper, part, Limb(UpperArmLength, 0.08f), 4f,
            JointRange.Cone(Vector3.Down, new(side, -0.6f, 0.5f), swing: 80f, twist: 80f));
        Add(lower, part, Limb(ForearmLength + 0.1f, 0.065f), 3f, JointRange.Hinge(Vector3.Right, -140f, 0f));
    }

    /// <summary>
    /// The knee bends the opposite way to the elbow. The shin's capsule, 0.42 + 0.1 long, reaches
    /// from the knee to the floor.
    /// </summary>
    private static void AddLeg(SceneObject upper, SceneObject lower, TypeBodyHit part, float side)
    {
        Add(upper, part, Limb(ThighLength, 0.105f), 9f,
            JointRange.Cone(Vector3.Down, new(0.25f * side, -1f, 0.65f), swing: 55f, twist: 30f));
        Add(lower, part, Limb(ShinLength + AnkleHeight, 0.085f), 6f, JointRange.Hinge(Vector3.Right, 0f, 135f));
    }

    /// <summary>
    /// The end's centre stops one radius short, so the round cap finishes at the given length: 0.3
    /// with radius 0.08 puts it at 0.22. Length must exceed radius.
    /// </summary>
    private static Shape Limb(float length, float radius) => Shape.Capsule(Vector3.Zero, Vector3.Down * (length - radius), radius);

    private static void Add(SceneObject bone, TypeBodyHit part, Shape shape, float mass, JointRange? range) => Ragdoll
        .AddBone(bone.OnLayer(Layers.Enemy).Tagged(HitTags.Blood), shape, mass, range)
        .With(new EnemyOnDamage { typeBodyHit = part });
}
