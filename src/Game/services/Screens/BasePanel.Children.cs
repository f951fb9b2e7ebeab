namespace Brackwen;

// A child is named by a path such as "GunGrp/GONoti", in which every step is searched at any depth.
public abstract partial class BasePanel
{
    protected SceneObject Child(string path) =>
        OptionalChild(path) ?? throw new InvalidOperationException($"{SceneObject} has no child \"{path}\".");

    protected T Child<T>(string path) where T : class => Child(path).Require<T>();

    protected SceneObject? OptionalChild(string path)
    {
        Transform? found = Transform;
        foreach (string name in path.Split('/'))
            found = UtilFunction.FindTransform(name, found);
        return found?.SceneObject;
    }

    /// <summary>Hooks a click, with the click sound, when the template has the button.</summary>
    protected void OnClick(string path, Action action)
    {
        if (OptionalChild(path) is { } button)
            UtilFunction.AddButtonClickEvent(button, action);
    }

    /// <summary>Hooks a press and its release, when the template has the child.</summary>
    protected void OnPress(string path, Action down, Action up)
    {
        if (OptionalChild(path) is not { } area)
            return;

        UtilFunction.AddEvent(area, PointerEventKind.Down, down);
        UtilFunction.AddEvent(area, PointerEventKind.Up, up);
    }

    /// <summary>Builds a row or an element from its template and sets it up.</summary>
    public static T CreateItem<T>(string template, Transform parent) where T : BasePanel
    {
        var item = ResManager.Inst.Instantiate(template, parent).Require<T>();
        item.Init();
        return item;
    }
}
