/*
 * Drives the lesson as a state machine over step and AwaitedCue. Game code reports what the player
 * did through OnNextTutorial, which drops a cue that is not awaited and otherwise runs the method
 * that closes the current step or opens the next. Some steps follow after a delay, and during it
 * AwaitedCue is null, so nothing can advance the script. The tutorial mission manager waits for
 * isStartWave and reports the cleared field, while a landed grenade enters through OnChangeCover
 * and is released by Finish.
 */
namespace Ashgrove.Game.Mission;

/// <summary>
/// The script of the first mission. It teaches shooting, reloading, changing weapon, the scope, a first fight and changing
/// cover; each step uncovers one control and accepts only its own cue, once.
/// </summary>
public sealed partial class TutorialIngameManager : ManualSingletonMono<TutorialIngameManager>
{
    private const string FireText = "Fire here to create an explosion!";
    private const string GrenadeText = "GRENADE, You need to change cover.";
    private const string ThrowerTag = "AnchorEnemy";
    private const float FirstStepDelay = 1f;
    private const float ChangeGunDelay = 3.5f;
    private const float SniperDelay = 1f;
    private const float ThrowerDelay = 2.9f;

    /// <summary>The first wave waits for this.</summary>
    public bool isStartWave;

    /// <summary>From here on enemy grenades no longer wait for a change of cover.</summary>
    public bool isDoneAllTutorial;

    /// <summary>The one explosive that can be damaged; none before the first step.</summary>
    public int indexTransObjectExplode = -1;

    /// <summary>
    /// TeachShot reads this list, transObjectExplode and anchorTransObjectExplode with the same
    /// index, 0 and then 1, so all three need the same order and at least two entries.
    /// </summary>
    public required IReadOnlyList<ExplosionObjectMapTutorial> groupExplosion;
    public required IReadOnlyList<SceneObject> transObjectExplode;

    // Poses for the focus camera.
    public required IReadOnlyList<SceneObject> anchorTransObjectExplode;
    public required SceneObject anchorTransSoldierGrenade;

    public required TutorialGate btnCover, btnReload, btnFire, btnChangeGun, btnZoom, btnChangeCoverLeft, btnChangeCoverRight;

    /// <summary>The mask over the grenade and medkit buttons.</summary>
    public required SceneObject goGroupItemEquip;

    public required SceneObject goDrag;
    public required SceneObject goDescriptionReload, goDescriptionChangeGun, goDescriptionChangeCover;
    public required SceneObject goCanvas;

    /// <summary>
    /// Holds only the latest grenade's callback; Finish raises it.
    /// </summary>
    private Action? callBack;

    /// <summary>
    /// The order matters: the numeric value is what indexStepTutorialIngame exposes and what the
    /// analytics step is counted from.
    /// </summary>
    private enum Step { None, Fire, Reload, ChangeGun, SniperShot, FirstWave, GrenadeSoldier, Done }

    private Step step;

    /// <summary>What the script is waiting for; null while it is between steps.</summary>
    public TutorialCue? AwaitedCue { get; private set; }

    public int indexStepTutorialIngame => (int)step;

    public bool ActiveCanvas
    {
        set => goCanvas.SetActive(value);
    }

    public void OnBeginTutorial() => CallLater(OnTutorialFire, FirstStepDelay);

    public void OnNextTutorial(TutorialCue cue)
    {
        if (cue != AwaitedCue)
            return;
        // Cleared before the next step runs, because that step may set a new cue at once, as
        // TeachReload does; clearing afterwards would erase it and stall the script. It also makes
        // a repeated cue harmless.
        AwaitedCue = null;
        // Logs the number of the step that follows: finishing Fire, which is 1, logs 2.
        Analytics.Log("TUTORIAL_INGAME", "tutorialStepIngame", indexStepTutorialIngame + 1);
        Action next = step switch
        {
            Step.Fire => TeachReload,
            Step.Reload => EndReload,
            Step.ChangeGun => EndChangeGun,
            Step.SniperShot => BeginFirstWave,
            Step.FirstWave => BeginGrenadeSoldier,
            _ => Finish,
        };
        next();
    }

    /// <summary>A grenade has landed and waits, until the callback, for the player to get away from it.</summary>
    public void OnChangeCover(Action callback)
    {
        callBack = callback;
        // The change of cover is asked for only in the grenade step; until this point that step
        // awaits nothing, so moving earlier does not count.
        if (step != Step.GrenadeSoldier)
            return;
        AwaitedCue = TutorialCue.ChangeCoverLeft;
        btnChangeCoverLeft.Ask(true);
        goDescriptionChangeCover.SetActive(true);
    }

