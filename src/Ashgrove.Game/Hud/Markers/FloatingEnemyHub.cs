namespace Ashgrove.Game.Hud;

/// <summary>What the three enemy bars share: each shows over its enemy for a moment after every change of health.</summary>
public abstract class FloatingEnemyHub : EnemyHub
{
    /// <summary>Seconds left on show. An enemy may write a longer time.</summary>
    public float timer;

    public required EnemyBarParts parts;

    private SceneObject? target;
    private Camera? cam;
    private int countDmgHit;

    public SceneObject groupHub => parts.groupHub;
    public UiImage imgHealth => parts.imgHealth;

    public override void Setup(SceneObject target, int idEnemy, int level)
    {
        cam = Camera.Main ?? UiIngame.instance?.mainCam;
        this.target = target;
        imgHealth.KillTweens();
        imgHealth.FillAmount = 1;
        groupHub.SetActive(false);

        var (name, picture) = Describe(idEnemy);
        parts.txtEnemyPriority.Text = name ?? "";
        parts.txtLevel.Text = Localisation.Format("LVL {0}", level);
        parts.imgIconEnemyType.Sprite = SystemUiControl.instance.GetSpriteByName(picture ?? "");
        countDmgHit = parts.arrayCellDamageHit.Count;
    }

    public override void UpdateTarget(SceneObject target) => this.target = target;

    protected abstract (string? Name, string? Picture) Describe(int id);

    protected void SetFill(float fillAmount)
    {
        imgHealth.KillTweens();
        imgHealth.FillAmount = fillAmount;
    }

    protected void StepDamageRing() => countDmgHit = countDmgHit > 0 ? countDmgHit - 1 : parts.arrayCellDamageHit.Count - 1;

    protected void ShowFor(float seconds)
    {
        timer = seconds;
        groupHub.SetActive(true);
        Follow();
    }

    // Late, so that the bar does not trail a turning camera.
    protected override void OnLateUpdate()
    {
        if (!groupHub.IsActive)
            return;
        timer -= Time.Delta;
        groupHub.SetActive(timer >= 0);
        Follow();
    }

    // An enemy at the edge of the view would push half his bar off it, so the bar slides along the edge instead.
    private void Follow()
    {
        if (!target.Exists() || !cam.Exists())
            return;
        var point = cam.WorldToScreenPoint(target.Position);
        float half = groupHub.Rect.ScreenBounds.Size.X / 2;
        float right = World.Screen.Size.X - half;
        Owner.Position = point with { X = half < right ? Maths.Clamp(point.X, half, right) : point.X, Z = 0 };
    }
}
