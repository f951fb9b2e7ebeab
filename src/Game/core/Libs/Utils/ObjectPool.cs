namespace Brackwen.Libs.Utils;

/// <summary>A locking pool that knows which items are out, and ignores the return of any other.</summary>
/// <param name="count">A refill makes half as many items, rounded up. At least 1.</param>
public class ObjectPool<T>(int count, ObjectPool<T>.Create? create = null, ObjectPool<T>.CleanUp? clean = null) : IDisposable
    where T : class
{
    private readonly Stack<T> available = new();
    private readonly Dictionary<T, DateTime> inUse = new(ReferenceEqualityComparer.Instance);
    private readonly int min = count;
    private readonly string? type = typeof(T).FullName;
    private long gid;
    private bool disposed;

    ~ObjectPool() => Dispose(false);

    public delegate T Create();

    public delegate void CleanUp(T obj);

    /// <summary>Makes an item. Without it, the parameterless constructor does.</summary>
    public Create? CreateFn { get; set; } = create;

    /// <summary>Runs on each item that comes back.</summary>
    public CleanUp? CleanUpFn { get; set; } = clean;

    /// <summary>The items that are out, each with the local time at which it was taken.</summary>
    public IReadOnlyDictionary<T, DateTime> InUsed => inUse;

    /// <summary>A running number: every read gives the next, from 1.</summary>
    public long GID => ++gid;

    public T Get()
    {
        lock (this)
        {
            if (available.Count == 0)
                Allocate((min + 1) / 2);

            var item = available.Pop();
            inUse.Add(item, Time.LocalNow);
            return item;
        }
    }

    public void Free(T obj)
    {
        lock (this)
        {
            if (!inUse.ContainsKey(obj))
                return;

            try
            {
                CleanUpFn?.Invoke(obj);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }

            inUse.Remove(obj);
            available.Push(obj);
        }
    }

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (disposed)
            return;

        if (disposing)
        {
            lock (this)
            {
                PooledObjects.DestroyAll(available);
                if (inUse.Count > 0)
                    Log.Warning($"ObjectPool.{type}, inUse.Count is {inUse.Count}");
            }
        }

        disposed = true;
    }

    private void Allocate(int amount)
    {
        for (int i = 0; i < amount; i++)
            available.Push(CreateFn is null ? Activator.CreateInstance<T>() : CreateFn());
    }
}
