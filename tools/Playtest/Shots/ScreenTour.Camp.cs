/*
 * Tours the lobby twice, first with the save the battles left and then with one written close to
 * its limits. In the first pass a panel is dismissed before the next button is clicked, except for
 * options and languages, which the second pass leaves behind by loading the lobby again. The first
 * pass also needs a gun beyond the equipped one.
 */
namespace Brackwen.Playtest;

public sealed partial class ScreenTour
{
    /// <summary>
    /// Counts up from the equipped gun to the first gap in the ids: from 101, with 101 to 108 in
    /// the table, it gives 108.
    /// </summary>
    private static int LastGun => Enumerable.Range(Player.equipId, 1000).TakeWhile(Sheet.TBL.Equipment.ContainsKey).Last();

    private void VisitCamp()
    {
        WaitFor(UI_PANEL.LEVEL_UP_PANEL);
        Stop("level-up", settle: 1.1f);
        Dismiss(UI_PANEL.LEVEL_UP_PANEL);
        // Moves the clock past the drone's delay instead of waiting for it.
        Game.Clock.Advance(TimeSpan.FromSeconds(Sheet.Const(Consts.LobbyDroneDelay)));
        Stop("camp", settle: 3);

        // One passive is as high as the account's level allows, and one is begun.
        Player.stats[Sheet.TBL.Passive.Keys.First()] = AccountLevels.Row.PassiveLimit;
        Player.stats[Sheet.TBL.Passive.Keys.Last()] = 1;
        Game.Click("GOUpgrade");
        Stop("upgrades");
        Dismiss(UI_PANEL.UPGRADE_PANEL);

        Game.Click("ChapterSelectBtn");
        Stop("chapters");
        Dismiss(UI_PANEL.SELECT_CHAPTER_PANEL);

        Game.Click("GOADBtn");
        Stop("drone");
        Dismiss(UI_PANEL.AD_PANEL);

        // Meets the next gun's price in videos without watching them, so that it can be claimed
        // below.
        Player.watchAdCnt = Armory.Next!.Value.NeedADCount;
        Game.Click("BtnGun");
        Stop("next-gun");
        Game.Click("GOGetBtn");
        Stop("new-gun", settle: 1.2f);
        Dismiss(UI_PANEL.GUN_GET_PANEL);
        Dismiss(UI_PANEL.GUN_INFO_PANEL);

        Game.Click("OptionBtn");
        Stop("options");
        Game.Click("GOLanguageBtn");
        Stop("languages");

        VisitCampAtTheEnd();
    }

    /// <summary>The largest numbers, the last gun and no energy.</summary>
    private void VisitCampAtTheEnd()
    {
        Player.equipId = LastGun;
        Player.level = Sheet.TBL.AccountLevel.Count + 1;
        Player.gold = 987_654;
        Player.lastMapIdx = Player.SelectMapIdx = Sheet.TBL.Map.Count;
        Player.energyCnt = 0;
        Player.ECST = Time.LocalNow;
        foreach (var (index, passive) in Sheet.TBL.Passive.Values.Index())
            Player.stats[passive.Index] = passive.MaxLevel - index % 2;
        // The values above were written straight into the save data, so the lobby is loaded anew
        // to be built from them.
        Load(SceneNames.Lobby);
        Stop("camp-at-the-end", settle: 1.5f);
        Game.Click("GOUpgrade");
        Stop("upgrades-at-the-end");
    }

    /// <summary>Clicks the backdrop, beside the popup.</summary>
    private void Dismiss(UI_PANEL screen)
    {
        // Four points from the left edge at half height.
        Game.ClickAt(new Vector2(4, Screen.Size.Y / 2));
        Game.RunUntil(() => !GameState.IsOpen(screen), limit: 2);
    }
}
