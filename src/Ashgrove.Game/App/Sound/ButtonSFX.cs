namespace Ashgrove.Game.App;

/// <summary>Gives the button on its object the click sound.</summary>
public sealed class ButtonSFX : Component
{
    protected override void OnCreate() => Owner.Get<UiButton>().Clicked += static () => SoundManager.instance?.ButtonSFX();
}
