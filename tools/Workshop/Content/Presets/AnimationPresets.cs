/*
 * Builds the AnimationsPresets table, which maps each look's states to sequence names in a clip.
 * Every preset starts in Look<T>, directly or through Still, Walker or Hand, and is then adjusted
 * by chained calls to Playing, Wide, Flat and Set. These change the preset in place and return it,
 * so a later call in a chain overrides an earlier one. Figures, Scenery and Mines only group the
 * results for Write.
 */
using static Graveshift.MapObjects.AnimationStates;

namespace Graveshift.Workshop;

/// <summary>Which rig each look on the map plays, where it stands and which sequence answers each state.</summary>
public static class AnimationPresets
{
    /// <summary>
    /// Becomes the highest look number in the grave preset, whose sequence names keep a {0} open
    /// for a number.
    /// </summary>
    public const int GraveLooks = 48;

    /// <summary>What the four barrels' ids end in, and their skins.</summary>
    public static readonly (string Id, string Skin)[] Barrels =
        [("", "plain"), ("Surprise", "surprise"), ("Pump", "pump"), ("SurprisePump", "surprise_pump")];

    /// <summary>
    /// Shared by the three worker looks, so a state added here needs a sequence in all three clips.
    /// </summary>
    private static readonly string[] WorkerStates =
        [Idle, SecondIdle, Spawn, Joy, Dragged, Working, WorkingUp, WorkingDown, WorkingRight, WorkingRightUp, WorkingRightDown];

    /// <summary>A mine's layers from back to front: the name in their presets' ids, their group in the rig and their states.</summary>
    private static readonly (string Name, string Group, string[] States)[] MineLayers =
    [
        ("Bottom", "bottom", [Idle, Activated, Upgrade]),
        ("TopGems", "gems", [Idle, Upgrade]),
        ("Top", "top", [Idle, Upgrade]),
        ("TopActive", "active", [Idle, CartComes]),
        ("GemsCart", "cart", [CartEmpty, CartComes, CartFull, CartCollected]),
        ("ClosedRocks", "rocks", [Idle, Hit, BecomingReady]),
    ];

    /// <summary>
    /// Gives the id under which a look is stored: grave becomes graveAP. The mine layers and the
    /// forge's floor depart from this pattern and change their ids afterwards.
    /// </summary>
    public static string IdOf(string look) => look + "AP";

    [WritesContent]
    private static void Write(ContentSet content) => content.Table("AnimationsPresets", [.. Figures(), .. Scenery(), .. Mines()]);

    /// <summary>
    /// A prefix of {0}_ is not filled in here: it stays in the sequence name as a placeholder, so
    /// one preset covers several numbered looks. An empty prefix makes the sequence name equal to
    /// the state.
    /// </summary>
    private static IEnumerable<CharAnimationsPreset> Figures() =>
    [
        Look<WorkerAnimationController>("worker", "Worker", "{0}_", WorkerStates),
        Look<WorkerAnimationController>("worker_green", "Worker_green", "{0}_", WorkerStates),
        Look<WorkerAnimationController>("worker_purple", "Worker_purple", "{0}_", WorkerStates),
        Look<ChestsRewardAnimationController>("chest_reward_", "Chest", "{0}_", Idle),
        Look("bomb", "Bomb", "", Idle, Spawn, Grounded, Hit),
        .. Barrels.Select(barrel => Look("barrel" + barrel.Id, "Barrel_" + barrel.Skin, "", Idle, Spawn)),
        .. Barrels.Select(barrel => Still("flyingBarrel" + barrel.Id, "Barrel_" + barrel.Skin, "flying")),
        // Loot is drawn in front of the row below, so that its digger's head, which reaches into its cell, does not hide it.
        Look<CollectableAnimationController>("goods", "Collectable", "{0}_", Idle, Spawn).Set(InFrontOfItsDigger),
        Look<CollectableZombieAnimationController>("zombie", "Zombie", "{0}_", Idle, Spawn).Set(InFrontOfItsDigger),
        Still("buriedKamikaze", "Zombie", "kamikaze_buried"),
        Walker("walkingZombie", "1_"),
        Walker("walkingZombie_kamikaze", "kamikaze_"),
        Hand("mineZombieManagerHand", "ManagerHand"),
        Hand("mineZombieManagerHandUncommon", "ManagerHand_uncommon"),
        Look("mergeStorm", "MergeStorm", "", Idle, Spawn, Merge, Destroy),
        Look("mine_lvlup_", "MineLevelUp", "", Idle, Spawn).Set(look => look.visualDeltaPos = new(0, -0.75f)),
    ];

