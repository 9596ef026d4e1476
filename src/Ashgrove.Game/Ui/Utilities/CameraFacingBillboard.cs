namespace Ashgrove.Game.Ui;

/// <summary>Keeps the same face of its object turned to the main camera, upright with it.</summary>
public sealed class CameraFacingBillboard : Component
{
    private Camera? m_Camera;

    protected override void OnStart() => m_Camera = Camera.Main;

    protected override void OnLateUpdate()
    {
        if (m_Camera.Exists())
            Owner.Rotation = m_Camera.Owner.Rotation;
    }
}
