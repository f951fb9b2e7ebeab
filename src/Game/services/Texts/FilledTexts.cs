using System.Reflection;
using LangRow = Brackwen.TBL.Sheet.Lang;

namespace Brackwen;

/// <summary>Every kind of table text that the game fills with values. No text is filled but through one of these.</summary>
public static class FilledTexts
{
    private const string ScreenSheet = nameof(TBL.Lang.UI_Text);
    private const string ScreenColumn = nameof(LangRow.CUI_Text.Value);

    public static readonly TwoValueText<int, int> Stage = new(ScreenSheet, ScreenColumn, "UI_Battle_Stage", (3, 20));

    public static readonly OneValueText<int> Chapter = new(ScreenSheet, ScreenColumn, "UI_Common_Chapter", 2);

    public static readonly OneValueText<int> LevelUpGold = new(ScreenSheet, ScreenColumn, "UI_Common_Levelup_Gold", 500);

    /// <summary>A level: its number, or the name of the highest.</summary>
    public static readonly OneValueText<object> Level = new(ScreenSheet, ScreenColumn, "UI_Common_Lv", 7, "MAX");

    /// <summary>Gold, written short.</summary>
    public static readonly OneValueText<string> Obtain = new(ScreenSheet, ScreenColumn, "UI_Common_Obtain", "1.5K");

    /// <summary>How many allies are hired.</summary>
    public static readonly OneValueText<int> AlliesHired = new(ScreenSheet, ScreenColumn, "UI_Friend_Select", 1);

    /// <summary>The description of every passive, with its bonus in percent.</summary>
    public static readonly OneValueText<float> PassiveBonus =
        new(nameof(TBL.Lang.Passive), nameof(LangRow.CPassive.Desc), key: null, 12.5f);

    /// <summary>Each of the above. It comes after them, for static fields are set in the order of the file.</summary>
    public static IReadOnlyList<FilledText> All { get; } =
    [
        .. typeof(FilledTexts).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(member => member.GetValue(null))
            .OfType<FilledText>(),
    ];
}
