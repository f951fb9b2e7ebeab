/*
 * Holds a rate and a depth, both zero unless a layer sets them.
 */
namespace Brackwen.ContentBuild;

public readonly record struct Modulation(double Rate, double Depth);
