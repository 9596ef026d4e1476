namespace Ashgrove.Engine.Graphics;

/// <summary>
/// The light, air and sky of a place; the one enabled last is in force. The defaults are a golden evening.
/// Colours are written as they look on screen.
/// </summary>
public sealed class Atmosphere : Component
{
    private const float StudioSunFromCamera = 140;

    /// <summary>Degrees above the horizon.</summary>
    public float sunElevation = 28;

    /// <summary>Where the sun stands: 0 is towards +Z, 90 towards +X.</summary>
    public float sunAzimuth = -115;

    public Color sunColor = new(1f, 0.83f, 0.6f);
    public float sunIntensity = 2.15f;

    /// <summary>The light on faces turned up, and so the colour of shadows.</summary>
    public Color skyAmbient = new(0.6f, 0.69f, 0.87f);

    /// <summary>The light on faces turned down.</summary>
    public Color groundAmbient = new(0.52f, 0.46f, 0.4f);

    public float ambientIntensity = 1;
    public float exposure = 1;

    public Color zenithColor = new(0.25f, 0.5f, 0.77f);

    /// <summary>The foot of the sky, and the fog that far things sink into.</summary>
    public Color horizonColor = new(1f, 0.83f, 0.58f);

    public float fogStart = 20;

    /// <summary>The distance at which the fog has taken nine tenths of a thing's colour.</summary>
    public float fogEnd = 260;

    /// <summary>The radius of the sun's (or moon's) disc in degrees; 0 hides it.</summary>
    public float sunSize = 2;

    /// <summary>0 is a clear sky, 1 overcast.</summary>
    public float cloudCover = 0.4f;

    public Color cloudColor = new(1f, 0.9f, 0.76f);

    /// <summary>0 by day, 1 on a clear night.</summary>
    public float stars;

    /// <summary>How far from the camera shadows reach. The nearer, the sharper they are.</summary>
    public float shadowDistance = 70;

    /// <summary>How dark it gets, 0 to 1, where static meshes meet the ground.</summary>
    public float groundDarkening = 0.6f;

    public float groundHeight;

    public Vector3 ToSun
    {
        get
        {
            var (sinUp, cosUp) = MathF.SinCos(float.DegreesToRadians(sunElevation));
            var (sinRound, cosRound) = MathF.SinCos(float.DegreesToRadians(sunAzimuth));
            return new Vector3(sinRound * cosUp, sinUp, cosRound * cosUp);
        }
    }

    /// <summary>Even, nearly white light from over the shoulder of a camera that looks along +Z, for showing a model.</summary>
    public static Atmosphere Studio() => new()
    {
        sunElevation = 42,
        sunAzimuth = StudioSunFromCamera,
        sunColor = new Color(1f, 0.96f, 0.89f),
        sunIntensity = 1.9f,
        skyAmbient = new Color(0.68f, 0.73f, 0.82f),
        groundAmbient = new Color(0.5f, 0.48f, 0.47f),
        zenithColor = new Color(0.33f, 0.41f, 0.53f),
        horizonColor = new Color(0.66f, 0.71f, 0.77f),
        cloudCover = 0,
        shadowDistance = 25,
    };

    /// <summary>Brings the sun round to a camera's shoulder, and keeps shadows sharp and fog away at its subject's distance.</summary>
    public void FitToStudio(Camera camera, SceneObject subject)
    {
        var distance = Vector3.Distance(camera.Owner.Position, subject.Position);
        sunAzimuth = camera.Owner.Angles.Y + StudioSunFromCamera;
        shadowDistance = Math.Max(4, distance * 2);
        fogStart = distance * 1.5f;
        fogEnd = fogStart + 150;
    }

    protected override void OnEnable() => World.Graphics.Atmospheres.Add(this);

    protected override void OnDisable() => World.Graphics.Atmospheres.Remove(this);
}
