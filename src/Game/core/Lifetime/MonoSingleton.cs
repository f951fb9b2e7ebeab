using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Brackwen;

/// <summary>
/// The one instance of a component, made on first use on an object of its own that survives scene loads. When making it
/// fails, the failure reaches the caller, nothing of it is left behind, and the next use tries again.
/// </summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    private static readonly Lock syncRoot = new();
    private static T? _inst;
    private ExceptionDispatchInfo? creationFailure;
    private bool isBeingAdded;

    public static T Inst
    {
        get
        {
            if (_inst.Exists())
                return _inst;

            lock (syncRoot)
            {
                var made = Construct();
                var holder = new SceneObject(typeof(T).FullName!) { IsPersistent = true };

                // Stored before it is added, so that its own creation callback may already use it.
                _inst = made;
                made.isBeingAdded = true;
                holder.Add(made);
                made.isBeingAdded = false;
                if (made.creationFailure is { } failure)
                {
                    made.Abandon();
                    failure.Throw();
                }

                return made;
            }
        }
    }

    /// <summary>Runs once when the instance is made. What it throws reaches the caller of <see cref="Inst"/>.</summary>
    protected virtual void OnCreateInstance()
    {
    }

    protected sealed override void OnCreate()
    {
        try
        {
            OnCreateInstance();
        }
        catch (Exception e) when (isBeingAdded)
        {
            creationFailure = ExceptionDispatchInfo.Capture(e);
        }
        catch
        {
            // Made inside a template's builder, it wakes only after Inst has returned: the engine logs the failure.
            Abandon();
            throw;
        }
    }

    private static T Construct()
    {
        try
        {
            return new T();
        }
        catch (TargetInvocationException e) when (e.InnerException is { } fromConstructor)
        {
            ExceptionDispatchInfo.Throw(fromConstructor);
            throw;
        }
    }

    // Deactivated first, so that a half-made instance takes no part in the rest of the frame.
    private void Abandon()
    {
        if (_inst == this)
            _inst = null;
        SceneObject.SetActive(false);
        SceneObject.Destroy();
    }
}
