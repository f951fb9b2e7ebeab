namespace Brackwen;

/// <summary>The one instance of a component, made on first use on an object of its own that survives scene loads.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    private static readonly Lock syncRoot = new();
    private static T? _inst;

    public static T Inst
    {
        get
        {
            if (_inst.Exists())
                return _inst;

            lock (syncRoot)
            {
                var holder = new SceneObject(typeof(T).FullName!) { IsPersistent = true };

                // Stored before it is added, so that its own creation callback may already use it.
                _inst = new T();
                return holder.Add(_inst);
            }
        }
    }
}
