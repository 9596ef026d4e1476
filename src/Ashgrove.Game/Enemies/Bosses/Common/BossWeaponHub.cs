/*
 * Shows a weapon's charge and health on the HUD. Setup must run first, as it moves the bars under
 * the HUD container and empties them of old values. UpdateHealth then opens the health group for a
 * moment and UpdateProgressEnergy starts the charge routine, while the late update hides the
 * health group again and keeps the bars over the anchor.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>The bars beside a boss's weapon: how far it has charged and, for a moment after each hit, its health.</summary>
public sealed class BossWeaponHub : Component
{
    private const float ShownSeconds = 0.3f;
    private const float ChargeStepSeconds = 0.1f;

    /// <summary>The point on the boss that the bars float over.</summary>
    public required SceneObject anchor;

    /// <summary>Both groups' holder, which joins the HUD at set-up.</summary>
    public required SceneObject goBars;

    public required UiLabel txtProgressEnergy;
    public required UiImage imgHealth, imgProgressEnergy;
    public required SceneObject groupHub, groupProgressEnergy;

    private float timer;

    public void Setup()
    {
        goBars.SetParent(UiIngame.Required.containerEnemyHub, keepWorldPose: false);
        goBars.SetActive(true);
        txtProgressEnergy.Text = "";
        (imgHealth.FillAmount, imgProgressEnergy.FillAmount) = (1f, 0f);
        OffAllUi();
    }

    public void UpdateHealth(float fill)
    {
        imgHealth.FillAmount = fill;
        groupHub.SetActive(true);
        timer = ShownSeconds;
    }

    public void UpdateProgressEnergy()
    {
        // An older charge still running would write to the same bar and hide the group when it
        // ended.
        StopRoutine(nameof(UpProgressEnergy));
        StartRoutine(UpProgressEnergy());
    }

    public void OffAllUi()
    {
        groupHub.SetActive(false);
        groupProgressEnergy.SetActive(false);
        StopRoutine(nameof(UpProgressEnergy));
    }

    protected override void OnLateUpdate()
    {
        if (!goBars.IsActiveInTree)
            return;
        timer -= Time.Delta;
        if (timer < 0f)
            groupHub.SetActive(false);
        if (Camera.Main is { } camera)
            goBars.Position = camera.WorldToScreenPoint(anchor.Position) with { Z = 0 };
    }

    /// <summary>
    /// After Setup the bars hang under the HUD container, so destroying the boss's object alone
    /// would leave them on screen.
    /// </summary>
    protected override void OnDestroy() => goBars.Destroy();

    private IEnumerator<Wait> UpProgressEnergy()
    {
        imgProgressEnergy.FillAmount = 0f;
        txtProgressEnergy.Text = "";
        groupProgressEnergy.SetActive(true);
        float end = ConfigManager.Required.configDefault.energyTime;
        // With an energyTime of 2, five steps bring count to 0.5, and the bar stands at 0.5 / 2,
        // shown as 25%.
        for (float count = 0f; count <= end;)
        {
            count += ChargeStepSeconds;
            yield return Wait.Seconds(ChargeStepSeconds);
            imgProgressEnergy.FillAmount = count / end;
            txtProgressEnergy.Text = string.Create(CultureInfo.InvariantCulture, $"{imgProgressEnergy.FillAmount * 100f:0}%");
        }
        groupProgressEnergy.SetActive(false);
    }
}
