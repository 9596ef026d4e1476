namespace Ashgrove.Content.Battles;

/// <summary>
/// A rifleman who is already in the battle when it opens. He faces <paramref name="Towards"/>, and walks there if his
/// business is carrying or a computer; when the fight starts he makes straight for his post.
/// </summary>
public readonly record struct Sentry(ActionStartType Business, (float X, float Z) At, (float X, float Z) Towards, string Post);