    /// <summary>
    /// The forge needs two presets, its body and its floor. Both start out as forgeAP, and the
    /// floor's id is then extended to forgeAP_bot_layer; without that the two would clash. The
    /// yards, the site and the road replace the whole offset, so a call to Wide on them would have
    /// to come after that Set.
    /// </summary>
    private static IEnumerable<CharAnimationsPreset> Scenery() =>
    [
        Look<GraveAnimationController>("grave", "Grave", "{0}_", Idle, Hit)
            .Set(look => (look.defaultAnimationStateToReturn, look.maxAvailableAnimationsLvl) = (Idle, GraveLooks)),
        Look("keg", "Keg", "", Idle, Hit).Set(look => look.defaultAnimationStateToReturn = Idle),
        Look("gate_final", "Gate", "final_", Idle, BecomingReady, Ready, Activation).Wide(3),
        Look("gate_middle", "Gate", "middle_", Idle, BecomingReady, Ready, Activation).Wide(3),
        Look("forge", "Forge", "", Idle, Upgrade).Wide(2),
        Still("forge", "Forge", "floor").Wide(2).Flat(SceneryTemplates.PlaceOrder).Set(look => look.id += "_bot_layer"),
        Look("portal", "Portal", "", Idle),
        Still("yard", "Yard", "yard").Flat(SceneryTemplates.YardOrder).Set(look => look.visualDeltaPos = new(3, -0.5f)),
        Still("abandonedYard", "Yard", "abandoned").Flat(SceneryTemplates.YardOrder).Set(look => look.visualDeltaPos = new(3, -0.5f)),
        Still("site", "Yard", "site").Flat(SceneryTemplates.RoadOrder).Set(look => look.visualDeltaPos = new(-4, -0.5f)),
        Still("road", "Yard", "road").Flat(SceneryTemplates.RoadOrder).Set(look => look.visualDeltaPos = new(0, -0.1f)),
        Look("place", "Yard", "", BlinkOnMerge).Playing(Idle, "place").Flat(SceneryTemplates.PlaceOrder),
        .. ((string[])["one", "left", "right"]).Select(fence => Look("fence_" + fence, "Fence", fence + "_", Idle, AfterGateDestruction)),
        .. Enumerable.Range(0, Workshop.Scenery.PropCount).Select(prop => Look($"prop_{prop}", "Prop", $"{prop}_", Idle)),
    ];

    /// <summary>
    /// Yields 13 presets: the plain mine, then six layers for each of two sides. Left and right
    /// differ only in their ids.
    /// </summary>
    private static IEnumerable<CharAnimationsPreset> Mines()
    {
        // A mine's own clip is hidden as soon as its layers are there.
        yield return Still("mine", "Mine", "1_bottom_idle").Wide(2);

        foreach (var side in (string[])["left", "right"])
        {
            foreach (var (depth, (name, group, states)) in MineLayers.Index())
            {
                // The doubled braces leave a literal {0} in the text, so the bottom layer's
                // sequences begin with {0}_bottom_. The empty name is provisional, as the id is
                // set below.
                var layer = Look<MineBuildingAnimationController>("", "Mine", $"{{0}}_{group}_", states).Wide(2);
                // Gives each layer an Idle entry. Only the cart's states lack one, so it rests on
                // its first state, CartEmpty; for the others TryAdd changes nothing. The order
                // within States therefore matters for a layer without Idle.
                layer.animations.TryAdd(Idle, layer.animations[states[0]]);
                layer.id = $"mineBuilding{name}Layer_AP_{side}";
                // The position in MineLayers is the drawing depth, from 0 for the bottom to 5 for
                // the rocks, so reordering that array changes what covers what.
                layer.permanentSortingLevelDelta = depth;
                yield return layer;
            }
        }
    }

