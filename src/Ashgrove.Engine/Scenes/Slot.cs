namespace Ashgrove.Engine.Scenes;

/// <summary>The current world's single instance of a class. A destroyed one reads as null.</summary>
public static class Slot<T> where T : class, IMortal
{
    public static T? Value
    {
        get => World.Current.Shared<Holder>().held.OrNull();
        set => World.Current.Shared<Holder>().held = value;
    }

    private sealed class Holder
    {
        public T? held;
    }
}
