/*
 * Fixed buff ids, and patterns that become an id once string.Format has put a value in place of
 * {0}.
 */
namespace Graveshift.Data;

/// <summary>Ids and id patterns of well-known buffs.</summary>
public static class BuffIds
{
    public const string AdIncomeBuff = "Ad_Income_Buf";
    public const string Mine_Common_Card = "Mine_{0}_Common_Card";
    public const string Mine_Rare_Card = "Mine_{0}_Rare_Card";
    public const string Mine_Legendary_Card = "Mine_{0}_Legendary_Card";
    public const string Forge_Common_Card = "Forge_{0}_Common_Card";
}
