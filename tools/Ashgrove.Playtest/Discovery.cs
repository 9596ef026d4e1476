namespace Ashgrove.Playtest;

/// <summary>Finds verbs and albums, so that adding one is adding a class.</summary>
internal static class Discovery
{
    public static List<T> OneOfEach<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .Cast<T>(),
    ];
}
