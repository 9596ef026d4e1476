using Ashgrove.Content.Sounds;
using static Ashgrove.Content.Effects.EffectArt;
using static Ashgrove.Content.Effects.Particles;

namespace Ashgrove.Content.Effects;

/// <summary>Fire and smoke that go on for as long as their object is active: wrecks, damaged machines, exhausts.</summary>
public static class Fires
{
    /// <param name="size">About the width of the flames.</param>
    public static SceneObject Burning(float size) => new SceneObject("Fire", Upwards(
            Fire(Flame, Ember, count: 0, size * 0.7f, speed: size * 5, cone: 24).Streaming(20),
            Sparks(Flame, count: 0, speed: 3 + size, cone: 25).Streaming(5)), Smoking(size).At(0, size * 1.2f, 0))
        .With(new SoundSource
        {
            clip = BattleSounds.Burning,
            loop = true,
            playOnEnable = true,
            isPositioned = true,
            nearDistance = 5
        });

    public static SceneObject Smoking(float size) =>
        Upwards(Smoke(Soot, count: 0, size * 0.75f, speed: size * 1.5f, seconds: 2.6f, cone: 20).Streaming(4.5f));

    /// <summary>A motor's flame and the trail it leaves, streaming along -Z.</summary>
    public static SceneObject Exhaust(float size)
    {
        var glare = Flash(Flame, size * 3, 0.06f).Streaming(30);
        glare.followsEmitter = true;
        var flame = Fire(Flame, Ember, count: 0, size, speed: 3, cone: 10);
        flame.lifetime = (0.06f, 0.14f);
        var trail = Smoke(Color.Hex(0xCFCBC4), count: 0, size * 1.5f, speed: 1, seconds: 0.6f, cone: 25);
        return Forwards(glare, flame.Streaming(70), trail.Streaming(55)).Turned(0, 180, 0);
    }
}
