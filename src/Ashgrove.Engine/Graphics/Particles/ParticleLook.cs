namespace Ashgrove.Engine.Graphics;

/// <summary>How a particle is turned. An emitter with a mesh ignores it.</summary>
public enum ParticleLook
{
    /// <summary>Faces the camera.</summary>
    Billboard,

    /// <summary>Drawn out along its flight, like a spark. The texture's right edge leads.</summary>
    Stretched,

    /// <summary>Lies level, like a shock ring.</summary>
    Flat,
}
