/*
 * Fixes the set of steps that the build command plans and runs together.
 */
namespace Brackwen.ContentBuild;

public static class ContentSteps
{
    public static IReadOnlyList<IContentStep> All { get; } =
    [
        new AtlasStep(),
        new FontStep(),
        new RigStep(),
        new RigIconStep(),
        new SoundStep(),
        new TableStep(),
    ];
}
