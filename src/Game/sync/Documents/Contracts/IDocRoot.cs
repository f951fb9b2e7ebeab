namespace Brackwen.Libs.Data;

/// <summary>Marks the root of a document.</summary>
public interface IDocRoot;
