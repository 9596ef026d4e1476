namespace Ashgrove.Game.App;

/// <summary>
/// The player is seen too closely for smaller textures, so low levels give him a simpler shader instead. His material is
/// the shared one, and the change reaches every renderer that has it.
/// </summary>
public sealed class PlayerGraphicControl : CharacterGraphicControl
{
    protected override int? DivisorAt(int level) => level == GraphicsLevel.Medium ? 1 : null;

    protected override void OnStart()
    {
        mat.Shader = GraphicsLevel.Current switch
        {
            GraphicsLevel.Lowest or GraphicsLevel.Low => MobileShaders.Specular,
            GraphicsLevel.Medium or GraphicsLevel.High => MobileShaders.BumpedSpecularEmissDissolve,
            _ => mat.Shader,
        };
        base.OnStart();
    }
}
