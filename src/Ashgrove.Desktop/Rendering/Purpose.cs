namespace Ashgrove.Desktop.Rendering;

/// <summary>What a scene is drawn for.</summary>
internal enum Purpose
{
    /// <summary>A frame of the running game, where time counts.</summary>
    Play,

    /// <summary>A picture that is kept, and so gets the best edges on any driver.</summary>
    Still,

    /// <summary>A still with a transparent background.</summary>
    CutOut,
}
