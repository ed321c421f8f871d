/*
 * Puts gift barrels on the map and brings them into view. The public methods pack the gift into
 * text parameters and pass it to SpawnBarrelWithAnimation, which finds room through PlaceBarrel
 * and then either shows the barrel at once or hides it while a twin flies from the portal. Barrels
 * that open themselves end in OpenSoon, after the landing if there is a flight. The steps after
 * placement run on timers, so each checks again that the barrel still exists.
 */
namespace Graveshift.MapObjects;

// Launching barrels, for the portal itself and for the rest of the game.
public sealed partial class SpawnerBuildingBehaviour
{
    private const int DefaultFlyingSpeedX1000 = 3500;
    private const float SpawnEffectDuration = 4;
    private const float AutoOpenDelay = 0.2f;

    /// <summary>The barrel appears this much before its flying twin goes, so that no frame shows neither.</summary>
    private const float LandingOverlap = 0.01f;

    /// <summary>The level of a bomb that the game gives away.</summary>
    public static int GiftBombLevel => Math.Max(Level.GetMaxWorkerLvl() - 2, 1);

    /// <summary>
    /// Speed is kept in thousandths, so the default 3500 means 3.5 units a second. The whole number
    /// goes to the flying twin and the fraction to the landing timer, so both must come from this
    /// one value.
    /// </summary>
    private int barrelFlyingSpeedX1000 => IntParam(FlyingBarrelSOBehaviour.moveSpeedx1000Id, DefaultFlyingSpeedX1000);
    private float barrelFlyingSpeed => barrelFlyingSpeedX1000.FromX1000IntToFloat();
    private string onSpawnPoolSpecialEffectName => TextParam("onSpawnEffect");

    public void SpawnBarrelWithWorker(
        int workerLvl,
        int workerSubtypeId,
        bool surpriseBox = false,
        bool onlyAfterAds = false,
        bool instantSpawn = false,
        bool instantOpenDisabled = false)
    {
        var gift = Gift(BarrelGifts.Worker, workerLvl, onlyAfterAds);
        // Only worker gifts carry a subtype, so it is added here and not in Gift.
        gift[BarrelBehaviour.barrelGiftSubtypeParamId] = workerSubtypeId.ToString();
        SpawnBarrelWithAnimation(surpriseBox, gift, instantSpawn, instantOpenDisabled);
    }

    public void SpawnBarrelWithBomb(int bombLvl, bool surpriseBox = false, bool onlyAfterAds = false, bool instantSpawn = false) =>
        SpawnBarrelWithAnimation(surpriseBox, Gift(BarrelGifts.Bomb, bombLvl, onlyAfterAds), instantSpawn);

    public void SpawnBarrelWithSoftCoins(BigInteger amount, bool surpriseBox, bool onlyAfterAds, bool instantSpawn) =>
        SpanwBarrelWithSomeCoins(BarrelGifts.SoftCoins, amount, surpriseBox, onlyAfterAds, instantSpawn);

    public void SpawnBarrelWithEvoCoins(int amount, bool surpriseBox, bool onlyAfterAds, bool instantSpawn) =>
        SpanwBarrelWithSomeCoins(BarrelGifts.EvoCoins, amount, surpriseBox, onlyAfterAds, instantSpawn);

    public void SpawnBarrelWithZombieCoins(int amount, bool surpriseBox, bool onlyAfterAds, bool instantSpawn) =>
        SpanwBarrelWithSomeCoins(BarrelGifts.ZombieCoins, amount, surpriseBox, onlyAfterAds, instantSpawn);

    public void SpawnBarrelWithHardCoins(int amount, bool surpriseBox, bool onlyAfterAds, bool instantSpawn) =>
        SpanwBarrelWithSomeCoins(BarrelGifts.HardCoins, amount, surpriseBox, onlyAfterAds, instantSpawn);

    private void SpanwBarrelWithSomeCoins(string giftType, BigInteger amount, bool surpriseBox, bool onlyAfterAds, bool instantSpawn) =>
        SpawnBarrelWithAnimation(surpriseBox, Gift(giftType, amount, onlyAfterAds), instantSpawn);

    private static Dictionary<string, string> Gift(string giftType, BigInteger amount, bool onlyAfterAds)
    {
        Dictionary<string, string> gift = new()
        {
            [BarrelBehaviour.barrelGiftTypeParamId] = giftType,
            [BarrelBehaviour.barrelGiftAmountParamId] = amount.ToString(),
        };
        // The key is left out when no ad is required, rather than being set to "false".
        if (onlyAfterAds)
            gift[BarrelBehaviour.barrelGiftOnlyAfterAddParamId] = "true";
        return gift;
    }

    private void SpawnBarrelWithAnimation(
        bool surpriseBarrel, Dictionary<string, string> gift, bool instantSpawn, bool instantOpenDisabled = false) =>
        Level.AsOneChange(() =>
        {
            // Without room there is nothing to fly or open, and PlaceBarrel has already logged it.
            if (PlaceBarrel(surpriseBarrel, gift) is not { } barrel)
                return;

            // A surprise barrel stays shut until something else opens it, and so does any barrel
            // in the original merge style.
            var opensItself = !surpriseBarrel && !instantOpenDisabled && !GameController.ORIGINAL_STYLE_MERGE;
            // With a flight, opening is left to FlyIn, which schedules it only after the landing.
            // Scheduling it here as well would open a barrel that is still hidden.
            if (!instantSpawn)
                FlyIn(barrel, surpriseBarrel, opensItself);
            else if (opensItself)
                OpenSoon(barrel, "BarrelBehaviour is missed!#2");
        });

