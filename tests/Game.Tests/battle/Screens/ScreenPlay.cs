namespace Brackwen.Game.Tests;

/// <summary>What a player does on the battle's screens.</summary>
public static class ScreenPlay
{
    public const string Reels = "IngameSkillSelectPanel";
    public const string Offer = "IngameSkillUpPopup";
    public const string Pause = "IngamePausePanel";
    public const string Death = "IngameDeathPopup";
    public const string Result = "IngameResultPanel";
    public const string Rescue = "IngameAssociatePanel";
    public const string AllyChoice = "IngameAssociateSelectPanel";
    public const string Tooltip = "IngameToolTipPopup";

    public static string Reel(int number) => $"{Reels}/0{number}/Mask";

    public static int StoppedReels(this HeadlessGame game) => game.FindAll(Reels + "/GOInfoBtn").Count();

    public static void AwaitReels(this HeadlessGame game) => game.RunUntil(() => game.StoppedReels() == 3, 3);

    public static void PickReel(this HeadlessGame game, int number = 2)
    {
        game.AwaitReels();
        game.Click(Reel(number));
    }

    /// <param name="position">From the left, from 0.</param>
    public static void ClickAllyCard(this HeadlessGame game, int position)
    {
        game.Run(0.4f);
        game.ClickAt(HitTest.CenterOf(game.FindAll("IngameAssociateSelectItem").ElementAt(position)));
    }

    /// <summary>Clicks twice, as fast as a hand does.</summary>
    public static void DoubleClick(this HeadlessGame game, string path)
    {
        game.Click(path);
        game.Run(0.15f);
        game.ClickAt(game.PointerPosition);
    }

    /// <summary>Clicks a video button and lets the video end in the given way.</summary>
    public static void TryVideo(this HeadlessGame game, string button, Video outcome)
    {
        game.Videos.FailsToShow = outcome == Video.Broken;
        if (outcome == Video.NotLoaded)
        {
            // The ads requested from here on stay empty, until the click has asked for a new one.
            game.Videos.Loads = false;
            Platform.AdMob.Inst.Ready();
            game.Videos.Loads = true;
        }

        game.Click(button);
        if (outcome == Video.NotLoaded)
        {
            game.Log.Expect("NOT_LOADED");
            Assert.Equal(Sheet.UiText("UI_Common_NoAD"), game.TextOf("SystemPopup/LBText"));
        }
        else if (outcome != Video.Broken)
        {
            // Neither the back key nor a look at another window may disturb a video.
            game.Tap(Key.Back);
            game.SetFocus(false);
            game.SetFocus(true);
            game.WatchVideo(toTheEnd: outcome == Video.Watched);
        }

        game.Videos.FailsToShow = false;
        game.Frame();
        Assert.False(game.IsShowing(Pause));
    }

    /// <summary>The save record as the next start would find it.</summary>
    public static UserData StoredRecord(this HeadlessGame game)
    {
        game.Stop();
        game.Start().LoadTables();
        Assert.True(UserData.Inst.LoadData());
        return UserData.Inst;
    }
}
