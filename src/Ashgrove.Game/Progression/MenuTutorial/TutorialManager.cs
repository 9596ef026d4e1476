namespace Ashgrove.Game.Progression;

/// <summary>
/// Leads a new player through the menus. A big step is a run of mini steps, each shown by a step screen; when it is over,
/// the next waits until a menu asks for it. Only the big step is stored, so a restart repeats it from its beginning.
/// </summary>
public sealed class TutorialManager : SingletonMono<TutorialManager>
{
    /// <summary>The big step that the weapon view starts, and that the home view may start again.</summary>
    public const int LoginStep = 3;

    private readonly Dictionary<TutorialType, TutorialStep> dicStep = [];
    private List<int> lsMiniStep = [];
    private int index_Step;
    private int index_MiniStep = -1;
    private int idStepTemp;
    private object? dataPrevStep;

    public TutorialStep? currentStep { get; private set; }
    public ConfigTutorialStepRecord? cf_miniStep { get; private set; }
    public int totalStepDone { get; private set; }
    public bool isDoneTutorial { get; private set; }

    public static PlayerTutorialData playerTutorialData => DataAPIManager.Required.GetTutorialData();

    private static ConfigManager Tables => ConfigManager.Required;

    public static string TemplatePath(TutorialType kind) => $"Tutorial/{kind}";

    public void StartBigStep()
    {
        if (playerTutorialData is not { isDoneTutorialIngame: true, isDoneTutorialUI: false } record)
            return;
        totalStepDone = 0;
        DataAPIManager.Required.UpdateTutorialData(record);
        (index_Step, index_MiniStep) = (record.indexStep, -1);
        lsMiniStep = Tables.configTutorial.Require(index_Step).GetStep();
        LoopCheckMiniStep();
    }

    /// <summary>Starts the next big step at the end of this frame.</summary>
    public void OnCallBack()
    {
        StopRoutine(nameof(CallLoopCheck));
        StartRoutine(CallLoopCheck());
    }

    public bool CheckStepTutorial(int step) => step == index_Step && !isDoneTutorial;

    protected override void OnCreate()
    {
        base.OnCreate();
        StartRoutine(ReadRecord());
    }

    private IEnumerator<Wait> ReadRecord()
    {
        yield return ProfileReady.Wait;
        index_Step = playerTutorialData.indexStep;
        isDoneTutorial = playerTutorialData.isDoneTutorialUI;
    }

    private IEnumerator<Wait> CallLoopCheck()
    {
        yield return Wait.EndOfFrame;
        StartBigStep();
    }

    private void LoopCheckMiniStep()
    {
        totalStepDone++;
        index_MiniStep++;
        currentStep?.Owner.SetActive(false);
        currentStep = null;
        if (index_MiniStep < lsMiniStep.Count)
        {
            Show(Tables.configTutorialStep.Require(lsMiniStep[index_MiniStep]));
        }
        else if (++playerTutorialData.indexStep > Tables.configTutorial.GetAllRecord().Count)
        {
            DoneTutorial();
            Analytics.Log("UNLOCK_CAMPAIGN_1");
        }
    }

    private void Show(ConfigTutorialStepRecord row)
    {
        if (!dicStep.TryGetValue(row.tutorialType, out var screen))
            dicStep[row.tutorialType] = screen = World.Assets.Instantiate(TemplatePath(row.tutorialType), Owner).Get<TutorialStep>();
        (currentStep, cf_miniStep) = (screen, row);
        screen.Owner.SetActive(true);
        screen.Setup(new(row, dataPrevStep), passedOn =>
        {
            dataPrevStep = passedOn;
            LoopCheckMiniStep();
        });
        if (row.id <= idStepTemp)
            return;
        idStepTemp = row.id;
        Analytics.Log("TUTORIAL_UI", "tutorialStepUi", row.id);
    }

    private void DoneTutorial()
    {
        var record = playerTutorialData;
        isDoneTutorial = record.isDoneTutorialUI = true;
        record.indexStep = Tables.configTutorial.GetAllRecord().Count;
        SystemUiControl.instance.ToggleLoadingImage(true);
        DataAPIManager.Required.UpdateTutorialData(record, Till.Finally());
    }
}
