namespace Graveshift.Workshop;

/// <summary>The ids of what can be buried under a grave. The amount goes in the cell's parameters.</summary>
public static class Pickups
{
    public const string Coins = "coins", Runes = "runes", Gems = "gems", Chest = "chest", Keys = "keys";
    public const string Bomb = "bomb", Kamikaze = "zombie_kamikaze";

    /// <summary>The behaviour presets whose objects leave a zombie unless their cell buries something else.</summary>
    public static readonly IReadOnlyList<string> GraveBehaviours = ["grave", "graveExplosive"];
}
