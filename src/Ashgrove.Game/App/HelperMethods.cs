namespace Ashgrove.Game.App;

/// <summary>The game's two random choices.</summary>
public static class HelperMethods
{
    /// <summary>
    /// Draws an index by weight; only the ratios matter. A draw that runs past the end lands on the last index, and an
    /// empty list answers -1.
    /// </summary>
    public static int ChooseObjectWithPercent(IReadOnlyList<int> listPercent)
    {
        var total = 0f;
        foreach (var percent in listPercent)
            total += percent / 100f;

        var draw = total * World.Current.Random.Value;
        for (var index = 0; index < listPercent.Count; index++)
        {
            if (draw < listPercent[index] / 100f)
                return index;
            draw -= listPercent[index] / 100f;
        }

        return listPercent.Count - 1;
    }

    public static T GetRandomObjectInList<T>(IReadOnlyList<T> list) => World.Current.Random.Pick(list);
}
