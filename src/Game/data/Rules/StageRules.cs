/*
 * Checks the Stage sheet against the StageType rows that its stages draw from. Check first tests
 * the order of the stages, then each stage, each StageType row and each map by itself. A fault
 * does not stop the later checks, so one mistake can show up under several of them.
 */
namespace Brackwen.TBL.Rules;

/// <summary>A run can walk through every map's stages and finds a wave for each.</summary>
public sealed class StageRules(TableSet content) : IRules
{
    public void Check()
    {
        CheckOrder();
        content["Stage"].Rows.ForEach(CheckStage);
        content["StageType"].Rows.ForEach(CheckWave);
        foreach (var map in content["Map"].Rows)
        {
            map.Key.Require(content["Stage"].Where("MapID", map.Key).Count > 0, "the map has no stage");
            CheckShelters(map);
        }
    }

    private static void CheckWave(Row wave)
    {
        // The positions are matched to all entries, zeros included: "3|0|3" needs three of each,
        // though one set entry is enough for the wave.
        wave["MobID"].Require(wave["MobID"].SetItems.Any(), "the wave is empty");
        wave["PosX"].RequireAsLongAs(wave["MobID"]);
        wave["PosY"].RequireAsLongAs(wave["MobID"]);
    }

    private void CheckOrder()
    {
        var stages = content["Stage"].Rows;
        foreach (var (before, stage) in stages.Zip(stages.Skip(1)))
        {
            stage.Key.Require(stage.Key.Int == before.Key.Int + 1, $"stage keys run on from {before.Key} without a gap");
            stage["MapID"].Require(stage["MapID"].Int >= before["MapID"].Int, "stages stand in the order of their maps");
        }

        // The count starts again at 1 for each map: stages of the maps 1, 1, 1, 2, 2 have the
        // StageIDs 1, 2, 3, 1, 2.
        foreach (var (index, stage) in stages.GroupBy(stage => stage["MapID"].Text).SelectMany(map => map.Index()))
            stage["StageID"].Require(stage["StageID"].Int == index + 1, $"this is stage {index + 1} of its map");
    }

    private void CheckStage(Row stage)
    {
        var (group, type) = (stage["StageGroup"], stage["StageType"]);
        group.RequireOneOf<STAGE_GROUP>();
        group.Require(
            group.Is(STAGE_GROUP.SHELTER) == (type.Text == nameof(STAGE_GROUP.SHELTER)),
            "the group SHELTER and the type \"SHELTER\" go together");

        // A run draws no row twice.
        int drawn = content["Stage"].Where("MapID", stage["MapID"])
            .Count(other => other["StageType"].Text == type.Text && other.Index <= stage.Index);
        // The count drawn includes this stage and the earlier ones of its type in the map. With
        // two rows in the pool, the third such stage is reported; with none, the first is.
        int rows = content.PoolOf(stage).Count;
        type.Require(drawn <= rows, $"the map's {rows} StageType rows of \"{type}\" are used up before this stage");
    }

    private void CheckShelters(Row map)
    {
        // The set is new for each map, so an ally may return in another map. Only the first set
        // entry of a shelter counts.
        var met = new HashSet<string>();
        foreach (var shelter in content.Shelters.Where(shelter => shelter["MapID"].Text == map.Key.Text))
        {
            if (shelter["MobID"].SetItems.FirstOrDefault() is { } ally)
                ally.Require(met.Add(ally.Text), $"another shelter of the map has the ally {ally}");
        }
    }
}
