/*
 * Builds the scene objects of one card and returns the VideoCard that runs it. Open wraps Build in
 * a template, instantiates it and takes the VideoCard from the result. Build makes the countdown,
 * bar and close button first, since the card is constructed around them. Stage then hands that
 * same card to each Dancer, whose movement follows its Elapsed time.
 */
using Brackwen.Templates;
using static Brackwen.Templates.Node;
using static Brackwen.Templates.Widgets;

namespace Brackwen.Desktop;

/// <summary>The card is an interval show: the town's monsters dance on a little stage. It has no words.</summary>
internal static class VideoCardLayout
{
    private const int Order = 10_000;

    /// <summary>
    /// A cast needs three rigs to stand centred, as Stage subtracts a fixed 1 from the index. Show
    /// number 5 gives 5 % 4 = 1, the blue one.
    /// </summary>
    private static readonly (Color Light, string[] Cast)[] Shows =
    [
        (Palette.Violet, ["Mudpup", "Shambler", "Spitter"]),
        (Palette.Blue, ["Icebat", "Snowlobber", "Mudpup"]),
        (Palette.Orange, ["Snapper", "Reedstalker", "Boilerbug"]),
        (Palette.Green, ["Wisp", "Bellknight", "Shambler"]),
    ];

    /// <param name="number">The shows take turns.</param>
    public static VideoCard Open(int number, Action<bool> closed) =>
        new Template(() => Build(number, closed)).Instantiate().Require<VideoCard>();

    private static SceneObject Build(int number, Action<bool> closed)
    {
        var countdown = Text("Countdown", 44, 60).At(0, 1);
        var bar = Bar("Progress", "Fill", Palette.Gold, 620);
        var close = CloseButton("CloseVideo").With(new KeyShortcut(Key.Back));
        var card = new VideoCard(countdown.Require<Label>(), bar.Transform.Find("Fill")!.SceneObject.Require<Image>(), closed);
        // The button shares its path with the card running out: Close reports the card as watched
        // only if Elapsed has reached 5 seconds.
        close.Require<Button>().Clicked += card.Close;

        var root = CanvasRoot("VideoCard", Order,
            Backdrop().Colored(Palette.Ink),
            Panel("Card", 860, 580,
                Stage(card, Shows[number % Shows.Length]).At(0, 56),
                Slab("Clock", Palette.Night, 68, 68, countdown).At(-362, -212),
                bar.At(0, -212),
                Icon("Gift", Art("Video", "gift")).At(362, -210).With(Motions.Pulse(1.14f, 0.4f)),
                close).With(Motions.SpringOpen())).With(card);
        root.IsPersistent = true;
        return root;
    }

    private static SceneObject Stage(VideoCard card, (Color Light, string[] Cast) show) => Area("Stage", 800, 420,
        Area("Scenery", 788, 408,
            Layer("Wall").With(new Image { Color = show.Light }),
            Sunburst(1100).At(0, -90),
            Icon("Boards", Art("Video", "boards")).At(0, -160),
            Group("Line", [.. show.Cast.Select((rig, index) => Dancing(rig, card, index - 1))]).At(0, -160)).With(new ClipRect()),
        Icon("Curtains", Art("Video", "curtains")));

    /// <summary>
    /// For a cast of three, place is -1, 0 or 1, which Dancer turns into offsets of -175, 0 and
    /// 175.
    /// </summary>
    private static SceneObject Dancing(string rig, VideoCard card, float place)
    {
        var figure = Group(rig).Rigged(rig, realTime: true).With(new Dancer(card, place));
        figure.Require<Skeleton>().Play("walk", loop: true);
        return figure;
    }
}
