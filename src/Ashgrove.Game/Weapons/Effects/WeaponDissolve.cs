/*
 * Drives one dissolve threshold on the materials of the meshes below a model. The constructor
 * collects them once and shows the model whole; Play then tweens the threshold and hands each
 * value to Show.
 */
namespace Ashgrove.Game.Weapons;

/// <summary>Burns a weapon model into view or out of it, in battle and in the menus alike.</summary>
public sealed class WeaponDissolve
{
    private const float Whole = -0.5f;
    private const float Gone = 1;
    private const float AppearSeconds = 0.75f;
    private const float VanishSeconds = 1;

    private readonly SceneObject model;
    private readonly List<Material> materials;

    public WeaponDissolve(SceneObject model)
    {
        this.model = model;
        // Inactive renderers are included, so a part switched on later has the same threshold.
        materials = model.FindAllBelow<MeshRenderer>(includeInactive: true).ConvertAll(renderer => renderer.Material);
        Show(Whole);
    }

    /// <summary>
    /// Appearing runs from 1 down to -0.5, vanishing the other way; each starts from its fixed end,
    /// whatever the present threshold.
    /// </summary>
    public void Play(bool appear) =>
        Tween.Of(model, appear ? Gone : Whole, appear ? Whole : Gone, appear ? AppearSeconds : VanishSeconds, Show)
            .Eased(Ease.Linear);

    private void Show(float threshold)
    {
        foreach (var material in materials)
            material.SetFloat(Material.DissolveName, threshold);
    }
}
