namespace Ashgrove.Game.Hud;

/// <summary>Where a point of the world lies as seen from a camera.</summary>
/// <param name="ScreenAngle">From the middle of the screen, anticlockwise from the right.</param>
/// <param name="IsOnScreen">By its projection alone, so also for some points behind the camera.</param>
public readonly record struct Bearing(Vector3 FlatDirection, float ScreenAngle, bool IsOnScreen)
{
    public static Bearing Of(Vector3 point, Camera camera)
    {
        var half = new Vector2(camera.PixelWidth / 2, camera.PixelHeight / 2);
        var offset = camera.WorldToScreenPoint(point).XY - half;
        bool isOnScreen = MathF.Abs(offset.X) < half.X && MathF.Abs(offset.Y) < half.Y;
        return new((point - camera.Owner.Position).Flat.Normalized, Maths.Atan2(offset.Y, offset.X), isOnScreen);
    }
}
