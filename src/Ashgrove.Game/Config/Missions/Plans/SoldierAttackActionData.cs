namespace Ashgrove.Game.Config;

/// <summary>The attacks a soldier makes on the way to one path point, or while staying there.</summary>
public sealed class SoldierAttackActionData
{
    public int idPoint;
    public List<AttackActionData> listAttackActionData = [];
    public bool isLoop;
    public bool isStay;
}
