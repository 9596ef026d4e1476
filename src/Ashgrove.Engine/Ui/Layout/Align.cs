namespace Ashgrove.Engine.Ui;

/// <summary>Where things gather along an axis. The start is the left, or the top.</summary>
public enum Align
{
    Start,
    Centre,
    End,
}
