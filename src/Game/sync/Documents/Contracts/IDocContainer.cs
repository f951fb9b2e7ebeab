namespace Brackwen.Libs.Data;

/// <summary>Marks a node that holds elements.</summary>
public interface IDocContainer;
