namespace Ashgrove.Game.App;

/// <summary>A developer's test: shows a texture on a material at half its width, squared.</summary>
public sealed class Sampleresize : Component
{
    public required Material mats;
    public required Texture texture2D;
    public Texture? texture;

    protected override void OnStart()
    {
        int half = texture2D.Width / 2;
        mats.MainTexture = texture = texture2D = texture2D.Scaled(half, half);
    }
}

/// <summary>Marks an object on which a developer compares texture settings; it does nothing itself.</summary>
public sealed class TestCompression : Component;
