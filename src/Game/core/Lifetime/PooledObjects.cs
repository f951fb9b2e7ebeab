namespace Brackwen;

internal static class PooledObjects
{
    /// <summary>Empties the stack. Engine objects are destroyed; anything else is simply dropped.</summary>
    public static void DestroyAll<T>(Stack<T> objects) where T : class
    {
        while (objects.TryPop(out var item))
            (item as IDestroyable)?.Destroy();
    }
}
