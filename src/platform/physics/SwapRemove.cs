namespace Satchel.Platform.Physics;

/// <summary>Order-free removal from lists whose items remember their own slot.</summary>
internal static class SwapRemove
{
    /// <summary>Moves the last item into the freed slot and tells it its new index.</summary>
    public static void From<T>(List<T> list, int index, Action<T, int> setIndex)
    {
        var last = list.Count - 1;
        if (index < last)
        {
            var moved = list[last];
            list[index] = moved;
            setIndex(moved, index);
        }
        list.RemoveAt(last);
    }
}
