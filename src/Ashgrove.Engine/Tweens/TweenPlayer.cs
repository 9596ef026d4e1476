/*
 * Tweens join from their constructor and leave only in the sweep that ends Step, so Kill just
 * marks them and the list never shrinks mid-pass.
 */
namespace Ashgrove.Engine.Tweens;

/// <summary>Plays a world's tweens in creation order. One made during a pass waits for the next.</summary>
public sealed class TweenPlayer
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void Kill(IMortal target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    internal bool IsPlayingOn(IMortal target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target && tween.IsPlaying)
                return true;
        }
        return false;
    }

    internal void Step(GameTime time)
    {
        // The count is fixed up front, so tweens that callbacks append wait for the next pass; a
        // foreach would throw on that growth.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween.IsPlaying)
                    tween.Step(time);
            }
            catch (Exception exception)
            {
                // Ended here, a throwing tween cannot fail again every pass, and the rest still
                // play.
                tween.Kill();
                Log.Fault(exception, tween.Target);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsPlaying);
    }
}
