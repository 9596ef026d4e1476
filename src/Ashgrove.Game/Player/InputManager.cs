namespace Ashgrove.Game.Player;

/// <summary>
/// The player's controls in a battle: the look movement that the camera reads, and the requests that the HUD's
/// buttons send to the soldier and his weapons. One flag locks both while a grenade is thrown.
/// </summary>
public sealed class InputManager : ManualSingletonMono<InputManager>
{
    public const string SensitivityKey = PreferenceKeys.Sensitivity;
    public const float DefaultSensitivity = 0.5f;

    private const float LookScale = 2f;
    private const float LookScaleOnFastDevices = 1.8f;

    public float sensitivity = DefaultSensitivity;

    private bool isDragging;

    public event Action<bool>? OnToggleCoverEvent;
    public event Action<Action?>? OnChangeGunEvent;
    public event Action<float>? OnReloadEvent;
    public event Action? OnZoomEvent;
    public event Action<Action?>? OnGrenadeEvent;
    public event Action<Action?>? OnUseMedKitEvent;
    public event Action<bool>? OnFireEvent;
    public event Action<bool>? OnChangePlayerCoverEvent;

    public static bool isLockControl
    {
        get => State.isLockControl;
        set => State.isLockControl = value;
    }

    /// <summary>Set by the HUD while a blocker or a dialog covers the battle, so that the mouse does not turn the view.</summary>
    public static bool isLookBlocked
    {
        get => State.isLookBlocked;
        set => State.isLookBlocked = value;
    }

    /// <summary>This step's look movement: pixels, y up, times the sensitivity.</summary>
    public static Vector3 deltaMouse
    {
        get => State.deltaMouse;
        private set => State.deltaMouse = value;
    }

    /// <summary>The recoil of the weapon in hand, in degrees of pitch that the camera adds to its own.</summary>
    public static float crosshairCurentDrop
    {
        get => State.crosshairCurentDrop;
        set => State.crosshairCurentDrop = value;
    }

    public static float StoredSensitivity => World.Preferences.GetFloat(SensitivityKey, DefaultSensitivity);

    private static SharedState State => World.Shared<SharedState>();
    private static InputManager? Unlocked => isLockControl ? null : instance;

    public static void OnFire(bool isFiring) => Unlocked?.OnFireEvent.Raise(isFiring);

    public static void OnReload(float delay) => Unlocked?.OnReloadEvent.Raise(delay);

    public static void OnToggleCover(bool leanOut) => Unlocked?.OnToggleCoverEvent.Raise(leanOut);

    public static void OnChangePlayerCover(bool isRightSide) => Unlocked?.OnChangePlayerCoverEvent.Raise(isRightSide);

    public static void OnChangeGun(Action? callback) => Unlocked?.OnChangeGunEvent.Raise(callback);

    public static void OnThrowGrenade(Action? callback) => Unlocked?.OnGrenadeEvent.Raise(callback);

    public static void OnUseMedKit(Action? callback) => Unlocked?.OnUseMedKitEvent.Raise(callback);

    public static void OnZoom() => Unlocked?.OnZoomEvent.Raise();

    public void SettingSensitive(float value) =>
        sensitivity = value * (DeviceInfo.instance.performanceLevel == PerformanceLevel.High ? LookScaleOnFastDevices : LookScale);

    public bool IsPointerOverUIObject() => World.Ui.HitTest(World.Input.PointerPosition) is not null;

    protected override void OnCreate()
    {
        base.OnCreate();
        isLockControl = false;
        isLookBlocked = false;
        crosshairCurentDrop = 0f;
        SettingSensitive(StoredSensitivity);
    }

    protected override void OnUpdate()
    {
        var movement = World.Input.IsPointerCaptured ? World.Input.PointerDelta : Drag();
        deltaMouse = isLockControl || isLookBlocked ? Vector3.Zero : new Vector3(movement * sensitivity, 0f);
    }

    /// <summary>A free pointer steers by dragging: from a press on open screen until it is released or meets a control.</summary>
    private Vector2 Drag()
    {
        var input = World.Input;
        bool wasDragging = isDragging;
        isDragging = input.IsDown(MouseButton.Left) && (wasDragging || input.WasPressed(MouseButton.Left));
        isDragging = isDragging && !IsPointerOverUIObject();
        return wasDragging && isDragging ? input.PointerDelta : Vector2.Zero;
    }

    private sealed class SharedState
    {
        public bool isLockControl;
        public bool isLookBlocked;
        public Vector3 deltaMouse;
        public float crosshairCurentDrop;
    }
}
