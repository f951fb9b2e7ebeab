/*
 * Builds the drone's video offer and the two celebrations, for a new level and a new gun. LevelUp
 * and NewGun supply only a prize and a caption; Celebration adds backdrop, rays, ribbon and hint,
 * and lets a click on the backdrop close it. The parts enter in turn: ribbon at once, prize after
 * 0.1 s, caption after 0.25 s, hint after 0.6 s. The prize bobs inside a parent that springs open.
 */
namespace Brackwen.Templates;

public static partial class LobbyScreens
{
    /// <summary>
    /// The rays are 620 across, far more than the picture's height of 236, so the Sky layer clips
    /// them 6 inside its edge. Drone, gold and counter stand outside that layer and are not
    /// clipped.
    /// </summary>
    private static SceneObject DroneOffer() => Popup<ADPanel>("ADPopup", 620, 520,
        Title("UI_Drone_Title"),
        Slab("Picture", Palette.Sky, 552, 236,
            Layer("Sky", Sunburst(620).Colored(Color.White with { A = 0.4f }).At(110, 10))
                .Stretched(margin: 6).With(new ClipRect()),
            Drone().At(-150, 52).With(Motions.Bob()),
            Symbol("gold_pile").At(110, 34),
            GoldCounter("LBGoldCount", 190).At(110, -72)).At(Anchor.Top, 0, -184),
        NoteBlock("Desc", 27, 552, 70).Localized("UI_Drone_Desc").At(Anchor.Bottom, 0, 176),
        VideoButton("Btn_Ad", "UI_Drone_Watch", 290).At(Anchor.Bottom, 0, 86));

    private static SceneObject LevelUp() => Celebration<LevelupPanel>("LevelupPopup", "UI_Levelup_Title",
        Symbol("medal"),
        Icon("Reward", "pill", 460, 64).Holding(
            Icon("Coin", "coin", 74, 74).At(Anchor.Left, 28, 0),
            Text("LBGoldCount", 34, 360).Colored(Palette.Gold).At(22, 0)));

    private static SceneObject NewGun()
    {
        // A second slot stretched over the gun's picture, fading between 0 and 0.6 and back, 0.7 s
        // each way. As a child of the gun it shares its tilt of -8 degrees.
        var shine = IconSlot("SPWeaponIconEffect", 0, 0).Stretched()
            .With(Tween.Fade(0, 0.6f, 0.7f).Eased(Ease.In).Looping(TweenLoop.BackAndForth));
        // Additive drawing brightens the gun beneath; an ordinary blend would only lay the same
        // picture over it.
        shine.Require<Image>().Additive = true;
        return Celebration<GunGetPanel>("GunGetPopup", "UI_GunGet_Title",
            IconSlot("SPWeaponIcon", 440, 220).Holding(shine).Rotated(-8),
            Icon("Name", "pill", 460, 64).Holding(Text("LBWeaponName", 38, 410).Colored(Palette.Gold)));
    }

    /// <summary>A prize in front of turning rays, which a click anywhere puts away.</summary>
    private static SceneObject Celebration<T>(string name, string title, SceneObject prize, SceneObject caption)
        where T : BasePanel, new() =>
        FullScreen<T>(name,
            Backdrop().Colored(Palette.Ink with { A = 0.93f }),
            Area("Prize", 0, 0, Icon("Glow", "glow", 560, 560).Colored(Palette.Orange), Sunburst(640), prize.With(Motions.Bob()))
                .At(0, 28)
                .With(Motions.SpringOpen(delay: 0.1f)),
            Ribbon(title).At(0, 250).With(Motions.SlideIn(0, 200)),
            caption.At(0, -165).With(Motions.SpringOpen(delay: 0.25f)),
            Text("Hint", 22, 600).Localized("UI_Lobby_Continue").At(0, -218).With(Motions.FadeIn(delay: 0.6f)))
        .ClosedByBackdrop();
}
