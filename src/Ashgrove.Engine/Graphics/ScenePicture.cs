namespace Ashgrove.Engine.Graphics;

/// <summary>
/// A photograph of an object tree, taken in a world of its own: a weapon's icon, a portrait, a mission's picture.
/// A tree with a camera or an atmosphere is seen by them; otherwise it is framed whole in studio light.
/// </summary>
/// <param name="Build">Builds the tree, outside any world. Its hooks will run, so keep it to what is seen.</param>
public sealed record ScenePicture(int Width, int Height, Func<SceneObject> Build)
{
    /// <summary>The camera's angles when it is framed for you. Yaw 0 looks along +Z; -90 shows +Z pointing right.</summary>
    public float Pitch { get; init; } = 10;

    public float Yaw { get; init; } = 205;
    public float FieldOfView { get; init; } = 22;
    public float Margin { get; init; } = 1.06f;

    /// <summary>Whether the sky is drawn; without it the background is transparent.</summary>
    public bool HasSky { get; init; }

    /// <summary>How long the tree lives before the picture is taken, for poses and effects to settle.</summary>
    public float SettleSeconds { get; init; }

    /// <summary>A sprite that is photographed when it is first drawn, and kept.</summary>
    public Sprite ToSprite(string name) => Sprite.Bitmap(name, Width, Height, () => World.Current.Service<IPhotographer>().Take(this));

    /// <summary>Sets the picture up in an empty world, which must be the current one.</summary>
    public void Arrange(World world)
    {
        world.Screen.Resize(Width, Height);
        var subject = world.Spawn(Build());
        for (var step = 0; step <= SettleSeconds * GameTime.StepsPerSecond; step++)
            world.Step();
        var camera = world.Graphics.ShowingCamera ?? FramingCamera(world, subject);
        if (world.Graphics.Atmosphere == null)
            camera.Owner.Attach(Atmosphere.Studio()).FitToStudio(camera, subject);
    }

    private Camera FramingCamera(World world, SceneObject subject)
    {
        var camera = world.Spawn(new SceneObject("Camera")).Attach(new Camera { fieldOfView = FieldOfView });
        camera.Frame(subject, Pitch, Yaw, (float)Width / Height, Margin);
        return camera;
    }
}
