namespace Brackwen.Libs.Data;

/// <summary>A list, as a change log addresses it.</summary>
public interface IDocList
{
    void SetValue(string? text);
}
