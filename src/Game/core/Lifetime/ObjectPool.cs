namespace Brackwen;

/// <summary>
/// A stack of reusable objects, filled in batches. It does not track what is out: free each object exactly once.
/// </summary>
public sealed class ObjectPool<T> where T : class
{
    private readonly short count;
    private readonly Func create_fn;
    private readonly Stack<T> objects;

    /// <param name="cnt">How many objects are made at once, now and whenever the pool runs dry. At least 1.</param>
    public ObjectPool(short cnt, Func fn)
    {
        count = cnt;
        create_fn = fn;
        objects = new Stack<T>(cnt);
        Allocate();
    }

    public delegate T Func();

    public T Get()
    {
        if (objects.Count == 0)
            Allocate();
        return objects.Pop();
    }

    public void Free(T obj) => objects.Push(obj);

    /// <summary>Destroys the free objects. Those that are out stay alive.</summary>
    public void Dispose() => PooledObjects.DestroyAll(objects);

    private void Allocate()
    {
        for (int i = 0; i < count; i++)
            objects.Push(create_fn());
    }
}
