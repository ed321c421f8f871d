namespace Graveshift.Workshop;

/// <summary>Plays a map, main or event, one move at a time.</summary>
/// <param name="isNewcomer">Knows nothing of payback and automation: puts his crew to work before he spends on upgrades.</param>
public sealed class Foreman(Driver game, bool isNewcomer = false)
{
    /// <summary>Nobody is sent to a grave that would take longer than this, unless it is in the way.</summary>
    private const double SideJobSeconds = 90;

    private const double DetourSeconds = 150;

    /// <summary>An upgrade is bought if it pays for itself this soon.</summary>
    private const double PaybackSeconds = 150;

    private static readonly TimeSpan GivingUpTime = TimeSpan.FromSeconds(4);

    private readonly Hand hand = new(game);
    private readonly Dictionary<Func<bool>, DateTimeOffset> givenUpUntil = [];
    private bool isLeaving;

    private static BigInteger Coins => User.SoftCoins.Val;
    private static IEnumerable<MineBuildingBehaviour> Mines => All<MineBuildingBehaviour>();
    private static IEnumerable<CommonMapObjectScript> Crew => Level.allWorkers.Where(worker => !worker.isUnderAutomerge);

    /// <summary>Makes the most useful move there is, if any.</summary>
    /// <param name="isLeaving">The player is about to go: coins go into income, and the best workers to the biggest jobs.</param>
    public bool Move(bool isLeaving)
    {
        this.isLeaving = isLeaving;
        Func<bool>[] moves = isNewcomer
            ? [Activate, Merge, Deploy, Buy, PickUp, Upgrade, UseBomb, MakeRoom, CollectCart]
            : [Activate, Automate, Merge, PickUp, Upgrade, Buy, UseBomb, Deploy, MakeRoom, CollectCart];
        var before = Look();
        if (moves.FirstOrDefault(move => Clock.UtcNow >= givenUpUntil.GetValueOrDefault(move) && move()) is not { } made)
            return false;

        // Like a person, it tries something else when a move has changed nothing.
        if (Look() == before && made != CollectCart)
        {
            Log.Warning($"The bot's move {made.Method.Name} changed nothing.");
            givenUpUntil[made] = Clock.UtcNow + GivingUpTime;
        }

        return true;
    }

    private static int Look()
    {
        var look = new HashCode();
        look.Add(Popups.Front);
        foreach (var found in GameController.instance?.allMapObjects ?? [])
            look.Add((found, found.position, found.GetBuildingBehaviour()?.currentProducingLvl, found.GetWorkerBehaviour()?.WorkTargetId));
        return look.ToHashCode();
    }

    private static T WidgetOf<T, TBehaviour>(TBehaviour behaviour) where T : Component where TBehaviour : class, IBehaviour =>
        ((BaseGUIBehaviour<T, TBehaviour>)behaviour.owner.mainGUIBehaviour!).infoSubpanel;

    private static MineBuildingInfoSubPanel WidgetOf(MineBuildingBehaviour mine) =>
        WidgetOf<MineBuildingInfoSubPanel, MineBuildingBehaviour>(mine);

    private static double PowerOf(CommonMapObjectScript worker) => (double)worker.GetWorkerBehaviour()!.DPS;

    private static int TargetIdOf(CommonMapObjectScript worker) => worker.GetWorkerBehaviour()!.WorkTargetId;

    private static double Payback(BaseBuildingBehaviour building)
    {
        var levels = building.GetAvailableLvlsForUpgrade(Coins, out var cost, out _, out _);
        var (curve, now) = (Db.GetIncomesForBuilding(building.buildingType, building.SubTypeId)!, building.currentProducingLvl);
        var growth = (double)curve.GetBaseProducingSumm(now + levels) / (double)curve.GetBaseProducingSumm(now) - 1;
        return levels == 0 ? double.MaxValue
            : (double)cost / (growth * (double)building.currentProducingMoneyAmount / building.producePeriod);
    }

    private bool Activate()
    {
        if (Mines.FirstOrDefault(mine => mine.mainBuildingState == MainBuildingState.ReadyToActivate) is { } dugOut)
            return hand.Press(dugOut.owner, WidgetOf(dugOut).GetActivationButtonRect());

        return All<GateBuildingBehaviour>().FirstOrDefault(gate => !gate.IsMinable) is { } open
            && Level.mapHelper.AreAllAvailableMinesActivated()
            && hand.Press(open.owner, WidgetOf<GateInfoSubPanel, GateBuildingBehaviour>(open).GetActivationButtonRect());
    }

    private bool Automate() =>
        Mines.Any(mine => WidgetOf(mine).automationAvailableButton is { IsActive: true } button && hand.Press(mine.owner, button));

    private bool CollectCart() => Mines
        .Where(mine => !mine.isAutocollectEnabled && mine.producingMoneyState == ProduceMoneyState.WaitForCollect)
        .MaxBy(mine => mine.currentProducingMoneyAmount) is { } full && hand.Press(full.owner, WidgetOf(full).moneyReadyCoinsIcon);

    private bool PickUp() => Level.allMapObjects
        .Where(found => found.mainBehaviour.IsCollectable() || found.BehaviourType == BaseBehaviourType.Barrel)
        .ToList()
        .Exists(loot => loot.Exists()
            && Level.touchMapController.GetTouchedObject(loot.Object.Position) == loot && hand.Tap(loot.Object.Position));

