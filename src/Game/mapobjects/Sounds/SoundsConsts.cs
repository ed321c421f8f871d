/*
 * Holds the keys BaseSoundController looks up in a preset's sounds, where a key that is not listed
 * is logged and used as the clip name itself, so each value must match its preset key exactly.
 */
namespace Graveshift.MapObjects;

/// <summary>The sound types that map objects play. Sounds presets map them to clips.</summary>
public static class SoundsConsts
{
    /// <summary>
    /// A template to be filled before the lookup: 3 gives "worker_hit_3_lvl".
    /// </summary>
    public const string WORKER_HIT_SOUND = "worker_hit_{0}_lvl";
    public const string ON_UPGRADE = "on_upgrade";
    public const string ON_TAP_JUMP = "on_tap_jump";
    public const string ON_EVO_COINS_CREATED = "on_runes_appear";
    public const string ON_READY_TO_BE_ACTIVATED = "on_ready_to_be_activated";
    public const string ON_ACTIVATED = "on_activated";
    public const string ON_AUTOMATED = "on_automated";
    public const string ON_USER_COLLECT_MINE_COINS = "on_user_collect_mine_coins";
    public const string ON_AUTO_COLLECT_MINE_COINS = "on_auto_collect_mine_coins";
    public const string ON_MINE_CART_READY = "on_mine_cart_ready";
    public const string ON_SPAWN = "on_spawn";
    public const string ON_COLLECT = "on_collect";
}
