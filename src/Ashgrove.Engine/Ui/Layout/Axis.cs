namespace Ashgrove.Engine.Ui;

/// <summary>The direction in which a stack, slider or scroll view runs.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
