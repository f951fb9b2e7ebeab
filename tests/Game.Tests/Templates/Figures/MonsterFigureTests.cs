/*
 * Checks the clips of each monster template in two ways. One test plays the attack in a headless
 * game and counts its hit events; the other lets no time pass and compares sampled poses where one
 * clip follows another. Monsters supplies the template paths to both, and Spawn turns a path into
 * a skeleton, so a template added under "Monster/" is tested without a change here.
 */
using Brackwen.Templates;

namespace Brackwen.Tests;

public sealed class MonsterFigureTests : IDisposable
{
    /// <summary>Clips that carry on one motion: the loops, and the steps of an aimed attack.</summary>
    private static readonly (string From, string To)[] Seams =
    [
        ("idle", "idle"), ("walk", "walk"), ("stun", "stun"), ("pushed", "pushed"),
        ("attack_ready", "attack_loop"), ("attack_loop", "attack_loop"), ("attack_loop", "attack"),
    ];

    private readonly HeadlessGame game = new HeadlessGame().Start();

    /// <summary>
    /// Test data is read statically, before an instance and its game exist, so the paths come from
    /// a catalogue created here.
    /// </summary>
    public static TheoryData<string> Monsters =>
        [.. Catalog.Create().Paths.Where(path => path.StartsWith("Monster/", StringComparison.Ordinal))];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Monsters))]
    public void An_attack_lands_once_after_a_wind_up_long_enough_to_read(string template)
    {
        var skeleton = Spawn(template);
        int hits = 0;
        skeleton.Event += (_, e) => hits += e.Name == "hit01" ? 1 : 0;
        skeleton.Play("attack");
        game.Run(0.5f);
        Assert.Equal(0, hits);
        game.Run(3);
        Assert.Equal(1, hits);
    }

    [Theory]
    [MemberData(nameof(Monsters))]
    public void Nothing_on_show_jumps_where_clips_meet(string template)
    {
        SkeletonData data = Spawn(template).Data;
        SkeletonPose end = new(data.Rig), start = new(data.Rig);
        // A monster without the first clip skips the seam, but one that has it must also have the
        // second.
        foreach (var (from, to) in Seams.Where(seam => data.HasClip(seam.From)))
        {
            end.Sample(data.FindClip(from), data.Duration(from));
            start.Sample(data.FindClip(to), 0);
            foreach (var (index, bone) in data.Rig.Bones.Index().Where(bone => end.AlphaOf(bone.Index) > 0))
            {
                // The pivot alone would not show a turn. This point lies about 42 units away from
                // it, so at scale 1 a turn of roughly 1.35 degrees already moves it a whole pixel.
                var tip = new Vector2(bone.PivotX + 30, bone.PivotY + 30);
                float pixels = Vector2.Distance(
                    Vector2.Transform(tip, end.MatrixOf(index)), Vector2.Transform(tip, start.MatrixOf(index)));
                Assert.True(pixels < 1, $"{bone.Name} jumps {pixels} px from {from} to {to}");
            }
        }
    }

    private static Skeleton Spawn(string template) => Resources.Require<Template>(template).Instantiate().Require<Skeleton>();
}