    /// <summary>Puts a new barrel into the ring or, with that full, on the ground if it may lie there.</summary>
    private CommonMapObjectScript? PlaceBarrel(bool surpriseBarrel, Dictionary<string, string> gift)
    {
        var ring = GetSpawnPlacesHolder();
        var placeId = ring.GetPlacePositionForSpawn(out var place);
        if (placeId >= 0)
        {
            // In the ring the cell argument carries the place id as X and 0 as Y, so place 4 is
            // passed as (4, 0). Only a barrel on the ground gets a real map cell.
            var barrel = Level.spawnController.SpawnNewBarrel(place, new Vector2Int(placeId, 0), surpriseBarrel, gift);
            ring.SetChildObject(barrel, placeId);
            return barrel;
        }

        // An ordinary barrel may use the ground only in the original merge style. Otherwise a full
        // ring means it is not spawned, and the search for a free cell is skipped.
        var mayLieOnGround = surpriseBarrel || GameController.ORIGINAL_STYLE_MERGE;
        if (mayLieOnGround && Level.mapHelper.GetClosestFreePositionForSpawnBarrel(out var cell))
            return Level.spawnController.SpawnNewBarrel(RunningLevel.CellCenter(cell).XY, cell, surpriseBarrel, gift);

        ReportNoRoom(placeId, surpriseBarrel);
        return null;
    }

    /// <summary>A surprise that finds the yard crowded is only a warning: the player left it so.</summary>
    private static void ReportNoRoom(int placeId, bool surpriseBarrel)
    {
        // Tested first, so in this style a surprise barrel without room is logged as an error too.
        if (GameController.ORIGINAL_STYLE_MERGE)
            Log.Error($"SpawnBarrelWithAnimation #4 No Pos for barrel! placeId={placeId} surpriseBarrel={surpriseBarrel}");
        else if (surpriseBarrel)
            Log.Warning($"SpawnBarrelWithAnimation #2 No Pos for barrel! placeId={placeId} surpriseBarrel={surpriseBarrel}");
        else
            Log.Error($"SpawnBarrelWithAnimation #1 No free place for barrel! placeId={placeId} surpriseBarrel={surpriseBarrel}");
    }

    /// <summary>The barrel holds its place at once, unseen, while a special object of the same look flies there.</summary>
    private void FlyIn(CommonMapObjectScript barrel, bool surpriseBarrel, bool opensItself)
    {
        var landing = barrel.Object.Position.XY;
        ShowSpawnEffect();
        Utils.SafeCall(() => LaunchFlyingBarrel(landing, surpriseBarrel));
        SoundManager.PlayCommonSound("barrels/box_on_spawn_from_portal");

        barrel.SetVisualEnabled(false);
        // The wait is the twin's flight time, worked out from the same start, landing and speed,
        // not reported by the twin. Over 7 units at 3.5 a second the barrel appears after 1.99
        // seconds, and one that opens itself does so 0.2 seconds later.
        RunningLevel.After(Vector2.Distance(owner.GetCenterPosition(), landing) / barrelFlyingSpeed - LandingOverlap, () =>
        {
            // The barrel was in place during the flight and may have been removed meanwhile. It is
            // then neither shown nor opened.
            if (IsBroken(barrel))
                return;

            barrel.SetVisualEnabled(true);
            barrel.animationController.SetAnimationState(AnimationStates.Idle, AnimationStates.Spawn);
            if (opensItself)
                OpenSoon(barrel, "BarrelBehaviour is missed!");
        });
    }

    private void LaunchFlyingBarrel(Vector2 landing, bool surpriseBarrel)
    {
        // Event levels keep the usual look even in season: a surprise barrel there gives (true,
        // false) and so "flyingBarrelSurprise".
        var presetId = (surpriseBarrel, GDManager.IsHelloween && !Level.IsEvent) switch
        {
            (false, false) => "flyingBarrel",
            (true, false) => "flyingBarrelSurprise",
            (false, true) => "flyingBarrelPump",
            (true, true) => "flyingBarrelSurprisePump",
        };
        // Special objects take their parameters as text, with fractions in thousandths: a landing
        // X of 2.5 is sent as "2500".
        Level.spawnController.SpawnSpecialObject(owner.GetCenterPositionV3(), presetId, new()
        {
            [FlyingBarrelSOBehaviour.targetPosXx1000Id] = landing.X.ToX1000Int().ToString(),
            [FlyingBarrelSOBehaviour.targetPosYx1000Id] = landing.Y.ToX1000Int().ToString(),
            [FlyingBarrelSOBehaviour.moveSpeedx1000Id] = barrelFlyingSpeedX1000.ToString(),
        });
    }

    private static void OpenSoon(CommonMapObjectScript barrel, string errorIfNoBarrel) => RunningLevel.After(AutoOpenDelay, () =>
    {
        if (IsBroken(barrel))
            return;

        // Opening goes through the barrel's own click handler, with false to mark that the click
        // was not made by hand.
        if (barrel.GetBarrelBehaviour() is { } behaviour)
            behaviour.OnUserClick(false);
        else
            Log.Error(errorIfNoBarrel);
    });

    /// <summary>
    /// Exists is tested first, so the destroy mark is read only from an object that is still there.
    /// </summary>
    private static bool IsBroken(CommonMapObjectScript barrel) => !barrel.Exists() || barrel.IsToDestroy;

    private void ShowSpawnEffect() =>
        DrawRightAbove(RunningLevel.ShowEffect(onSpawnPoolSpecialEffectName, PoolPosition, SpawnEffectDuration));
}
