namespace Yunji.Dev;

static class Discovered
{
    /// <summary>One of each class here that implements an interface, so that adding a file is all it takes to add pages or rows.</summary>
    public static IEnumerable<T> All<T>() => typeof(Discovered).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
