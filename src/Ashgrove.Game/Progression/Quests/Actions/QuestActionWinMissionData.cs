namespace Ashgrove.Game.Progression;

/// <summary>One mission won.</summary>
public sealed class QuestActionWinMissionData : QuestActionData
{
    public int idMission;

    /// <summary>The player's health at the win, in hit points.</summary>
    public int percentRemainHealth;

    public bool isGrenade;

    /// <summary>0 unless a single kind of weapon made the kills.</summary>
    public int idWeapon;

    public QuestActionWinMissionData() => questActionType = QuestActionType.WinMission;
}
