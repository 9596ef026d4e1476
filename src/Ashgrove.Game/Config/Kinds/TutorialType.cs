namespace Ashgrove.Game.Config;

/// <summary>The screen that shows a step of the menu tutorial. The name is also that of its template.</summary>
public enum TutorialType
{
    TutorialStepButton = 1,
    TutorialStepIngame = 2,
    TutorialStepMissionSelect = 3,
    TutorialStepFinish = 4,
    TutorialStepMiniMap = 5,
}
