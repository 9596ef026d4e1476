namespace Ashgrove.Game.App;

/// <summary>The one instance of a plain class, made when it is first asked for.</summary>
public abstract class Singleton<T> where T : class, new()
{
    public static T instance => World.Current.Shared<T>();
}
