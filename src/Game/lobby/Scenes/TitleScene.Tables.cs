using Brackwen.Net;

namespace Brackwen;

// Whatever the content server or the cache does, the title gets tables that it can start on.
public sealed partial class TitleScene
{
    /// <summary>The UI_Text key of the prompt to tap.</summary>
    public const string PromptText = "UI_Title_Start";

    private const string FallbackText = "UI_Title_UpdateFailed";
    private const string FallbackLanguage = "EN";

    /// <summary>Tries the server's version, then the saved one, then the built-in tables.</summary>
    /// <returns>False when a version had to be passed over.</returns>
    private static async Task<bool> LoadTables(string? savedVersion)
    {
        string language = UtilFunction.GetLanguage();
        App.Host.Glyphs.Language = language;
        bool isOnline = App.Host.Device.IsOnline;
        if (isOnline && await Attempt("The newest tables", () => LoadNewest(language)))
            return true;

        bool hasSavedVersion = !string.IsNullOrEmpty(savedVersion);
        if (hasSavedVersion && await Attempt($"The saved tables \"{savedVersion}\"", () => LoadUsable(language, savedVersion)))
            return !isOnline;

        // The built-in tables fail only for a stored language that they do not have.
        if (!await Attempt($"The built-in tables in \"{language}\"", () => LoadUsable(language, "")))
        {
            App.Host.Glyphs.Language = FallbackLanguage;
            await LoadUsable(FallbackLanguage, "");
            UtilFunction.SetLanguage(FallbackLanguage);
        }

        return !isOnline && !hasSavedVersion;
    }

    private static async Task LoadNewest(string language)
    {
        await AppClient.Inst.Init();
        await LoadUsable(language, AppClient.Inst.TBL);
        Player.tblver = AppClient.Inst.TBL;
        Player.SendFunnel(FUNNEL_TYPE.LOAD_TABLE);
    }

    private static async Task LoadUsable(string language, string? version)
    {
        await TBL.Manager.Inst.Load(language, version);

        // Each lookup throws when its row is missing: here, while other tables can still take the place of these.
        _ = Sheet.Const(Consts.TableVersion);
        _ = Sheet.Const(Consts.DefaultSpeed);
        _ = EnergyManager.Max;
        _ = Sheet.TBL.Sound.Count;
        _ = Sheet.TBL.Equipment[Armory.DefaultCharacter.WeaponID];
        _ = Sheet.UiText(PromptText);
        _ = Sheet.UiText(FallbackText);
        Push.RequireTexts();
        if (EnergyManager.Period < 1)
            throw new InvalidDataException($"{Consts.EnergyRegenTime} is below one second.");
    }

    private static async Task<bool> Attempt(string what, Func<Task> load)
    {
        try
        {
            await load();
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"{what} cannot be used. {e.Message}");
            return false;
        }
    }
}
