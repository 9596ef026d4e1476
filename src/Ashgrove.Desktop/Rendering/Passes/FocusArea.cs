namespace Ashgrove.Desktop.Rendering;

/// <summary>
/// The ball ahead of the camera that the maps of shadows and heights cover. It lags behind the camera, so that the
/// maps of the scenery are drawn again only now and then.
/// </summary>
internal readonly record struct FocusArea(Vector3 Centre, float Radius)
{
    private const float RadiusPerDistance = 0.6f;
    private const float Lead = 0.55f;
    private const float Slack = 0.28f;

    public FocusArea Following(in View view, float distance)
    {
        var radius = distance * RadiusPerDistance;
        var wanted = view.Eye + view.Forward * (radius * Lead);
        return radius == Radius && Vector3.Distance(wanted, Centre) < radius * Slack ? this : new FocusArea(wanted, radius);
    }
}
