namespace Ashgrove.Engine.Audio;

/// <summary>The shape of one period of a tone.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
}
