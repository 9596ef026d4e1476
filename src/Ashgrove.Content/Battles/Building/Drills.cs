namespace Ashgrove.Content.Battles;

/// <summary>The usual attack lists of posts, as the path table writes them: delay, attack, and 1 for an attack from cover.</summary>
public static class Drills
{
    public const string FromCover = "1,Fire,1;2.2,Fire,1;1.6,Fire,1";
    public const string GrenadeFromCover = "1,Fire,1;1.8,Fire,1;2,Grenade,1;2.2,Fire,1";
    public const string OnceFromCover = "0.6,Fire,1";
    public const string InTheOpen = "1,Fire,0;1.8,Fire,0";
    public const string GrenadeInTheOpen = "1,Fire,0;1.6,Fire,0;1,Grenade,0;2,Fire,0";
    public const string Advancing = "1.2,Fire,0";
}
