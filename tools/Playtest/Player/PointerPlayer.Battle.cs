namespace Brackwen.Playtest;

public sealed partial class PointerPlayer
{
    /// <summary>A press made while the gunner cannot act is lost, so a long one is renewed.</summary>
    private const double LongestPress = 1;

    /// <summary>What it adds to a skill's worth that the player has never had it.</summary>
    private const float Curiosity = 0.7f;

    private readonly HashSet<string> triedSkills = [];
    private double pressedAt;

    private void Fight(SceneObject hud)
    {
        int side = footwork.Choose(new Glance(hud));
        var arrow = side == 0 ? null : hud.Shown(side < 0 ? "LeftArrow" : "RightArrow");
        if (arrow == hand.Held && Time.RealTime < pressedAt + LongestPress)
            return;

        hand.Hold(arrow);
        pressedAt = Time.RealTime;
    }

    private void PickSkill(SceneObject choice)
    {
        List<SceneObject> reels = [.. choice.AllShown("IngameSkillSelectItem")];
        if (reels.Exists(reel => reel.TextOf("SkillName") == ""))
            return;

        bool isPoor = reels.TrueForAll(reel => Worth(reel) <= Tastes.Plain);
        if (isPoor && reluctance < habits.RespinChance && hand.Click(choice.Shown("Btn_Ad")))
            return;

        // Curiosity and mood now and then beat a better skill.
        var pick = reels.MaxBy(reel => Worth(reel) + (triedSkills.Contains(Icon(reel)) ? 0 : Curiosity) + whim.NextSingle())!;
        if (hand.Click(pick.Shown("Mask")))
            triedSkills.Add(Icon(pick));

        static string Icon(SceneObject reel) => reel.PictureOf($"SPIcon0{IngameSkillSelectItem.StripLength}");
        static float Worth(SceneObject reel) => Tastes.OfSkill(Icon(reel), Glance.Health);
    }

    /// <summary>Greets the one who has joined, or takes any of those not yet chosen.</summary>
    private void PickAlly(SceneObject choice) => hand.Click(choice.AllShown("IngameAssociateSelectItem")
        .MaxBy(card => whim.NextSingle() + (card.Shown("SelectGrp") is null ? 1 : 0)));
}
