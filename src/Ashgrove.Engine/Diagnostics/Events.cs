namespace Ashgrove.Engine.Diagnostics;

/// <summary>
/// Raises events and callbacks: a snapshot of the listeners, in joining order, where one listener's exception is logged
/// and does not rob the others of the call. With no listener nothing happens.
/// </summary>
public static class Events
{
    public static void Raise(this Action? listeners) => CallEach(listeners, 0, static (listener, _) => listener());

    public static void Raise<A>(this Action<A>? listeners, A a) => CallEach(listeners, a, static (listener, x) => listener(x));

    public static void Raise<A, B>(this Action<A, B>? listeners, A a, B b) =>
        CallEach(listeners, (a, b), static (listener, x) => listener(x.a, x.b));

    public static void Raise<A, B, C>(this Action<A, B, C>? listeners, A a, B b, C c) =>
        CallEach(listeners, (a, b, c), static (listener, x) => listener(x.a, x.b, x.c));

    public static void Raise<A, B, C, D>(this Action<A, B, C, D>? listeners, A a, B b, C c, D d) =>
        CallEach(listeners, (a, b, c, d), static (listener, x) => listener(x.a, x.b, x.c, x.d));

    public static void Raise<A, B, C, D, E>(this Action<A, B, C, D, E>? listeners, A a, B b, C c, D d, E e) =>
        CallEach(listeners, (a, b, c, d, e), static (listener, x) => listener(x.a, x.b, x.c, x.d, x.e));

    private static void CallEach<TListener, TArguments>(TListener? listeners, TArguments arguments, Action<TListener, TArguments> call)
        where TListener : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                call(listener, arguments);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, listener.Target);
            }
        }
    }
}
