namespace Ashgrove.Game.App;

/// <summary>Sets the three layer faders of a mixing desk, for sliders to bind to.</summary>
public sealed class LayerMixerManager : SingletonMono<LayerMixerManager>
{
    public MixingDesk layersMixer = new("l1Vol", "l2Vol", "l3Vol");

    public void Setl1Lvl(float level) => layersMixer.SetLevel("l1Vol", level);

    public void Setl2Lvl(float level) => layersMixer.SetLevel("l2Vol", level);

    public void Setl3Lvl(float level) => layersMixer.SetLevel("l3Vol", level);
}
