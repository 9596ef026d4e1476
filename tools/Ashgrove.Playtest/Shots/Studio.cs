namespace Ashgrove.Playtest.Shots;

/// <summary>One model on a plain ground in even light, with a camera that can walk round it.</summary>
public sealed class Studio
{
    private const float GroundSize = 600;
    private const float Margin = 1.2f;

    private readonly Atmosphere light = Atmosphere.Studio();

    internal Studio(GameDriver game, Func<SceneObject> build, float yaw, float pitch)
    {
        Game = game;
        Model = game.World.Spawn(build());
        game.World.Spawn(new SceneObject("Camera").Tagged(Camera.MainTag).With(Camera).With(light));
        game.Step();
        var lowest = Framing.PointsOf(Model).Select(point => point.Y).DefaultIfEmpty().Min();
        var grey = Material.Lit(Color.Hex(0x73777C));
        var ground = new MeshRenderer { mesh = Mesh.Quad, sharedMaterial = grey, castsShadow = false, isStatic = true };
        game.World.Spawn(new SceneObject("Ground").At(0, Math.Min(0, lowest), 0).Turned(90, 0, 0).Scaled(GroundSize).With(ground));
        LookFrom(yaw, pitch);
    }

    public GameDriver Game { get; }
    public SceneObject Model { get; }
    public Camera Camera { get; } = new() { fieldOfView = 30 };

    /// <summary>Frames the model as it stands now; the light moves with the camera.</summary>
    public void LookFrom(float yaw, float pitch = 12)
    {
        Camera.Frame(Model, pitch, yaw, Game.World.Screen.Aspect, Margin);
        light.FitToStudio(Camera, Model);
    }
}
