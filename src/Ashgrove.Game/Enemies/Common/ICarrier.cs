namespace Ashgrove.Game.Enemies;

/// <summary>A vehicle as its passengers see it. They find it among their parents, and leave its events when they leave it.</summary>
public interface ICarrier
{
    event Action? eventActionDropSoldier;

    event Action<float>? eventActionDie;

    /// <summary>How long the next passenger waits before jumping, so that they leave one after another.</summary>
    float GetTimeDelayDrop();

    /// <summary>Takes a passenger's answers to the drop and to the vehicle's death off its events.</summary>
    void LetGo(EnemyControl passenger, Action getOut)
    {
        eventActionDie -= passenger.OnDead;
        eventActionDropSoldier -= getOut;
    }
}
