namespace Ashgrove.Game.Menus;

// The armour that the soldier is shown in, and the dissolve by which it appears.
public sealed partial class SkinCharacterUiControl
{
    private const float Gone = 1f, Whole = -0.5f;
    private const float DissolveSeconds = 0.5f;

    // Each list holds the materials of the belt, the body and the helmet, in that order.
    public required IReadOnlyList<Material> listMaterialSkinGold;
    public required IReadOnlyList<Material> listMaterialSkinGreen;
    public required IReadOnlyList<Material> listMaterialSkinRed;
    public required IReadOnlyList<Material> listMaterialSkinPurle;

    public required IReadOnlyList<MeshRenderer> listSkinMeshBody;
    public required IReadOnlyList<MeshRenderer> listSkinBelt;
    public required IReadOnlyList<MeshRenderer> listSkinHelmet;

    /// <summary>The body's mesh for an armour's prefab name: the armours differ in shape as well as in colour.</summary>
    public required Func<string, Mesh> figureOf;

    public int idArmor { get; private set; }

    /// <summary>Shows an armour, owned or not. One whose name is unknown leaves him as he is.</summary>
    public void SetMaterialArmorCharacter(int id)
    {
        if (id == idArmor)
            return;
        idArmor = id;
        string name = ConfigManager.Required.configArmor.Require(id).prefab_name;
        if (SchemeOf(name) is not (float threshold, [var belt, var body, var helmet]))
            return;
        bloomEffect.threshold = threshold;
        Dress(listSkinBelt, belt);
        Dress(listSkinMeshBody, body);
        Dress(listSkinHelmet, helmet);
        foreach (var renderer in listSkinMeshBody)
            renderer.mesh = figureOf(name);
        ActiveSkinWithShader();
    }

    private static void Dress(IReadOnlyList<MeshRenderer> renderers, Material material)
    {
        foreach (var renderer in renderers)
            renderer.sharedMaterial = material;
    }

    private (float BloomThreshold, IReadOnlyList<Material> Materials)? SchemeOf(string prefabName) => prefabName switch
    {
        "SkinCharacter_Green" => (0.55f, listMaterialSkinGreen),
        "SkinCharacter_Gold" => (0.8f, listMaterialSkinGold),
        "SkinCharacter_Red" => (0.8f, listMaterialSkinRed),
        "SkinCharacter_Purle" => (0.5f, listMaterialSkinPurle),
        _ => null,
    };

    private void ActiveSkinWithShader()
    {
        var materials = goModelCharacter.FindAllBelow<MeshRenderer>().ConvertAll(renderer => renderer.Material);
        void Show(float threshold) => materials.ForEach(material => material.SetFloat(Material.DissolveName, threshold));
        Show(Gone);
        Tween.Of(this, Gone, Whole, DissolveSeconds, Show).Eased(Ease.Linear);
    }
}
