namespace Ashgrove.Game.Enemies;

/// <summary>What a destroyed machine leaves behind: once switched on, its pieces fly apart, lie burning and crumble away.</summary>
public sealed class Wreck : Component
{
    private const float CrumbleSeconds = 0.9f;
    private const float Scatter = 0.55f;

    /// <summary>Each with the speed it is thrown at.</summary>
    public required (Body Piece, float Speed)[] pieces;

    public required float seconds;

    /// <summary>Takes a machine's death effect out of it, so that it outlives the machine, and sets it off.</summary>
    public static void LeaveBehind(SceneObject effect)
    {
        effect.SetParent(null);
        effect.SetActive(true);
    }

    protected override void OnStart()
    {
        foreach (var (piece, speed) in pieces)
        {
            var outwards = (piece.Owner.Position - Owner.Position).Flat.Normalized + Random.InsideUnitSphere().Flat * Scatter;
            piece.Velocity = (Vector3.Up + outwards * Scatter) * speed;
            piece.Spin = Random.OnUnitSphere() * speed * Scatter;
        }
        CallLater(Crumble, seconds - CrumbleSeconds);
        Owner.Destroy(seconds);
    }

    private void Crumble()
    {
        Owner.FindAllBelow<ParticleEmitter>().ForEach(fire => fire.Stop());
        foreach (var material in Owner.FindAllBelow<MeshRenderer>().Select(renderer => renderer.Material))
            Tween.Of(this, 0f, 1f, CrumbleSeconds, share => material.SetFloat(Material.DissolveName, share)).Eased(Ease.Linear);
    }
}
