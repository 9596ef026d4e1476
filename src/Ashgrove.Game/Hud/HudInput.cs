namespace Ashgrove.Game.Hud;

/// <summary>
/// The keyboard and mouse as the player's fingers. A key presses its button on the HUD, and only when a finger could, so
/// it adds no rule of its own. This also decides when the mouse turns the view and when it is a pointer.
/// </summary>
public sealed class HudInput : Component
{
    // The click that brings the window back to the front is not a shot.
    private const float RefocusSeconds = 0.15f;

    // One flick of a wheel sends many notches; it takes this long a rest to begin a new flick.
    private const float WheelRestSeconds = 0.2f;

    public required UiIngame hud;
    public required UiButton fire, toggleCover, coverLeft, coverRight, reload, changeGun, grenade, medkit, zoom, pause;

    private long firePressedIn = -1;
    private bool owesFireRelease;
    private bool owesPause;
    private float focusedAt = float.NegativeInfinity;
    private float wheelTurnedAt = float.NegativeInfinity;

    protected override void OnCreate()
    {
        fire.Pressed += PressFire;
        fire.Released += ReleaseFire;
        toggleCover.Clicked += hud.OnClickToggleCover;
        coverLeft.Clicked += hud.OnClickChangeCoverLeft;
        coverRight.Clicked += hud.OnClickChangeCoverRight;
        reload.Clicked += hud.OnClickReload;
        changeGun.Clicked += hud.OnClickChangeGun;
        grenade.Clicked += hud.OnClickThrowGrenade;
        medkit.Clicked += hud.OnClickMedkit;
        zoom.Clicked += hud.OnZoom;
        pause.Clicked += hud.OnClickPause;
    }

    protected override void OnUpdate()
    {
        if (owesFireRelease)
            ReleaseFire();
        foreach (var inputEvent in World.Input.Events)
            Take(inputEvent);
        // A locked HUD cannot be paused; it is as soon as it unlocks.
        owesPause = owesPause && !pause.TryClick();
        DecideOnPointer();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        owesPause = !hasFocus;
        focusedAt = Time.UnscaledNow;
    }

    protected override void OnDisable()
    {
        fire.LetGo();
        World.Input.WantsPointerCapture = false;
    }

    private void Take(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case { Kind: InputKind.KeyDown }:
                ButtonOf(inputEvent.Key)?.TryClick();
                break;
            case { Kind: InputKind.ButtonDown, Button: MouseButton.Left }:
                if (World.Input.IsPointerCaptured && Time.UnscaledNow - focusedAt > RefocusSeconds)
                    fire.TryHold();
                break;
            case { Kind: InputKind.ButtonUp, Button: MouseButton.Left }:
                fire.LetGo();
                break;
            case { Kind: InputKind.ButtonDown, Button: MouseButton.Right }:
                toggleCover.TryClick();
                break;
            case { Kind: InputKind.Wheel }:
                if (Time.UnscaledNow - wheelTurnedAt > WheelRestSeconds)
                    changeGun.TryClick();
                wheelTurnedAt = Time.UnscaledNow;
                break;
        }
    }

    private UiButton? ButtonOf(Key key) => key switch
    {
        Key.Space => toggleCover,
        Key.A or Key.Left => coverLeft,
        Key.D or Key.Right => coverRight,
        Key.R => reload,
        // With Alt it is the desktop's key for changing windows.
        Key.Tab when !World.Input.IsDown(Key.Alt) => changeGun,
        Key.G => grenade,
        Key.H => medkit,
        Key.P => pause,
        Key.Escape when !BackKey.IsLive => pause,
        _ => null,
    };

    private void PressFire()
    {
        (firePressedIn, owesFireRelease) = (Time.Frame, false);
        hud.OnClickFire(true);
    }

    // A gun looks at its trigger once a step, so a click shorter than that is stretched to one.
    private void ReleaseFire()
    {
        owesFireRelease = firePressedIn == Time.Frame;
        if (!owesFireRelease)
            hud.OnClickFire(false);
    }

    private void DecideOnPointer()
    {
        bool isInterrupted = !hud.cameraUiIngame.IsRunning || World.Ui.IsCovered(Owner.Get<UiCanvas>(), World.Screen.Center);
        World.Input.WantsPointerCapture = !isInterrupted && !World.Input.IsDown(Key.Alt);
        InputManager.isLookBlocked = isInterrupted || hud.goLockUiIngame.IsActive;
    }
}
