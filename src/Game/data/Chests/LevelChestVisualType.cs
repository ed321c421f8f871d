/*
 * Numbers the looks a chest can have from 1 up, so the default value 0 names none.
 */
namespace Graveshift.Data;

/// <summary>The look of a chest.</summary>
public enum LevelChestVisualType
{
    Wooden = 1,
    Iron,
    Silver,
    Golden,
    Forged,
    King,
    Mythic,
    Legendary,
    Egypt,
    Rare,
    Suburban,
    Wasteland,
    Monday,
    WoodenSiege,
    GoldenSiege,
    KingSiege,
    MythicSiege,
}
