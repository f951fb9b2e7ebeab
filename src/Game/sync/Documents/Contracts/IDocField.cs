namespace Brackwen.Libs.Data;

/// <summary>A leaf, as a change log addresses it.</summary>
public interface IDocField
{
    void SetValue(string? text);
}
