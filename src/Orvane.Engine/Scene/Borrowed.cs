namespace Orvane.Engine;

/// <summary>Lends lists of components, so that switching or destroying a branch leaves no garbage.</summary>
internal static class Borrowed
{
    [ThreadStatic]
    private static Stack<List<Component>>? spares;

    public static List<Component> List() => spares is { Count: > 0 } ? spares.Pop() : [];

    public static void Return(List<Component> list)
    {
        list.Clear();
        (spares ??= []).Push(list);
    }
}
