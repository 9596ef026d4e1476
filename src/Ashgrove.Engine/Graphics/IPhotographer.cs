using SkiaSharp;

namespace Ashgrove.Engine.Graphics;

/// <summary>The service that whoever draws a world provides to it: turns a scene picture into pixels.</summary>
public interface IPhotographer
{
    SKImage Take(ScenePicture picture);
}
