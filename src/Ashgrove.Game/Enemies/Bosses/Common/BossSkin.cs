namespace Ashgrove.Game.Enemies;

/// <summary>A boss's own copies of its materials, which can glow and burn away without touching anything else.</summary>
public sealed class BossSkin(SceneObject boss)
{
    private readonly List<Material> materials =
        [.. boss.FindAllBelow<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Material)];

    public void SetGlow(float amount) => Set(Material.EmissionAmountName, amount);

    /// <param name="owner">Not the boss's object, whose tweens end when it dies.</param>
    public void Dissolve(Component owner, float seconds) =>
        Tween.Of(owner, 0f, 1f, seconds, share => Set(Material.DissolveName, share)).Eased(Ease.Linear);

    private void Set(string name, float value)
    {
        foreach (var material in materials)
            material.SetFloat(name, value);
    }
}
