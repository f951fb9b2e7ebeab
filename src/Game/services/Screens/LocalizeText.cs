namespace Brackwen;

/// <summary>Fills its object's label from the UI_Text sheet whenever it is enabled.</summary>
public sealed class LocalizeText : Component
{
    public string key { get; init; } = "";

    protected override void OnEnabled()
    {
        if (key.Length > 0)
            SceneObject.Require<Label>().Text = Sheet.UiText(key);
    }
}
