namespace Ashgrove.Engine.Graphics;

/// <summary>A light without shadows that fades out at its range. Each mesh takes only the few that matter most.</summary>
public sealed class PointLight : Component
{
    public Color color = Color.White;
    public float intensity = 2;
    public float range = 6;

    /// <summary>Above zero the light is a flash: it dies away over this time whenever it is enabled or flashed.</summary>
    public float fadeSeconds;

    private float flashedAt;

    public float CurrentIntensity =>
        fadeSeconds > 0 ? intensity * Math.Max(0, 1 - (Time.Now - flashedAt) / fadeSeconds) : intensity;

    public void Flash() => flashedAt = Time.Now;

    protected override void OnEnable()
    {
        World.Graphics.Lights.Add(this);
        Flash();
    }

    protected override void OnDisable() => World.Graphics.Lights.Remove(this);
}
