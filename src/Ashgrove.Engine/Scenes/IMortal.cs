using System.Diagnostics.CodeAnalysis;

namespace Ashgrove.Engine.Scenes;

/// <summary>A scene object or a component: something that can be destroyed while references to it remain.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

public static class Mortals
{
    /// <summary>The one test for "is it still there": false for null, and from the moment destruction is asked for.</summary>
    public static bool Exists([NotNullWhen(true)] this IMortal? mortal) => mortal is { IsDestroyed: false };

    /// <summary>Null in place of something destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? mortal) where T : class, IMortal => mortal.Exists() ? mortal : null;
}
