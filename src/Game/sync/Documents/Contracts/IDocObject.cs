namespace Brackwen.Libs.Data;

/// <summary>Marks a node with named members: a record or a root.</summary>
public interface IDocObject;