    private bool Upgrade()
    {
        var buildings = All<BaseBuildingBehaviour>().Where(building => building is { isProduceUpgradable: true, canProduce: true });
        if (buildings.MinBy(Payback) is not { } best || Payback(best) > PaybackSeconds * (isLeaving ? 20 : 1))
            return false;

        ProducerInfoSubPanel widget = best is MineBuildingBehaviour mine
            ? WidgetOf(mine)
            : WidgetOf<ForgeBuildingInfoSubPanel, ForgeBuildingBehaviour>((ForgeBuildingBehaviour)best);
        return widget.IsActive && hand.Press(best.owner, widget.producingLvlUpPanel);
    }

    private bool Buy() =>
        (Level.nextWorkerSpawnCostIsFree || Level.nextWorkerSpawnCost <= Coins)
        && Level.CanProduceWorkerBarrel(false)
        && hand.Press(Control.Of(Gui.GetElementToHighlight(GuiElementHighlight.BuyWorker)!));

    private bool Merge()
    {
        var movable = Crew.Concat(All<BombBehaviour>().Select(bomb => bomb.owner));
        var pairs = movable.GroupBy(found => (found.BehaviourType, found.mapObjectData.lvl)).Where(equals => equals.Count() > 1);
        return pairs.Select(equals => equals.OrderBy(found => found.HasParent()).ToList()).ToList()
            .Exists(equals => Carry(equals[^1], equals[0].Object.Position));
    }

    private bool UseBomb()
    {
        if (All<BombBehaviour>() is not [var bomb, ..])
            return false;

        var plan = new DigPlan(Level);
        return plan.NextSteps(0).Concat(plan.Exposed).FirstOrDefault() is { } target && Carry(bomb.owner, target.Object.Position);
    }

    /// <summary>A full ring stops all buying, so someone without a job is put out on the grass.</summary>
    private bool MakeRoom() =>
        !Level.CanProduceWorkerBarrel(false)
        && Level.CanPlaceWorkerOnCells()
        && Crew.Where(worker => worker.HasParent()).MinBy(PowerOf) is { } weakest
        && Level.mapHelper.GetAllFreeCells()
            .OrderBy(cell => cell.Distance(weakest.position))
            .Take(LevelMap.Width)
            .Any(cell => Carry(weakest, Level.GetPositionFromCell(cell)));

    /// <summary>Gives the best worker the most urgent job, the next best the next, and moves the first that is not at its job.</summary>
    private bool Deploy()
    {
        var crew = Crew.OrderByDescending(PowerOf).Take(Level.GetMaxWorkersCount()).ToList();
        if (crew.Count == 0)
            return false;

        var plan = new DigPlan(Level);
        var steps = plan.NextSteps(isLeaving ? 0 : PowerOf(crew[0]) * DetourSeconds).ToList();
        var taken = Level.allBarrels.Select(barrel => barrel.position).ToHashSet();
        foreach (var worker in crew)
        {
            // Whoever cannot make a dent in the way ahead earns more at an easy grave.
            var quick = plan.Exposed.Where(target => DigPlan.DurabilityOf(target) <= PowerOf(worker) * SideJobSeconds).ToList();
            var isStrong = PowerOf(worker) * 5 >= PowerOf(crew[0]);
            var jobs = (isStrong ? steps.Concat(quick) : quick.OrderBy(job => job.mapObjectData.id != TargetIdOf(worker)).Concat(steps))
                .Concat(plan.Exposed);
            if (jobs.FirstOrDefault(job => plan.PlacesAt(job).Any(place => !taken.Contains(place.Cell))) is not { } job)
                continue;

            if (TargetIdOf(worker) != job.mapObjectData.id)
                return Send(worker, [.. plan.PlacesAt(job).Where(place => !taken.Contains(place.Cell))]);
            taken.Add(worker.position);
        }

        return false;
    }

    private bool Send(CommonMapObjectScript worker, List<(Vector2Int Cell, Vector2Int Facing)> places)
    {
        // With the map at its limit, a worker leaves the ring only by changing places with a weaker one.
        if (worker.HasParent() && !Level.CanPlaceWorkerOnCells())
            return Crew.Where(other => !other.HasParent()).MinBy(PowerOf) is { } weakest && Carry(worker, weakest.Object.Position);

        if (!worker.HasParent() && places.Exists(place => place.Cell == worker.position))
        {
            var facing = places.Find(place => place.Cell == worker.position).Facing;
            return Carry(worker, Towards(worker.position, facing, 0.6f));
        }

        var (cell, side) = places.MinBy(place => Level.allWorkers.Exists(other => other.position == place.Cell));
        return Carry(worker, Towards(cell, side, 0.3f));

        static Vector3 Towards(Vector2Int cell, Vector2Int side, float cells) =>
            Level.GetPositionFromCell(cell) + (new Vector2(side.X, side.Y) * GameController.CELL_SIZE * cells).WithZ();
    }

    /// <summary>Drags a thing, by way of the row above the base if the screen is too short for one drag.</summary>
    private bool Carry(CommonMapObjectScript thing, Vector3 to) =>
        hand.Drag(thing.Object.Position, to)
        || (!thing.HasParent() && hand.Drag(thing.Object.Position, thing.Object.Position.WithY(
            Maths.MoveTowards(thing.Object.Position.Y, to.Y, Camera.Main!.HalfHeight))));
}
