namespace Ashgrove.Playtest.Checks;

/// <summary>The tables that are walked by number: login days, daily bonuses and the menu tutorial's steps.</summary>
public sealed class CalendarRules : ContentRules
{
    /// <summary>The weapon view starts this big step by itself, which must not happen once the tutorial has ended.</summary>
    private const int WeaponViewStep = 3;

    protected override void Check()
    {
        RequireIdsFromOne(Tables.configDailyQuestReward);
        RequireIdsFromOne(Tables.configDailyLogin);
        foreach (var day in Tables.configDailyLogin.GetAllRecords())
        {
            Require(day.day == day.id, day, "its day must equal its id");
            Require(day.id != 1 || !day.GetListRewardData().Exists(RewardRules.IsExperience), day,
                "a level-up would interrupt the menu tutorial");
        }

        RequireIdsFromOne(Tables.configTutorial, atLeast: WeaponViewStep + 1);
        foreach (var bigStep in Tables.configTutorial.GetAllRecords())
        {
            Require(bigStep.GetStep().Count > 0, bigStep, "has no steps");
            bigStep.GetStep().ForEach(id => Refer(bigStep, Tables.configTutorialStep, id));
        }

        foreach (var step in Tables.configTutorialStep.GetAllRecords())
        {
            RequireTemplate(step, $"Tutorial/{step.tutorialType}");
            Require(step.tutorialType != TutorialType.TutorialStepButton || step.path.Length > 0, step,
                "needs the path of its button");
        }
    }
}
