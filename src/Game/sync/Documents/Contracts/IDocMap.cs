namespace Brackwen.Libs.Data;

/// <summary>A map, as a change log addresses it: keys and values are text.</summary>
public interface IDocMap : IDocContainer
{
    void AddItem(string key, string? value);

    void DelItem(string key);

    DocBase GetItem(string key);
}
