/*
 * Plays a timed advert as a routine that counts game steps and answers Finished at the end.
 * Backing out answers Skipped through the base class instead. A rewarded advert differs here only
 * in its caption; the caller decides what the answer is worth.
 */
namespace Ashgrove.Game.Online;

/// <summary>The advert: a picture that drifts closer for a few seconds, whatever the game's time scale, and can be skipped.</summary>
public sealed class AdvertSheet : PlatformSheet<AdvertResult>
{
    public const int Seconds = 5;

    private const float FinalZoom = 1.08f;

    public required SceneObject picture;
    public required UiImage progress;
    public required UiLabel countdown;

    protected override AdvertResult Refusal => AdvertResult.Skipped;

    public void Play(bool isRewarded, Action<AdvertResult> ended)
    {
        Open(ended);
        StartRoutine(Run(isRewarded ? "REWARD IN" : "BACK TO THE GAME IN"));
    }

    private IEnumerator<Wait> Run(string caption)
    {
        const int Steps = Seconds * GameTime.StepsPerSecond;
        for (var step = 0; step < Steps; step++)
        {
            // Rewritten once a second: step 0 shows 5, and the last second shows 1, never 0.
            if (step % GameTime.StepsPerSecond == 0)
                countdown.Text = $"{caption} {Seconds - step / GameTime.StepsPerSecond}";
            progress.FillAmount = (float)step / Steps;
            picture.LocalScale = new Vector3(Maths.Lerp(1, FinalZoom, progress.FillAmount));
            yield return Wait.NextStep;
        }

        Answer(AdvertResult.Finished);
    }
}
