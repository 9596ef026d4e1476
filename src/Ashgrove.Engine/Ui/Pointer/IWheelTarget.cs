namespace Ashgrove.Engine.Ui;

/// <summary>Takes the wheel while the pointer is on its object or below it.</summary>
public interface IWheelTarget
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
