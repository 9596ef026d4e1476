namespace Ashgrove.Game.Enemies;

/// <summary>
/// The card that introduces a machine, once in an installation: the game stands still, a camera flies up to the machine, and
/// its name and habits are typed out. The card leaves its owner as it opens, so that the view is handed back whatever
/// becomes of the machine.
/// </summary>
public sealed class IntroCard : Component
{
    public const string MarkerLine = "- Attack Target Marker";

    // Composed for the layout's shape; a narrower window sees taller, or the machine's far side would be cut off.
    private const float CloseView = 40f, ZoomSeconds = 1f;
    private const float TitleAt = 2f, PanelAt = 2.5f, HintAt = 3.25f, MarkerLineAt = 4.25f;
    private const float ContinueAt = 4.5f, ContinueAfterMarkerLineAt = 5f;
    private const float ShortSeconds = 0.5f, HintSeconds = 1f, ContinueSeconds = 1f;

    public required string title, hint;
    public required float panelWidth;

    /// <summary>What the installation remembers the card by; its title unless given.</summary>
    public string? storedValue;

    public required Camera camBossIntro;
    public required SceneObject goCanvas;

    /// <summary>The marker on the screen, and the part of the machine that it lies on.</summary>
    public required SceneObject goBossIntroMarker, transMarked;

    public required UiLabel txtBossName, txtBossInfomation, txtContinue;
    public required UiImage imgBGInfo;
    public required UiButton btnContinue;

    /// <summary>Only on the card of a machine with a weak point.</summary>
    public UiLabel? txtAttackMarker;

    public SceneObject? imgTargetMarker;

    /// <summary>Holds the camera and the canvas; inactive until the card opens.</summary>
    public SceneObject goBossIntro => Owner;

    /// <summary>From its opening until Continue is pressed.</summary>
    public bool IsOpen { get; private set; }

    private bool isZoomedIn;

    public static string KeyOf(EnemyTypeEnum type, int id) => string.Create(CultureInfo.InvariantCulture, $"{type}_{id}");

    /// <summary>Opens the card, unless this installation has met the enemy before or the mission is over.</summary>
    /// <returns>Whether it opened.</returns>
    public bool Offer(EnemyControl enemy)
    {
        string key = KeyOf(enemy.EnemyType, enemy.ID);
        if (World.Preferences.Has(key) || MissionManager.Required.isEndMission)
            return false;
        World.Preferences.SetText(key, storedValue ?? title);
        OnTurnOnBossIntro();
        return true;
    }

    public void OnTurnOffBossIntro()
    {
        if (!IsOpen)
            return;
        IsOpen = isZoomedIn = false;
        goCanvas.SetActive(false);
        CameraSwitchControl.Required.ActiveMainCamera(true, camBossIntro, () =>
        {
            goBossIntro.SetActive(false);
            SystemUiControl.instance.isWaiting = false;
        });
    }

    protected override void OnLateUpdate()
    {
        if (isZoomedIn)
            camBossIntro.fieldOfView = CloseViewHere;
        if (IsOpen && transMarked.Exists())
            goBossIntroMarker.Position = camBossIntro.WorldToScreenPoint(transMarked.Position) with { Z = 0 };
    }

    private void OnTurnOnBossIntro()
    {
        IsOpen = true;
        SystemUiControl.instance.isWaiting = true;
        LeaveOwner();
        goBossIntro.SetActive(true);
        goBossIntroMarker.SetActive(false);
        btnContinue.Clicked += OnTurnOffBossIntro;
        CameraSwitchControl.Required.ActiveMainCamera(false, camBossIntro);

        Tween.Of(this, () => camBossIntro.fieldOfView, CloseViewHere, ZoomSeconds, value => camBossIntro.fieldOfView = value)
            .Unscaled().WhenDone(() =>
            {
                isZoomedIn = true;
                goBossIntroMarker.SetActive(true);
            });
        Type(txtBossName, title, TitleAt, ShortSeconds);
        var panel = imgBGInfo.Owner.Rect;
        panel.TweenSize(panel.SizeDelta with { X = panelWidth }, ShortSeconds).Delayed(PanelAt).Unscaled()
            .WhenStarted(() => imgBGInfo.Owner.SetActive(true));
        Type(txtBossInfomation, hint, HintAt, HintSeconds);
        if (txtAttackMarker is not null)
            Type(txtAttackMarker, MarkerLine, MarkerLineAt, ShortSeconds).WhenDone(() => imgTargetMarker?.SetActive(true));
        Tween.Timer(this, ContinueSeconds).Delayed(txtAttackMarker is null ? ContinueAt : ContinueAfterMarkerLineAt).Unscaled()
            .WhenStarted(() => txtContinue.Color = txtContinue.Color.WithAlpha(1f))
            .WhenDone(() => btnContinue.Owner.SetActive(true));
    }

    // A canvas needs the world's own axes, while the camera must stay where the machine has carried it.
    private void LeaveOwner()
    {
        var (position, rotation) = (camBossIntro.Owner.Position, camBossIntro.Owner.Rotation);
        goBossIntro.SetParent(null);
        goBossIntro.SetPose(Vector3.Zero, Quaternion.Identity);
        goBossIntro.LocalScale = Vector3.One;
        camBossIntro.Owner.SetPose(position, rotation);
    }

    private float CloseViewHere => camBossIntro.FittedView(CloseView);

    private static Tween Type(UiLabel label, string text, float at, float seconds) =>
        label.TweenText(text, seconds).Eased(Ease.Linear).Delayed(at).Unscaled();
}
