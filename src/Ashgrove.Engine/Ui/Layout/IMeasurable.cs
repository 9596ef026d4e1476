namespace Ashgrove.Engine.Ui;

/// <summary>Content that a rectangle can fit itself to.</summary>
internal interface IMeasurable
{
    float PreferredWidth();

    float PreferredHeight(float width);
}
