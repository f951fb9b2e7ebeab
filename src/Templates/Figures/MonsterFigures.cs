namespace Brackwen.Templates;

/// <summary>The templates "Monster/&lt;name&gt;": a bare skeleton, to which the spawner adds the game's components.</summary>
public static class MonsterFigures
{
    /// <summary>Each is the name of a rig, and what a row of the Monster sheet gives as its PrefabName.</summary>
    private static readonly string[] Names =
    [
        "Shambler", "Mudpup", "Spitter", "Gravedigger",
        "Reedstalker", "Snapper", "BogMother",
        "Slagbrute", "Boilerbug", "Cannoneer", "FurnaceKing",
        "Icebat", "Snowlobber", "Rimehorn",
        "Bellknight", "Wisp", "Abbot",
    ];

    public static void Register(ResourceCatalog catalog)
    {
        foreach (string name in Names)
            catalog.AddTemplate("Monster/" + name, () => new SceneObject(name).Rigged(name));
    }
}
