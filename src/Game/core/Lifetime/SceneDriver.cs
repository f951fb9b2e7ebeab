namespace Brackwen;

/// <summary>The component that runs a scene. It lives until the next scene is loaded.</summary>
public abstract class SceneDriver<T> : BaseMono where T : SceneDriver<T>
{
    private static readonly Lock syncRoot = new();
    private static T? _inst;

    /// <summary>To ask in another scene is a mistake, which is logged and yields null.</summary>
    public static T Inst
    {
        get
        {
            if (_inst.Exists())
                return _inst;

            lock (syncRoot)
            {
                _inst = Scenes.Find<T>();
                if (_inst is null)
                    Log.Error($"{typeof(T).Name} is null");
                return _inst!;
            }
        }
    }
}
