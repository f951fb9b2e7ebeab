namespace Brackwen.Libs.Data;

/// <summary>A node of a document tree.</summary>
public interface IDocBase
{
    DocRoot? _Root { get; }

    IDocBase? _Parent { get; }

    string? _UpdateKey { get; }

    DirtyFlag _DirtyFlag { get; }

    string? ToJSON();
}
