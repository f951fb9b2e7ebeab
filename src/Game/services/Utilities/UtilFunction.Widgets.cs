namespace Brackwen;

public static partial class UtilFunction
{
    public static void AddButtonClickEvent(Button btn, Action? callback)
    {
        EnableRaycast(btn.Transform);
        btn.Clicked += () => PlayButtonClickSound(callback);
    }

    public static void AddButtonClickEvent(SceneObject obj, Action? callback) =>
        AddButtonClickEvent(obj.GetOrAdd<Button>(), callback);

    /// <summary>Does not match what <see cref="AddButtonClickEvent(Button, Action)"/> added, which is a wrapper.</summary>
    public static void RemoveButtonClickEvent(SceneObject obj, Action callback) => obj.Get<Button>()?.Clicked -= callback;

    public static void PlayButtonClickSound(Action? callback)
    {
        SoundManager.Inst.PlayUISound(Sounds.ButtonClip);
        callback?.Invoke();
    }

    /// <summary>Leaves the pointer to the object itself: none of its descendants takes it any more.</summary>
    public static void EnableRaycast(Transform parent)
    {
        foreach (var descendant in parent.SceneObject.SelfAndDescendants().Skip(1))
            descendant.Get<Graphic>()?.TakesPointer = false;
    }

    public static void AddEvent(SceneObject obj, PointerEventKind type, Action callback)
    {
        if (obj.Get<Graphic>() is { } graphic)
            graphic.TakesPointer = graphic is not Label;
        obj.GetOrAdd<PointerEvents>().Listen(type, callback);
    }

    /// <summary>Shows the image with a sprite of an atlas, or hides it and returns false when there is no such sprite.</summary>
    public static bool SetSpriteData(Image img, string atlasName, string? imageName)
    {
        var sprite = ResManager.Inst.Load<SpriteAtlas>(atlasName)?.Find(imageName);
        img.SceneObject.SetActive(sprite is not null);
        img.Sprite = sprite ?? img.Sprite;
        return sprite is not null;
    }

    public static bool IsPointerOverUIObject() => Input.IsPointerOverWidget;
}
