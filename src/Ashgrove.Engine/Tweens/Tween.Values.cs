namespace Ashgrove.Engine.Tweens;

// Tweens of plain values. Where the start is a getter, it is read when the tween begins, after its delay.
public sealed partial class Tween
{
    /// <summary>Changes nothing: for its callbacks alone.</summary>
    public static Tween Timer(IMortal? target, float seconds) => new(target, seconds, null);

    public static Tween Of(IMortal? target, float from, float to, float seconds, Action<float> set) =>
        new(target, seconds, t => set(float.Lerp(from, to, t)));

    public static Tween OfInt(IMortal? target, int from, int to, float seconds, Action<int> set) =>
        new(target, seconds, t => set((int)Math.Round(double.Lerp(from, to, t))));

    public static Tween Of(IMortal? target, Func<float> get, float to, float seconds, Action<float> set) =>
        From(target, get, seconds, (from, t) => set(float.Lerp(from, to, t)));

    public static Tween Of(IMortal? target, Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        From(target, get, seconds, (from, t) => set(Vector2.Lerp(from, to, t)));

    public static Tween Of(IMortal? target, Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
        From(target, get, seconds, (from, t) => set(Vector3.Lerp(from, to, t)));

    public static Tween Of(IMortal? target, Func<Color> get, Color to, float seconds, Action<Color> set) =>
        From(target, get, seconds, (from, t) => set(Maths.Lerp(from, to, t)));

    /// <summary>Types a text out, letter by letter.</summary>
    public static Tween OfText(IMortal? target, string text, float seconds, Action<string> set) =>
        OfInt(target, 0, text.Length, seconds, length => set(text[..Maths.Clamp(length, 0, text.Length)]));

    /// <summary>Any change that starts from a value read when the tween begins.</summary>
    public static Tween From<T>(IMortal? target, Func<T> get, float seconds, Action<T, float> apply) where T : struct
    {
        T? from = null;
        return new(target, seconds, t => apply(from ??= get(), t));
    }
}
