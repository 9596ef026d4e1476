namespace Ashgrove.Content.Models;

/// <summary>Binds pieces, modelled around the resting <see cref="HumanSkeleton"/>, to its bones.</summary>
public static class HumanBinding
{
    extension(Solid piece)
    {
        public Solid On(HumanBone bone) => piece.Bone((int)bone);

        /// <summary>A piece modelled for the right side, with its mirror image on the left.</summary>
        public Solid OnBoth(HumanBone right) => piece.On(right) + piece.Flipped().On(HumanSkeleton.Opposite(right));

        /// <summary>Stretches across a joint: it follows one bone at one height, the other at another, and both between.</summary>
        public Solid Across(HumanBone first, float firstY, HumanBone second, float secondY) =>
            piece.Bones((int)first, (int)second, point => Maths.InverseLerp(firstY, secondY, point.Y));

        /// <summary>Moves a piece modelled around the Y axis out to the right arm.</summary>
        public Solid AtArm() => piece.At(HumanSkeleton.ShoulderX, 0f, 0f);

        /// <summary>Moves a piece modelled around the Y axis out to the right leg.</summary>
        public Solid AtLeg() => piece.At(HumanSkeleton.HipX, 0f, 0f);
    }
}
