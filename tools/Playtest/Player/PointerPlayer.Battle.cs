namespace Brackwen.Playtest;

public sealed partial class PointerPlayer
{
    /// <summary>A press made while the gunner cannot act is lost, so a long one is renewed.</summary>
    private const double LongestPress = 1;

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

        // Curiosity now and then beats a slightly better skill.
        hand.Click(reels.MaxBy(reel => Worth(reel) + whim.NextSingle() * 1.2f).Shown("Mask"));

        static float Worth(SceneObject reel) => Tastes.OfSkill(reel.PictureOf($"SPIcon0{IngameSkillSelectItem.StripLength}"), Glance.Health);
    }

    /// <summary>Greets the one who has joined, or takes any of those not yet chosen.</summary>
    private void PickAlly(SceneObject choice) => hand.Click(choice.AllShown("IngameAssociateSelectItem")
        .MaxBy(card => whim.NextSingle() + (card.Shown("SelectGrp") is null ? 1 : 0)));
}
