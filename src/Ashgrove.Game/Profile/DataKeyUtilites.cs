namespace Ashgrove.Game.Profile;

/// <summary>The keys of the profile's dictionaries: "K_" and the entry's id.</summary>
public static class DataKeyUtilites
{
    public static string ToKey(int id) => "K_" + id.ToString(CultureInfo.InvariantCulture);

    public static int FromKey(string key) => int.Parse(key.Split('_')[1], CultureInfo.InvariantCulture);
}
