namespace Ashgrove.Game.App;

/// <summary>The boot screen: the title picture, the version and a line of progress, until it dissolves away.</summary>
public sealed class BootLoadingUI : ManualSingletonMono<BootLoadingUI>
{
    private const float CoverSeconds = 0.2f;
    private const float StartSoundSeconds = 1.5f;
    private const float DotsSeconds = 0.5f;
    private const float DissolveSeconds = 0.55f;
    private const float Whole = -0.5f;
    private const float Dissolved = 1f;

    public required UiLabel infoLB;
    public required UiLabel dotAnim;
    public required UiLabel txtVersionGame;

    /// <summary>A plain copy of the picture, which carries the dissolve material.</summary>
    public required SceneObject overObject;

    public required SceneObject mapObject;
    public required Material mat;
    public required SoundSource audioS;
    public required SoundClip startSFX;
    public required SoundClip loopSFX;
    public required SoundClip endSFX;

    private Tween? tween;

    public void SetVersion() =>
        txtVersionGame.Text = "Version: " + BootLoaderManager.Required.versionGame.ToString(CultureInfo.InvariantCulture);

    public void SetInfo(string info) => infoLB.Text = info;

    /// <summary>Dissolves the screen away and destroys it, whatever the argument.</summary>
    public void SetActive(bool isActive)
    {
        // A quick start-up must not have its cover taken away in mid-dissolve.
        StopRoutine(nameof(Open));
        Play(endSFX);
        mapObject.SetActive(false);
        overObject.SetActive(true);
        mat.SetFloat(Material.DissolveName, Whole);
        Tween.Of(this, Whole, Dissolved, DissolveSeconds, threshold => mat.SetFloat(Material.DissolveName, threshold))
            .Eased(Ease.Linear)
            .WhenDone(Owner.Destroy);
    }

    protected override void OnStart()
    {
        Owner.KeepAcrossScenes();
        StartRoutine(Open());
    }

    protected override void OnDisable() => tween?.Kill();

    private IEnumerator<Wait> Open()
    {
        mapObject.SetActive(true);
        overObject.SetActive(true);
        yield return Wait.Seconds(CoverSeconds);
        overObject.SetActive(false);
        Play(startSFX);
        tween = Tween.OfText(this, "...", DotsSeconds, dots => dotAnim.Text = dots).Looped(Tween.Forever);
        yield return Wait.Seconds(StartSoundSeconds);
        Play(loopSFX);
    }

    private void Play(SoundClip clip)
    {
        if (!SoundManager.AreEffectsMuted)
            audioS.PlayOnce(clip);
    }
}