    /// <summary>
    /// Standing and rising have sequence names of their own, so they are set separately: for the
    /// prefix 1_, Idle plays 1_stand and Spawn plays 1_rise.
    /// </summary>
    private static CharAnimationsPreset Walker(string name, string prefix) =>
        Look(name, "Zombie", prefix, WalkUp, WalkDown, WalkRight).Playing(Idle, prefix + "stand").Playing(Spawn, prefix + "rise");

    /// <summary>
    /// The layers take depths 0 to 5, so their count, 6, puts the hand in front of them all, even
    /// after a layer is added.
    /// </summary>
    private static CharAnimationsPreset Hand(string name, string clip) =>
        Look(name, clip, "", Idle, StartAutomated, IdleAutomated, CollectAutomated, StartNonAutomated, IdleNonAutomated)
            .Set(look => look.permanentSortingLevelDelta = MineLayers.Length);

    /// <summary>
    /// Passes no states, so Idle is the only entry, and it plays the given sequence name as it
    /// stands, without a prefix.
    /// </summary>
    private static CharAnimationsPreset Still(string name, string clip, string sequence) => Look(name, clip, "").Playing(Idle, sequence);

    /// <summary>
    /// One and a half cells' worth of sorting, which is more than the step between neighbouring
    /// rows.
    /// </summary>
    private static void InFrontOfItsDigger(CharAnimationsPreset look) =>
        look.permanentSortingLevelDelta = SortingOrderConsts.sortingMinusPerCell * 3 / 2;

    private static CharAnimationsPreset Look(string name, string clip, string prefix, params string[] states) =>
        Look<BaseCommonMapObjectAnimationController>(name, clip, prefix, states);

    /// <summary>
    /// The controller is stored by its class name, so renaming the class changes the content. A
    /// state listed twice makes ToDictionary throw. Each preset gets a dictionary of its own, so
    /// Playing on one leaves the others alone.
    /// </summary>
    private static CharAnimationsPreset Look<T>(string name, string clip, string prefix, params string[] states)
        where T : BaseAnimationController => new()
        {
            id = IdOf(name),
            animationController = typeof(T).Name,
            prefabPath = ClipTemplates.PathOf(clip),
            animations = states.ToDictionary(state => state, state => prefix + state),
            visualDeltaPos = ClipTemplates.Feet,
        };

    /// <summary>
    /// Assigns through the indexer, so it adds a missing state or replaces the sequence of one
    /// already there.
    /// </summary>
    private static CharAnimationsPreset Playing(this CharAnimationsPreset preset, string state, string sequence) =>
        preset.Set(look => look.animations[state] = sequence);

    /// <summary>
    /// Moves the picture from the centre of the first cell to the middle of the object: 2 cells
    /// give 0.5 and 3 give 1. Dividing by 2f keeps the half. Only X changes, so the height set by
    /// Look stays.
    /// </summary>
    private static CharAnimationsPreset Wide(this CharAnimationsPreset preset, int cells) =>
        preset.Set(look => look.visualDeltaPos.X = (cells - 1) / 2f);

    /// <summary>
    /// Sets a fixed sorting level, unlike permanentSortingLevelDelta, which the loot, the hands and
    /// the mine layers use.
    /// </summary>
    private static CharAnimationsPreset Flat(this CharAnimationsPreset preset, int order) =>
        preset.Set(look => look.permanentSortingLevel = order);

    private static CharAnimationsPreset Set(this CharAnimationsPreset preset, Action<CharAnimationsPreset> change)
    {
        // Runs at once, so the change sees what earlier calls in the chain did; the forge floor's
        // id can be extended for that reason.
        change(preset);
        return preset;
    }
}