    protected override void OnStart()
    {
        SceneObject[] hints = [goInfomation, goBtnContinue, goFxFocusBtn, goDescriptionReload, goDescriptionChangeGun, goDescriptionChangeCover];
        foreach (var hint in hints)
            hint.SetActive(false);
    }

    /// <summary>
    /// Sets the step and its cue together, so that a cue is never judged against the previous step.
    /// </summary>
    private void Begin(Step next, TutorialCue? cue) => (step, AwaitedCue) = (next, cue);

    private void OnTutorialFire() => TeachShot(Step.Fire, explosive: 0);

    private void TeachShot(Step shot, int explosive)
    {
        Begin(shot, TutorialCue.ExplosiveDestroyed);
        indexTransObjectExplode = explosive;
        txtDescription.Text = FireText;
        // The fire control stays covered until the camera is back, because the callback runs only
        // after the player has dismissed the card.
        OnFocusTarget(anchorTransObjectExplode[explosive], transObjectExplode[explosive].Position, () =>
        {
            groupExplosion[explosive].goCanvas.SetActive(true);
            AskToFire(true);
        });
    }

    private void AskToFire(bool isAsking)
    {
        goDrag.SetActive(isAsking);
        btnFire.Ask(isAsking);
    }

    private void TeachReload()
    {
        Begin(Step.Reload, TutorialCue.Reload);
        AskToFire(false);
        btnReload.Ask(true);
        goDescriptionReload.SetActive(true);
    }

    private void EndReload()
    {
        goDescriptionReload.SetActive(false);
        btnReload.Ask(false);
        // The step remains Reload during this wait, but with no awaited cue another reload changes
        // nothing.
        CallLater(TeachChangeGun, ChangeGunDelay);
    }

    private void TeachChangeGun()
    {
        Begin(Step.ChangeGun, TutorialCue.ChangeGun);
        goDescriptionChangeGun.SetActive(true);
        btnChangeGun.Ask(true);
    }

    private void EndChangeGun()
    {
        goDescriptionChangeGun.SetActive(false);
        btnChangeGun.Ask(false);
        CallLater(() => TeachShot(Step.SniperShot, explosive: 1), SniperDelay);
    }

    private void BeginFirstWave()
    {
        Begin(Step.FirstWave, TutorialCue.WaveCleared);
        InputManager.OnToggleCover(false);
        // Must come before OpenFightingControls: this hides the highlight but also puts the mask
        // back over the fire button, and Open then lifts it.
        AskToFire(false);
        // Releases the tutorial mission manager's StartWave routine, which creates the first wave.
        isStartWave = true;
        OpenFightingControls();
        goGroupItemEquip.SetActive(false);
    }

    /// <summary>
    /// Runs when the first field is cleared, just before the mission manager creates the next wave,
    /// so the controls are covered by the time the thrower comes. The cue stays null until
    /// OnChangeCover sets it.
    /// </summary>
    private void BeginGrenadeSoldier()
    {
        Begin(Step.GrenadeSoldier, cue: null);
        InputManager.OnToggleCover(false);
        foreach (var gate in new[] { btnCover, btnReload, btnFire, btnChangeGun, btnZoom, btnChangeCoverLeft, btnChangeCoverRight })
            gate.Ask(false);
        goGroupItemEquip.SetActive(true);
        // Hidden while the text changes; the focus shot reveals it again after its own delay.
        txtDescription.Owner.SetActive(false);
        txtDescription.Text = GrenadeText;
        CallLater(ShowThrower, ThrowerDelay);
    }

    /// <summary>
    /// Looks at the tagged object, or at the camera anchor's own position when none is found. No
    /// callback is needed, as the landing grenade moves the script on.
    /// </summary>
    private void ShowThrower() =>
        OnFocusTarget(anchorTransSoldierGrenade, (World.Objects.FindTagged(ThrowerTag) ?? anchorTransSoldierGrenade).Position, null);

    private void Finish()
    {
        Begin(Step.Done, cue: null);
        // Removes the highlight but covers the button as well, so the Open further down is what
        // hands it to the player.
        btnChangeCoverLeft.Ask(false);
        goGroupItemEquip.SetActive(false);
        goDescriptionChangeCover.SetActive(false);
        OpenFightingControls();
        btnChangeCoverLeft.Open();
        btnChangeCoverRight.Open();
        // Set before the callback is raised, so whatever the callback runs already sees the lesson
        // as over.
        isDoneAllTutorial = true;
        callBack.Raise();
    }

    /// <summary>
    /// Lifts the masks only; a highlight that is still showing has to be switched off with
    /// Ask(false) beforehand.
    /// </summary>
    private void OpenFightingControls()
    {
        foreach (var gate in new[] { btnCover, btnReload, btnFire, btnChangeGun })
            gate.Open();
    }
}
