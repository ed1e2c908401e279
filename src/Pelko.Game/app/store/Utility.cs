namespace YbDux;

/// <summary>Helpers of the store and its views.</summary>
public static class Utility
{
    public static void DestroyImmediateAllChildren(SceneObject tr)
    {
        foreach (var child in tr.Children.ToArray())
            child.DestroyNow();
    }

    /// <summary>It goes at the end of the frame.</summary>
    public static void Destroy(SceneObject go) => go.Destroy();

    /// <summary>A sum in which a negative amount counts as 0, and which stops at the largest number.</summary>
    public static int AddAmounts(int a, int b) => int.CreateSaturating((long)Math.Max(0, a) + Math.Max(0, b));

    /// <summary>A list of copies, except at one position, which holds the given item itself.</summary>
    public static List<T> CopyArray<T>(IEnumerable<T> list, int index, T item)
        where T : ICloneable => [.. list.Select((element, at) => at == index ? item : (T)element.Clone())];
}
