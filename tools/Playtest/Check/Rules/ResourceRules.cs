namespace Brackwen.Playtest;

/// <summary>Every sprite and seed table that a row names exists.</summary>
public sealed class ResourceRules(Content content) : IRules
{
    private static readonly (string Sheet, string Atlas)[] Icons =
    [
        ("Map", Atlases.StageIcon),
        ("Equipment", Atlases.WeaponIcon),
        ("Skill", Atlases.SkillIcon),
        ("Passive", Atlases.SkillIcon),
    ];

    /// <summary>The entries of a look's AttachmentName that make up an ally's portrait.</summary>
    private static readonly (CHAR_PART Part, int Entry)[] Portrait =
        [(CHAR_PART.HEAD, 0), (CHAR_PART.HEAD, 1), (CHAR_PART.FACE, 1), (CHAR_PART.BODY, 0)];

    public void Check()
    {
        foreach (var (sheet, atlas) in Icons)
            content[sheet].Rows.ForEach(row => RequireSprite(row["Icon"], atlas));
        content.Allies.ForEach(CheckPortrait);

        // The game takes the number of every table in the folder from its name.
        foreach (string file in content.Game.Files.List("Seeds"))
        {
            bool isNumbered = int.TryParse(Path.GetFileNameWithoutExtension(file), out _);
            content.Faults.Require(isNumbered, $"resources/{file}", "\"Seeds\" holds only tables named by a number");
        }
    }

    private static void RequireSprite(Cell name, string atlas) =>
        name.Require(Resources.Load<SpriteAtlas>(atlas)?.Find(name.Text) is not null, $"{atlas} has no sprite \"{name}\"");

    private void CheckPortrait(Row ally)
    {
        foreach (var (part, entry) in Portrait)
        {
            var id = ally["LookID"].Items.ElementAtOrDefault((int)part - 1);
            if (id is null || content["BeautyItem"].Find(id) is not { } look)
                continue;

            var names = look["AttachmentName"];
            if (names.Require(names.Items.Count > entry, $"the portrait needs entry {entry + 1} of a {part} look"))
                RequireSprite(names.Items[entry], Atlases.CharacterIcon);
        }
    }
}
