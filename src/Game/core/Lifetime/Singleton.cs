/*
 * Keeps one lazily built object for each T: Inst returns it without locking once it exists, and
 * otherwise builds it through Create under the lock.
 */
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Brackwen;

/// <summary>The one instance of a plain class, made on first use and forgotten when the application stops.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static readonly Lock syncRoot = new();
    private static volatile T? instance;

    static Singleton() => App.Stopped += () => instance = null;

    public static T Inst
    {
        get
        {
            if (instance is { } existing)
                return existing;

            // Threads that waited here find the first one's instance. If the constructor throws,
            // the field stays null and the next use tries again.
            lock (syncRoot)
                return instance ??= Create();
        }
    }

    private static T Create()
    {
        try
        {
            return new T();
        }
        catch (TargetInvocationException e) when (e.InnerException is { } fromConstructor)
        {
            Log.Error($"Singleton. Type:{typeof(T)}, Ex:{fromConstructor.GetType()}");
            // Rethrows the constructor's own exception with its stack trace, without the
            // reflection wrapper.
            ExceptionDispatchInfo.Throw(fromConstructor);
            throw;
        }
        catch (Exception e)
        {
            Log.Error($"Singleton. Type:{typeof(T)}, Ex({e.GetType()}):{e.Message}");
            throw;
        }
    }
}
