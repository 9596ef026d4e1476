namespace Ashgrove.Engine.Graphics;

/// <summary>Everything in a world that is there to be drawn. Components join while enabled; a renderer only reads.</summary>
public sealed class GraphicsSystem
{
    private int seedsGiven;

    public GraphicsQuality Quality { get; set; } = GraphicsQuality.High;

    public List<MeshRenderer> Meshes { get; } = [];
    public List<EffectRenderer> Effects { get; } = [];
    public List<PointLight> Lights { get; } = [];
    public List<Camera> Cameras { get; } = [];
    public List<Atmosphere> Atmospheres { get; } = [];

    public Atmosphere? Atmosphere => Atmospheres.Count > 0 ? Atmospheres[^1] : null;

    /// <summary>The enabled camera of the highest priority; of equals, the one enabled last.</summary>
    public Camera? ShowingCamera
    {
        get
        {
            Camera? top = null;
            foreach (var camera in Cameras)
            {
                if (!camera.isInterface && (top == null || camera.priority >= top.priority))
                    top = camera;
            }
            return top;
        }
    }

    /// <summary>Effects draw their chances apart from the game's, so that changing a spark never changes a replay.</summary>
    internal uint NextEffectSeed() => (uint)++seedsGiven * 0x9E3779B9u;
}
