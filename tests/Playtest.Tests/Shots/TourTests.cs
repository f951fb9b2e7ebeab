/*
 * Walks through the game's screens and chapters and checks what is on show at the stops. A tour
 * raises Arrived during Walk, so the handlers must be attached before it and their findings judged
 * after it. Labels are measured with the text they happen to show, and those listed in TableLabels
 * also with the texts that the tables could put there.
 */
using System.Text.RegularExpressions;

namespace Brackwen.Playtest.Tests;

public sealed class TourTests
{
    /// <summary>The labels that the tables fill: the stop that shows each, and every text that it may have to hold.</summary>
    private static readonly (string Stop, string Label, Func<IEnumerable<string?>> Texts)[] TableLabels =
    [
        ("skill-choice", "SkillName", SkillTitles),
        ("skill-tooltip", "IngameToolTipPopup/LBTitle", SkillDescriptions),
        ("skill-offer", "LBSkillName02", SkillTitles),
        ("skill-offer", "LBSkillDes02", SkillDescriptions),
        ("battle", "LBSkillDesc", () => Sheet.Langs.Skill.Values.Select(skill => WithNumbers(skill.ShortDesc))),
        ("ally-joins", "IngameAssociatePanel/LBDes", AllyDescriptions),
        ("ally-tooltip", "IngameToolTipPopup/LBTitle", AllyDescriptions),
        ("new-gun", "LBWeaponName", () => Sheet.Langs.Equipment.Values.Select(gun => gun.Name)),
        ("upgrades", "LBStat", () => Sheet.Langs.Passive.Values.Select(passive => WithNumbers(passive.Desc))),
        ("chapters", "LBChapterName", () => Sheet.Langs.Map.Values.Select(map => map.MapName)),
        ("no-video", "SystemPopup/LBText", () => [Sheet.UiText("UI_Title_UpdateFailed")]),
    ];

    public static TheoryData<string> Languages => [.. Tour.Languages()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_screen_is_reached_and_every_text_fits_its_label(string language)
    {
        using var game = new RenderedGame();
        List<string> stops = [], misfits = [];

        // Nothing in the game opens the speech bubble.
        var unseen = Enum.GetValues<UI_PANEL>().Except([UI_PANEL.INGAME_BUBBLE_PANEL]).ToHashSet();
        var tour = new ScreenTour(game, language);
        tour.Arrived += stop =>
        {
            stops.Add(stop);
            // Several panels can be open at one stop, and all of them count as seen.
            unseen.RemoveWhere(GameState.IsOpen);
            misfits.AddRange(LabelFit.MisfitsOnShow());
            // The texts are read only now, at the stop, because Sheet.Langs depends on the
            // language that the tour plays in.
            foreach (var (_, path, texts) in TableLabels.Where(label => label.Stop == stop))
                misfits.AddRange(MisfitsAmong(texts(), game.Find(path).Require<Label>()));
        };
        tour.Walk();

        Assert.Equal(language, game.Glyphs.Language);
        Assert.Empty(unseen);
        // Without this check a renamed stop would silently skip its labels.
        Assert.Empty(TableLabels.Select(label => label.Stop).Except(stops));
        // A label that stays on screen is reported at stop after stop, hence Distinct.
        Assert.True(misfits.Count == 0, string.Join('\n', misfits.Distinct()));
    }

    [Fact]
    public void Every_chapter_is_shown_while_its_fights_are_on()
    {
        using var game = new HeadlessGame();
        var tour = new ChapterTour(game);
        int stops = 0;
        tour.Arrived += stop =>
        {
            stops++;
            Assert.True(BattleScene.Inst.Pc.IsAlive && !BattleScene.Inst.MonSpawnMgr.IsAllDieMonster(), stop);
        };
        tour.Walk();
        // Two stops for a chapter. The count also keeps a tour that never arrives from passing, as
        // the check in the handler would then not run.
        Assert.Equal(2 * Sheet.TBL.Map.Count, stops);
    }

    [Theory]
    [InlineData(5, null)]
    [InlineData(16, "shrinks")]
    [InlineData(40, "overflows")]
    public void A_text_is_a_misfit_once_it_is_too_small_to_read(int letters, string? problem)
    {
        using var game = new RenderedGame();
        game.Start();
        var label = Templates.Widgets.Text("Caption", 24, 120).Require<Label>();
        label.Text = new string('n', letters);
        // The second word of the message names the kind of misfit. A text that fits gives null, as
        // five letters do in a label 120 wide.
        Assert.Equal(problem, LabelFit.MisfitOf(label)?.Split(' ')[1]);
    }

    private static IEnumerable<string?> SkillTitles() => Sheet.TBL.Skill.Values
        .Select(skill => $"{Sheet.Langs.Skill[skill.Index].Name} {Sheet.LevelText(skill.Level)}");

    private static IEnumerable<string?> SkillDescriptions() => Sheet.Langs.Skill.Values.Select(skill => skill.Desc);

    private static IEnumerable<string?> AllyDescriptions() => Sheet.Langs.Character.Values.Select(character => character.Desc);

    /// <summary>
    /// Puts a wide number in place of a placeholder: "{0}%" becomes "888.8%". A missing text
    /// becomes an empty one.
    /// </summary>
    private static string WithNumbers(string? text) => Regex.Replace(text ?? "", @"\{\w+\}", "888.8");

    private static List<string> MisfitsAmong(IEnumerable<string?> texts, Label label)
    {
        // The label belongs to a running game and the tour goes on after the stop, so its own text
        // is put back at the end.
        string shown = label.Text;
        List<string> misfits = [];
        foreach (string? text in texts)
        {
            label.Text = text ?? "";
            if (LabelFit.MisfitOf(label) is { } misfit)
                misfits.Add(misfit);
        }

        label.Text = shown;
        return misfits;
    }
}
