namespace Brackwen.Engine;

/// <summary>Something that lives in a scene: an object or one of its components.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }

    /// <summary>Destroys the scene object, with its components and descendants, at the end of the frame.</summary>
    void Destroy();
}
