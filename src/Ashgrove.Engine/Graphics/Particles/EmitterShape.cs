namespace Ashgrove.Engine.Graphics;

/// <summary>Where particles are born and which way they leave, in the emitter's own space.</summary>
public enum EmitterShape
{
    /// <summary>From a disc, within the cone's angle of +Z.</summary>
    Cone,

    /// <summary>From inside a ball, outwards.</summary>
    Sphere,

    /// <summary>From a circle in the XZ plane, outwards.</summary>
    Ring,

    /// <summary>From inside a box, within the cone's angle of +Z.</summary>
    Box,
}
