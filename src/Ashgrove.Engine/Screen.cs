namespace Ashgrove.Engine;

/// <summary>The picture's size in pixels. Screen points have their origin at the bottom left.</summary>
public sealed class Screen
{
    public event Action? Resized;

    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Size / 2f;
    public float Aspect => (float)Width / Height;

    public void Resize(int width, int height)
    {
        // A minimised window reports no size; layouts keep the last real one.
        if (width <= 0 || height <= 0 || (width, height) == (Width, Height))
            return;
        (Width, Height) = (width, height);
        Resized.Raise();
    }
}
